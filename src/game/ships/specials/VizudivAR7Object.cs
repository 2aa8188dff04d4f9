namespace Zorvane.Game;

/// <summary>Shows Prohpet's heat-free buff on the ship, on every device, and ends it by time or when the ship moves.</summary>
public sealed class VizudivAR7Object : SpecialObject
{
    const float LingerSeconds = 1;

    BaseShip? _owner;

    protected override NetworkObjectHelper.NetworkObjectType networkObject =>
        NetworkObjectHelper.NetworkObjectType.Special_VizudivAR7;

    // Online the owner is kept at once: the ship may start to move, and so cancel, before the server echoes the call.
    public void ApplySpecial(BaseShip owner, float duration)
    {
        _owner = owner;
        if (!_isNetwork) Begin(duration);
        else if (IsInCharge) _view!.Call(nameof(ApplySpecialRPC), CallTarget.AllViaServer, ViewIdOf(owner), duration);
    }

    [RemoteCall(CallSender.Owner)]
    void ApplySpecialRPC(int ownerViewId, float duration)
    {
        _owner = ShipOf(ownerViewId);
        Begin(duration);
    }

    public IEnumerator<Wait> BuffRoutine(float duration)
    {
        if (_owner.OrNull() is not { } owner)
        {
            Finished();
            yield break;
        }

        if (_feedback.OrNull() is { } feedback)
        {
            feedback.SetParent((owner.VisualsTransform ?? owner.Transform).Object);
            feedback.Transform.LocalPosition = Vector2.Zero;
            feedback.Transform.LocalRotation = 0;
        }

        yield return Wait.Seconds(duration);
        DestroyFeedback();
        yield return Wait.Seconds(LingerSeconds);
        Finished();
    }

    public void CancelSpecial()
    {
        Log.Info("Will cancel special");
        _owner.OrNull()?.SetIgnoreHeat(false);
        StopAllRoutines();
        Finished();
    }

    void Begin(float duration)
    {
        _feedback = GetParticleTemplate(_owner);
        StartRoutine(BuffRoutine(duration));
    }
}
