namespace Zorvane.Game;

/// <summary>A pick-up that the player takes by touching it, or by staying on it for a while.</summary>
public sealed class SimpleCollectable : Collectable, ITriggerListener
{
    [Authored] internal float _CollectTime;
    [Authored] internal Image? _CollectFill;

    float collectTimer;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Object.Tag != Tags.Player) return;

        collectTimer = _CollectTime;
        if (_CollectTime > 0) return;

        Log.Info("Gotcha!");
        Collected();
    }

    public void OnTriggerStayed(Collider other)
    {
        if (other.Object.Tag != Tags.Player || _CollectTime <= 0) return;

        collectTimer -= Time.FrameSeconds;
        _CollectFill?.FillAmount = collectTimer / _CollectTime;
        if (collectTimer <= 0) Collected();
    }
}
