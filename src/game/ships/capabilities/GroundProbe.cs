namespace Zorvane.Game;

/// <summary>Feels for ground below a ship's feet, in the default universe, where every planet has its true outline.</summary>
sealed class GroundProbe(BaseShip ship)
{
    const float Depth = 0.5f;
    const float Reach = 0.75f;
    const float Skin = 0.05f;
    const float RestingSpeed = 0.05f;
    const float Foreshortening = 0.70710677f;

    /// <summary>What a ship stands on: planets, and other ships.</summary>
    public static readonly LayerMask Ground = Layers.Planet | Layers.IndestruciblePlanet | Layers.Player;

    readonly CircleCollider _collider = ship.Require<CircleCollider>();

    public float Radius => _collider.Radius;

    public bool TouchesGround()
    {
        var (up, right) = (ship.Transform.Up, ship.Transform.Right);
        var origin = ship.Transform.Position - (_collider.Radius + Depth) * up;
        return Finds(origin, new Vector2(-up.X, -Foreshortening * up.Y)) || Finds(origin, -right) || Finds(origin, right)
            || (IsAtRest() && IsPropped());
    }

    public bool IsAtRest() =>
        ship.Rigidbody.Velocity.Length() < RestingSpeed && MathF.Abs(ship.Rigidbody.AngularVelocity) < RestingSpeed;

    // On a crater's rim or against another ship the rays can miss, and a ship stuck there could never act again.
    bool IsPropped() => PhysicsWorld.Main.OverlapCircleAll(ship.Transform.Position, _collider.Radius + Skin, Ground)
        .Exists(other => !IsOwn(other.Object));

    bool Finds(Vector2 origin, Vector2 direction) =>
        PhysicsWorld.Main.Raycast(origin, direction, Reach, Ground) is { } hit && !IsOwn(hit.Collider.Object);

    bool IsOwn(SceneObject other) => HopClearance.IsOwn(ship.Object, other);
}
