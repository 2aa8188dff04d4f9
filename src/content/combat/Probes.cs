namespace Zorvane.Content;

/// <summary>The unseen bodies with which brains try launches out. Each flies exactly as what it stands for.</summary>
static class Probes
{
    /// <summary>A campaign shot is a point, and whatever stands in for one is hardly larger.</summary>
    public const float PointRadius = 0.02f;

    // Longer than any inspection; it ends the probes of a turret that has died meanwhile.
    const float LongestFlight = 8;

    public static readonly LayerMask Ground = Layers.Planet | Layers.IndestruciblePlanet;

    public static readonly Asset<SceneObject> TurretFire = new("Probes/TurretFire", () => Fire(Ground | Layers.Player));

    public static readonly Asset<SceneObject> PlayerFire = new("Probes/PlayerFire", () => Fire(Ground | Layers.Enemy));

    public static readonly Asset<SceneObject> TurretMove = new("Probes/TurretMove", () =>
        Build(new MovementInspection(), Layers.MoveProbe, new CircleCollider { Radius = Ships.Radius }));

    /// <summary>A body that gravity pulls from the moment it is spawned.</summary>
    public static Component[] Flying(out RigidBody body)
    {
        body = new RigidBody { Constraints = BodyConstraints.FreezeRotation };
        return [body, new GravityInteractableComponent { _rigidbody = body, _autoRegister = true }];
    }

    static SceneObject Fire(LayerMask endsOn) =>
        Build(new FireInspection { _collisionLayer = endsOn }, Layers.FireProbe, new CircleCollider { Radius = PointRadius, IsTrigger = true });

    static SceneObject Build(Probe probe, Layer layer, Collider collider) => new("Probe")
    {
        Layer = layer,
        Components = [.. Flying(out probe._rigidbody), collider, probe, new LimitedLifetime { _seconds = LongestFlight }],
    };
}
