namespace Zorvane.Game;

/// <summary>A pick-up that objectives can count.</summary>
public class Collectable : Component
{
    [Authored] internal AuthoredEvent<Collectable> OnCollected = new();

    public bool IsCollected { get; private set; }

    /// <summary>Online, whether the local player took it.</summary>
    public bool IsMine { get; protected set; }

    public void Collected()
    {
        if (IsCollected) return;

        IsCollected = true;
        OnCollected.Invoke(this);
        Object.SetActive(false);
    }
}
