using Zorvane.Game;

namespace AI.Turret.Actions;

/// <summary>Starts launching hop probes, every force step in every free direction, and succeeds without waiting for them.</summary>
public sealed class SpawnMoveInspections(LayerMask planetLayer) : InstantTask
{
    const float Lift = 0.02f;

    IInspectionHits _hits = null!;
    Transform _target = null!;

    public static List<Vector2> GetMovementCollisionFreeDirections(Vector2 origin, int steps, float distance, LayerMask planetLayer) =>
        [.. ProbeGrid.Directions(steps).Where(direction => PhysicsWorld.Main.Raycast(origin, direction, distance, planetLayer) is null)];

    protected override void Act()
    {
        (_hits, _target) = (Require<IInspectionHits>(), Require<ITarget>().Target);
        Owner.StartRoutine(Spawn(Require<ITurretSettings>().Settings, Require<IMoveInspection>().MoveInspectionProjectiles));
    }

    IEnumerator<Wait> Spawn(TurretSettings settings, List<MovementInspection> probes)
    {
        var center = Object.Transform.Position + Object.Transform.Up * Lift;
        var launched = 0;
        foreach (var direction in GetMovementCollisionFreeDirections(center, settings.MoveInspectionDirectionSteps, 1, planetLayer))
        {
            foreach (var force in ProbeGrid.Forces(settings.MoveForceRange, settings.MoveInspectionForceSteps))
            {
                var probe = GameplayResources.Templates.TurretMoveInspection.Instantiate(center);
                probe.Configure(direction, force);
                probe.OnHitPlanet += OnMoveInspectionHitPlanet;
                probes.Add(probe);
                if (++launched % (settings.MaxSpawnsPerFrame + 1) == 0) yield return Wait.Frame;
            }
        }
    }

    void OnMoveInspectionHitPlanet(RigidBody body, Vector2 direction, float force) => _hits.InspectionHits.Add(new TurretAI.HitInfo
    {
        Hit = body.Position,
        Direction = direction,
        Force = force,
        DistanceToTheTarget = Vector2.Distance(body.Position, _target.Position),
    });
}
