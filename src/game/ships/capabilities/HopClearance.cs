namespace Zorvane.Game;

/// <summary>
/// Tells whether a hop would push a resting ship into what it rests against. Ships grip whatever they touch, so such a hop
/// never leaves; and a path cannot show other ships, so one that stands in the way is only met on the real launch.
/// </summary>
public static class HopClearance
{
    // Only what the ship touches grips it: a ship that hovers a little above its ground hops along it freely.
    const float Skin = 0.02f;

    /// <summary>What the hop would push into, if anything: a planet's ground or another unit.</summary>
    public static Collider? Blocker(SceneObject ship, float radius, Vector2 direction, LayerMask solid)
    {
        if (direction == Vector2.Zero) return null;

        var (centre, along) = (ship.Transform.Position, direction.Normalized());
        foreach (var other in PhysicsWorld.Main.OverlapCircleAll(centre, radius + Skin, solid))
        {
            if (IsOwn(ship, other.Object)) continue;

            var away = centre - other.ClosestPoint(centre);
            if (away != Vector2.Zero && Vector2.Dot(along, away.Normalized()) <= 0) return other;
        }

        return null;
    }

    /// <summary>Whether a blocker is ground rather than another unit.</summary>
    public static bool IsGround(Collider blocker) =>
        (Layers.Planet | Layers.IndestruciblePlanet).Contains(blocker.Object.Layer);

    /// <summary>Tells the player why the hop was refused, and which way gets free.</summary>
    public static void Tell(bool ground) =>
        UI_ItemCollectedManager.ShowCollectedItem(null, Localization.Localize(ground ? "hop_blocked_ground" : "hop_blocked_ship"));

    /// <summary>Whether a collider's object is the ship itself or one of its copies in another universe.</summary>
    // Copies keep the name that the ship had when they were made, so the name alone would miss a renamed ship's.
    public static bool IsOwn(SceneObject ship, SceneObject other) =>
        other == ship || other.Get<CloneObject>()?.OwnerGameObject == ship;
}
