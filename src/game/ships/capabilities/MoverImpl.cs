/*
 * Runs a ship's hops as a cycle of preview, launch, flight and landing. SimulateMovement stores a
 * direction and a HopPreview that the trajectory component's callbacks fill; Move checks the hop,
 * adds heat and fires the push. StepPhysics then probes the ground and calls the launch or landing
 * methods only when the grounded state changes, switching body kind and gravity with it.
 * SolveDependencies must run before stepping or moving, and SetHeat before a hop can be paid for.
 */
namespace Zorvane.Game;

/// <summary>
/// Hops. A resting ship is a kinematic body without gravity; a hop frees it until it comes to rest on a surface again. A hop
/// that would not take the ship from its place is refused, and costs nothing.
/// </summary>
public partial class MoverImpl : BaseShipCapability, IMover
{
    // Easing never quite arrives, and a ship that keeps turning keeps restarting its preview.
    const float SettledDegrees = 0.01f;

    static readonly Color ArrowColor = new(0.7f, 0.14f, 0.7f, 0.6f);

    PlanetController? _planetController;
    TrajectoryProjectionComponent _moveTrajectoryProjection = null!;
    GravityInteractableComponent _gravityInteractable = null!;
    GroundProbe _groundProbe = null!;
    IHeat _heat = null!;
    Transform _actionDirection = null!;
    /// <summary>
    /// The previewed direction, which Move prefers to its own argument; null when no preview
    /// stands.
    /// </summary>
    Vector2? _storedDirection;
    HopPreview? _preview;

    // Starting as grounded makes a ship that begins in the air take off, and so fall, at its first step.
    bool _wasGroundedLastFrame = true;

    public bool IsGrounded { get; protected set; }

    public Vector2 GroundDirection { get; private set; }

    /// <summary>The ship has touched ground since it was made or last teleported.</summary>
    public bool HasLanded { get; private set; }

    public override void SolveDependencies()
    {
        _groundProbe = new GroundProbe(_ship);
        _moveTrajectoryProjection =
            _ship.Get<TrajectoryProjectionComponent>() ?? _ship.Object.Add<TrajectoryProjectionComponent>();
        // Both callbacks read _preview when they run, so this one subscription serves each later
        // preview, and does nothing while there is none.
        _moveTrajectoryProjection.onSimulationFinished.AddListener((end, _) =>
        {
            _preview?.Finish(end);
            _ship.Events.onMoveAimingFinished?.Invoke();
        });
        _moveTrajectoryProjection.onVisualize.AddListener((copy, _) => _preview?.Follow(copy));
        _gravityInteractable = _ship.Get<GravityInteractableComponent>() ?? _ship.Object.Add<GravityInteractableComponent>();
        _gravityInteractable.SetCanMove(false);
        // Comes last because it hooks listeners onto the trajectory component found or added
        // above.
        RegisterTrajectoryComponent();
    }

    public override void StepPhysics()
    {
        var touchesGround = _groundProbe.TouchesGround();
        HasLanded |= touchesGround;
        // A ship that touches ground while still sliding or spinning has landed, but is not
        // grounded until it rests.
        IsGrounded = touchesGround && _groundProbe.IsAtRest();

        if (IsGrounded && !_wasGroundedLastFrame)
        {
            // The order matters: OnLanded makes the body dynamic, and OnMoveComplete then stops it
            // and leaves it kinematic. DisableGravity also clears the spin.
            OnLanded();
            OnMoveComplete();
            DisableGravity();
        }
        else if (!IsGrounded && _wasGroundedLastFrame)
        {
            OnLaunched();
            OnMoveStarted();
            EnableGravity();
        }

        // Must follow the comparison above, or no landing or launch would ever be noticed.
        _wasGroundedLastFrame = IsGrounded;

        // Reads the IsGrounded set above and refreshes GroundDirection as it goes, so it is needed
        // even when the ship does not turn.
        var up = GetRotationTowardsClosestSurface();
        if (_ship.Transform.Up.AngleTo(up) > SettledDegrees) _ship.Transform.Up = up;
    }

    public void SetHeat(IHeat heat) => _heat = heat;

    public void ResetLandedStatus() => HasLanded = false;

    public void RegisterTrajectoryComponent()
    {
        if (!_moveTrajectoryProjection.Exists()) return;

        _moveTrajectoryProjection.onPhysicsAction.AddListener(MovementAction);
        _moveTrajectoryProjection.onPreRealPhysicsAction.AddListener(EnableGravity);
    }

    public void UnregisterTrajectoryComponent()
    {
        if (!_moveTrajectoryProjection.Exists()) return;

        _moveTrajectoryProjection.onPhysicsAction.RemoveListener(MovementAction);
        _moveTrajectoryProjection.onPreRealPhysicsAction.RemoveListener(EnableGravity);
    }

