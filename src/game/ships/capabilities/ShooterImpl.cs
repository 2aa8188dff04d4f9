/*
 * Holds at most one projectile, made from a template at the muzzle, for both preview and shot.
 * SimulateProjectile replaces it and stores the aim; FireProjectile reuses it if template and
 * place still match, adds its heat, and launches it at the end of the frame. DeleteProjectile
 * drops the held instance and its aim together. SetGun, SetHeat and SetActionDirection must supply
 * their objects before the methods that use them run.
 */
namespace Zorvane.Game;

/// <summary>
/// Shots. A preview holds a real projectile at the muzzle, and firing launches that same one, so it flies as predicted.
/// </summary>
public class ShooterImpl : BaseShipCapability, IShooter
{
    const int ShotKind = 0;
    /// <summary>
    /// A ship that moved 0.04 since the projectile was made keeps it; at 0.05 or more a new one is
    /// made.
    /// </summary>
    const float SamePlace = 0.05f;

    static readonly Color ArrowColor = Color.White.WithAlpha(0.6f);

    ProjectableProjectileComponent? _projectile;
    ProjectableProjectileComponent? _heldTemplate;
    Transform _gunTransform = null!;
    float _gunOffset = 0.6f;
    Vector2 _storedDirection;
    /// <summary>
    /// The ship's position when the held projectile was made, not the muzzle's, so turning the gun
    /// alone does not make it stale.
    /// </summary>
    Vector2 _heldFrom;
    IHeat _heat = null!;
    Transform _actionDirection = null!;
    /// <summary>
    /// Tells whether _storedDirection belongs to the held projectile.
    /// </summary>
    bool _hasSimulated;

    public ProjectableProjectileComponent? Projectile => _projectile.OrNull();

    public Vector2 StoredDirectionedForce { get; private set; }

    public Vector2 StoredPosition { get; private set; }

    public bool CanShoot => true;

    public override void StepPhysics() { }

    public override void SolveDependencies() { }

    public void SetGun(Transform gunTransform, float gunOffset) => (_gunTransform, _gunOffset) = (gunTransform, gunOffset);

    public void SetHeat(IHeat heat) => _heat = heat;

    public void SetActionDirection(Transform actionDirectionTransform) => _actionDirection = actionDirectionTransform;

    /// <summary>
    /// With the gun at (2, 3), its right at (1, 0) and an offset of 0.6, the muzzle is at (2.6, 3).
    /// </summary>
    public Vector2 GetProjectilePosition() => _gunTransform.Position + _gunTransform.Right * _gunOffset;

    public static Vector2 GetProjectileForce(Vector2 direction, float inputForce, float multiplier) =>
        inputForce * multiplier * direction;

    public void UpdateGunTransform(Vector2 direction)
    {
        _gunTransform.Rotation = _actionDirection.Rotation = direction.Angle();
        _actionDirection.Object.Children[1].Require<SpriteRenderer>().Color = ArrowColor;
    }

    public void CancelProjectileProjection() => Projectile?.CancelTrajectoryProjection();

    public void SimulateProjectile(ProjectableProjectileComponent projectile, Vector2 direction, float inputForce)
    {
        if (!_ship.IsGrounded) return;

        Log.Info("Is projecting...");
        // Starts from a new instance at the present muzzle. This also clears _hasSimulated, which
        // is why the flag is set only at the end.
        CreateProjectile(projectile);
        CancelProjectileProjection();
        _storedDirection = direction;
        StoredDirectionedForce = GetProjectileForce(direction, inputForce, projectile.ProjectileData.Force);
        _ship.Events.onHeatCalculated?.Invoke(_projectile!.ProjectedHeat);

        Log.Info("Simulate time!");
        Projectile?.Simulate(StoredDirectionedForce);
        _hasSimulated = true;
    }

    public bool FireProjectile(ProjectableProjectileComponent projectile, Vector2 direction, float inputForce)
    {
        if (!CanShoot || !_ship.IsGrounded) return false;

        // Must come before the next line: making a new projectile clears _hasSimulated, so an
        // outdated aim is dropped and the direction passed in is used.
        if (!HoldsReady(projectile)) CreateProjectile(projectile);
        if (_hasSimulated) direction = _storedDirection;
        _hasSimulated = false;

        IncreaseHeat(_projectile!.ProjectedHeat, HeatGiver.Self);
        // The force is fixed now, though the launch waits for the end of the frame.
        _ship.StartRoutine(FireAtEndOfFrame(GetProjectileForce(direction, inputForce, projectile.ProjectileData.Force)));
        return true;
    }

    public void CreateProjectile(ProjectableProjectileComponent projectile)
    {
        DeleteProjectile();
        (StoredPosition, _heldTemplate, _heldFrom) = (GetProjectilePosition(), projectile, _ship.Transform.Position);

        var events = _ship.Events;
        // Reads StoredPosition, so the position has to be stored first.
        _projectile = InstantiateProjectile(projectile);
        _projectile.TrajectoryProjectionComponent.onSimulationFinished
            .AddListener((_, _) => events.onShootAimingFinished?.Invoke());
        _projectile.SetShip(_ship, true);

        events.onProjectileCreated?.Invoke(_projectile);
        _projectile.onFire.AddListener(() => events.onShoot?.Invoke(ShotKind));
        _projectile.onCollision.AddListener(_ => events.onHit?.Invoke(ShotKind));
    }

    public void DeleteProjectile()
    {
        // The preview is cancelled while its projectile still exists.
        CancelProjectileProjection();
        if (Projectile is { } held) DestroyInstance(held);
        _projectile = null;
        _hasSimulated = false;
    }

    public virtual void IncreaseHeat(float amount, HeatGiver giver) => _heat.Increase(amount, giver);

    /// <summary>Makes an instance at <see cref="StoredPosition"/>; the caller holds it and gives it its ship.</summary>
    protected virtual ProjectableProjectileComponent InstantiateProjectile(ProjectableProjectileComponent template) =>
        template.Instantiate(StoredPosition);

    protected virtual void DestroyInstance(ProjectableProjectileComponent instance) => instance.Object.Destroy();

    // A ship that fell or teleported since its preview must not fire from where it used to stand.
    bool HoldsReady(ProjectableProjectileComponent template) =>
        Projectile is not null && _heldTemplate == template && Vector2.Distance(_heldFrom, _ship.Transform.Position) < SamePlace;

    IEnumerator<Wait> FireAtEndOfFrame(Vector2 force)
    {
        yield return Wait.EndOfFrame;

        // Read only after the wait, so a projectile deleted in the meantime is not launched.
        var shot = Projectile;
        shot?.FireProjectable(force);
        // Lets go of the launched shot, or the next DeleteProjectile would destroy it in flight.
        _projectile = null;
        if (shot is not null) Log.Info($"{_ship.Object.Name} fired {shot.Object.Name}");
    }
}
