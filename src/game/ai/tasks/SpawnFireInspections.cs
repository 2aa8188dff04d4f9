using Zorvane.Game;

namespace AI.Turret.Actions;

/// <summary>Launches fire probes over some frames and records their hits. It fails while the target is not landed.</summary>
public abstract class FireInspectionTask : RoutineTask
{
    public const float GunOffset = 0.6f;

    IInspectionHits _hits = null!;
    Transform _target = null!;
    ILandable? _landable;

    protected override void OnStart()
    {
        _hits = Require<IInspectionHits>();
        _target = Require<ITarget>().Target;
        _landable = _target.Get<ILandable>();
        base.OnStart();
    }

    protected override TaskState Tick() => _landable is { IsLanded: true } ? Status : TaskState.Failure;

    protected void Launch(Vector2 start, Vector2 direction, float force)
    {
        var iAmAPlayer = Object.Tag == Tags.Player;
        var template = iAmAPlayer ? GameplayResources.Templates.PlayerFireInspection : GameplayResources.Templates.TurretFireInspection;
        var probe = template.Instantiate(start);
        probe.Configure(_target.Object, direction, force);
        probe.OnHitTarget += OnFireInspectionHitTarget;
        probe.OnHitOther += OnFireInspectionHitOther;

        // The player waits for the answer with the controls put away, so the player's probes fly in the fast universe.
        if (iAmAPlayer && Universes.SimulationUniverses is [{ IsValid: true } fast, ..]) probe.FlyIn(fast);
        Require<IFireInspection>().FireInspectionProjectiles.Add(probe);
    }

    void OnFireInspectionHitTarget(RigidBody body, Vector2 direction, float force) => Record(body.Position, direction, force, 0);

    void OnFireInspectionHitOther(RigidBody body, Vector2 direction, float force) =>
        Record(body.Position, direction, force, Vector2.Distance(body.Position, _target.Position));

    void Record(Vector2 hit, Vector2 direction, float force, float distanceToTarget) => _hits.InspectionHits.Add(new TurretAI.HitInfo
    {
        Hit = hit,
        Direction = direction,
        Force = force,
        DistanceToTheTarget = distanceToTarget,
        DistanceToTheNearestTurret = Roster<TurretController>.DistanceToNearest(hit),
        DistanceToTheNearestShip = Roster<ShipSystem>.DistanceToNearest(hit),
    });
}

/// <summary>The coarse inspection: every force step in every direction that no planet blocks.</summary>
public sealed class SpawnFireInspections(LayerMask planetLayer) : FireInspectionTask
{
    public static List<(Vector2 Origin, Vector2 Direction)> GetFireCollisionFreeDirections(
        Vector2 origin, int steps, float distance, float gunOffset, LayerMask planetLayer) =>
    [
        .. ProbeGrid.Directions(steps)
            .Select(direction => (Origin: origin + direction * gunOffset, Direction: direction))
            .Where(ray => PhysicsWorld.Main.Raycast(ray.Origin, ray.Direction, distance, planetLayer) is null),
    ];

    protected override IEnumerator<Wait> Steps()
    {
        var (settings, inspections) = (Require<ITurretSettings>().Settings, Require<IFireInspection>());
        var gun = Require<IGun>().GunTransform.Position;
        var launched = 0;
        foreach (var ray in GetFireCollisionFreeDirections(gun, settings.FireInspectionDirectionSteps, 1, GunOffset, planetLayer))
        {
            if (inspections.IsCanceled)
            {
                inspections.IsCanceled = false;
                Status = TaskState.Failure;
                yield break;
            }

            foreach (var force in ProbeGrid.Forces(settings.FireForceRange, settings.FireInspectionForceSteps))
            {
                Launch(ray.Origin, ray.Direction, force);
                if (++launched % (settings.MaxSpawnsPerFrame + 1) == 0) yield return Wait.Frame;
            }
        }
    }
}

/// <summary>The precise inspection: a narrow fan around the chosen hit, at its force. It fails without one.</summary>
public sealed class SpawnPreciseFireInspections : FireInspectionTask
{
    protected override IEnumerator<Wait> Steps()
    {
        if (Require<IChosenHit>().ChosenHitInfo is not { } chosen)
        {
            Status = TaskState.Failure;
            yield break;
        }

        var settings = Require<ITurretSettings>().Settings;
        var gun = Require<IGun>().GunTransform.Position;
        var half = settings.PrecisionFireInspectionFov / 2f;
        var fan = RaysTest.AngularInterpolatedDirections(
            chosen.Direction.Rotated(-half), chosen.Direction.Rotated(half), settings.FireInspectionDirectionSteps);
        var launched = 0;
        foreach (var direction in fan)
        {
            Launch(gun + direction * GunOffset, direction, chosen.Force);
            if (++launched % (settings.MaxSpawnsPerFrame + 1) == 0) yield return Wait.Frame;
        }
    }
}
