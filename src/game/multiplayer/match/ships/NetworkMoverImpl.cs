namespace Zorvane.Game;

/// <summary>Hops on the owner's client. Any other copy has no physics: it only notices take-offs and landings.</summary>
public sealed class NetworkMoverImpl : MoverImpl
{
    // Longer than the gap between two poses, so that a late one is not taken for a landing.
    const float StillSeconds = 0.16f;

    Vector2 _lastPosition;
    float _stillFor = StillSeconds;

    public override void SolveDependencies()
    {
        base.SolveDependencies();
        if (_ship.IsClient) return;

        _ship.Rigidbody.Kind = BodyKind.Kinematic;
        _lastPosition = _ship.Transform.Position;
        IsGrounded = true;
    }

    public override void StepPhysics()
    {
        if (_ship.IsClient) base.StepPhysics();
        else WatchOwner();
    }

    public override void IncreaseHeat(float amount, HeatGiver giver)
    {
        _ship.Require<NetworkView>().Call(nameof(BaseShip.IncreaseHeat), CallTarget.Others, amount, giver);
        base.IncreaseHeat(amount, giver);
    }

    void WatchOwner()
    {
        _stillFor = _ship.Transform.Position == _lastPosition ? _stillFor + Time.FixedStep : 0;
        _lastPosition = _ship.Transform.Position;
        if (IsGrounded == (_stillFor >= StillSeconds)) return;

        IsGrounded = !IsGrounded;
        (IsGrounded ? _ship.Events.onLanding : _ship.Events.onLaunching)?.Invoke();
        (IsGrounded ? _ship.Events.onMovingFinished : _ship.Events.onMovingStarted)?.Invoke();
    }
}
