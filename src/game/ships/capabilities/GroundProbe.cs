namespace Zorvane.Game;

/// <summary>Feels for ground below a ship's feet, in the default universe, where every planet has its true outline.</summary>
sealed class GroundProbe(BaseShip ship)
{
    const float Depth = 0.5f;
    const float Reach = 0.75f;
    const float Skin = 0.03f;
    const float RestingSpeed = 0.05f;
    const float Foreshortening = 0.70710677f;

    static readonly LayerMask Terrain = Layers.Planet | Layers.IndestruciblePlanet;
    static readonly LayerMask Ground = Terrain | Layers.Player;

    readonly CircleCollider _collider = ship.Require<CircleCollider>();

    public bool TouchesGround()
    {
        var (up, right) = (ship.Transform.Up, ship.Transform.Right);
        var origin = ship.Transform.Position - (_collider.Radius + Depth) * up;
        return Finds(origin, new Vector2(-up.X, -Foreshortening * up.Y)) || Finds(origin, -right) || Finds(origin, right)
            || IsLodged();
    }

    public bool IsAtRest() =>
        ship.Rigidbody.Velocity.Length() < RestingSpeed && MathF.Abs(ship.Rigidbody.AngularVelocity) < RestingSpeed;

    // A ship that hangs on a crater's wall has nothing under its feet, and could otherwise never act again.
    bool IsLodged() =>
        IsAtRest() && PhysicsWorld.Main.OverlapCircle(ship.Transform.Position, _collider.Radius + Skin, Terrain) is not null;

    bool Finds(Vector2 origin, Vector2 direction) =>
        PhysicsWorld.Main.Raycast(origin, direction, Reach, Ground) is { } hit && !IsOwn(hit.Collider.Object);

    // Copies keep the name that the ship had when they were made, so the name alone would miss a renamed ship's.
    bool IsOwn(SceneObject other) => other == ship.Object || other.Get<CloneObject>()?.OwnerGameObject == ship.Object;
}