    public void MovementAction(RigidBody body, Vector2 force) => body.AddForce(force);

    public void SimulateMovement(float thrusterForceMultiplier, Vector2 direction, float force)
    {
        if (!IsGrounded) return;

        // Clears the stored direction and the preview, so it has to come before the new ones are
        // set.
        CancelMovementProjection();
        _storedDirection = direction;
        _ship.Events.onHeatCalculated?.Invoke(HopHeat());
        // Set before Simulate, so that the callbacks have a preview to fill. The path counts as
        // clear once it goes farther than the ship's radius.
        _preview = new HopPreview(GetMovementForce(force, direction, thrusterForceMultiplier), _groundProbe.Radius);
        _moveTrajectoryProjection.Simulate(_preview.Force);
    }

    /// <summary>Hops along the previewed direction, or along <paramref name="direction"/> when no preview stands.</summary>
    public bool Move(float thrusterForceMultiplier, Vector2 direction, float force)
    {
        // Only the direction comes from the preview; force and multiplier are those of this call.
        var along = _storedDirection ?? direction;
        var push = GetMovementForce(force, along, thrusterForceMultiplier);
        // Checked before heat is added or the body is freed, so a refused hop leaves the ship as
        // it was and keeps its preview.
        if (RefusalOf(along, push) is { } refusal)
        {
            _ship.Events.onActionRefused?.Invoke(ActionType.Move, refusal);
            return false;
        }

        IncreaseHeat(HopHeat(), HeatGiver.Self);
        // A resting ship is kinematic and would not answer to a force, so it is freed before the
        // push.
        _ship.Rigidbody.Kind = BodyKind.Dynamic;
        _moveTrajectoryProjection.FireAction(push);
        _storedDirection = null;
        return true;
    }

    public void CancelMovementProjection()
    {
        _storedDirection = null;
        _preview = null;
        _moveTrajectoryProjection.CancelSimulation(true);
        _moveTrajectoryProjection.ClearProjection();
    }

    public void OnMoveStarted()
    {
        _ship.Rigidbody.Kind = BodyKind.Dynamic;
        _ship.Events.onMovingStarted?.Invoke();
    }

    public void OnMoveComplete()
    {
        _ship.Events.onMovingFinished?.Invoke();
        _moveTrajectoryProjection.OnRealPhysicsFinish();
        _ship.Rigidbody.Velocity = Vector2.Zero;
        _ship.Rigidbody.Kind = BodyKind.Kinematic;
    }

    public void OnLaunched() => _ship.Events.onLaunching?.Invoke();

    public void OnLanded()
    {
        _ship.Rigidbody.Kind = BodyKind.Dynamic;
        _ship.Events.onLanding?.Invoke();
    }

    /// <summary>
    /// The length of the direction counts too: force 50, multiplier 2 and direction (0.6, 0.8) give
    /// (60, 80).
    /// </summary>
    public Vector2 GetMovementForce(float force, Vector2 direction, float multiplier) => force * multiplier * direction;

    public void EnableGravity() => _gravityInteractable.SetCanMove(true);

    public void DisableGravity()
    {
        ResetForces();
        _gravityInteractable.SetCanMove(false);
    }

    public void UpdateActionDirectionTransform(Vector2 direction) => _actionDirection.Rotation = direction.Angle();

    public void SetActionDirection(Transform actionDirectionTransform)
    {
        _actionDirection = actionDirectionTransform;
        _actionDirection.Object.Children[1].Require<SpriteRenderer>().Color = ArrowColor;
    }

    public virtual void IncreaseHeat(float amount, HeatGiver giver) => _heat.Increase(amount, giver);

    /// <summary>
    /// Scales the hop's full heat by the ship's force: a NormalizedForce of 0.5 and a Heat of 20
    /// cost 10.
    /// </summary>
    float HopHeat() => _ship.NormalizedForce * _ship.MoveData.Heat;

    /// <summary>
    /// The preview has a say only if it was made for exactly this push. One predicted at force 50
    /// is ignored for a hop at 60, and the check then rests on what stands in the way.
    /// </summary>
    ActionRefusal? RefusalOf(Vector2 along, Vector2 push) => HopClearance.Refusal(
        _ship.Object, _groundProbe.Radius, GroundProbe.Ground, along, IsGrounded, _ship.CanMove, _preview?.Force == push ? _preview : null);

    void ResetForces()
    {
        _ship.Rigidbody.Velocity = Vector2.Zero;
        _ship.Rigidbody.AngularVelocity = 0;
    }
}
