using Zorvane.Game;

namespace AI.Turret;

/// <summary>The player has moved since this task last looked; its first look compares with the origin.</summary>
public sealed class TargetHasMoved : Condition
{
    public const string PlayerTag = Tags.Player;
    public const float TargetMovementThreshold = 0.2f;

    Transform? _target;
    Vector2 _currentPosition;

    protected override void OnStart() => _target = Scenes.FindTagged(PlayerTag)?.Transform;

    protected override bool Holds()
    {
        var previousPosition = _currentPosition;
        _currentPosition = _target?.Position ?? previousPosition;
        return Vector2.Distance(previousPosition, _currentPosition) >= TargetMovementThreshold;
    }
}

/// <summary>Forgets the chosen shot.</summary>
public sealed class InvalidateFireInfo : InstantTask, IDestroyOnClone, IDestroyOnSimulation
{
    protected override void Act() => Require<ITargetRecord>().TargetRecord = null;
}

/// <summary>Notes the start of a shot cycle.</summary>
public sealed class SaveRoutineStartTime : InstantTask
{
    protected override void Act() => Require<IRoutine>().RoutineStartTime = Time.Now;
}

/// <summary>Waits until the own body, if there is one, is at rest.</summary>
public sealed class WaitUntilIsGrounded : BehaviourTask, IDestroyOnClone, IDestroyOnSimulation
{
    public const float VelocityThreshold = 0.001f;
    public const float AngularVelocityThreshold = 0.001f;

    protected override TaskState Tick() => RunningUntil(Object.Get<RigidBody>() is not { } body
        || (body.Velocity.Length() < VelocityThreshold && MathF.Abs(body.AngularVelocity) < AngularVelocityThreshold));
}
