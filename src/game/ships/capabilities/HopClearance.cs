namespace Zorvane.Game;

/// <summary>
/// Tells whether a hop would take a resting ship anywhere. Ships grip whatever they touch, so a hop that runs into something
/// within the first stretch of its way stops there; and a path cannot show other ships, so one that stands in the way is
/// only met on the real launch. The ships of a match and the campaign's HUD both ask <see cref="Refusal"/>, and tell its
/// answer in the words of <see cref="RefusalNotice"/>.
/// </summary>
public static class HopClearance
{
    // Only what the ship touches grips it: a ship that hovers a little above its ground hops along it freely.
    const float Skin = 0.02f;

    // Steps of the sweep along the first stretch of the hop, which is as long as the ship's radius.
    const int Samples = 6;

    /// <summary>What the hop would push into, if anything: a planet's ground or another unit.</summary>
    public static Collider? Blocker(SceneObject ship, float radius, Vector2 direction, LayerMask solid)
    {
        if (direction == Vector2.Zero) return null;

        var (centre, along) = (ship.Transform.Position, direction.Normalized());
        foreach (var other in PhysicsWorld.Main.OverlapCircleAll(centre, 2 * radius + Skin, solid))
        {
            if (!IsOwn(ship, other.Object) && RunsInto(other, centre, along, radius)) return other;
        }

        return null;
    }

    /// <summary>Why a hop may not leave, or null when it may.</summary>
    /// <param name="preview">The path of the aimed hop, if one has been predicted for this very push.</param>
    internal static ActionRefusal? Refusal(SceneObject ship, float radius, LayerMask solid, Vector2 along, bool standing, bool canMove, HopPreview? preview)
    {
        if (!standing) return ActionRefusal.Airborne;
        if (!canMove) return ActionRefusal.Stopped;
        if (Blocker(ship, radius, along, solid) is { } blocker)
            return IsGround(blocker) ? ActionRefusal.GroundInTheWay : ActionRefusal.CraftInTheWay;

        // The path knows the ground as the real hop meets it, pull and all: one that ended where it began never got away.
        return preview is { IsFinished: true, GotClear: false } ? ActionRefusal.GroundInTheWay : null;
    }

    /// <summary>Whether a blocker is ground rather than another unit.</summary>
    public static bool IsGround(Collider blocker) =>
        (Layers.Planet | Layers.IndestruciblePlanet).Contains(blocker.Object.Layer);

    /// <summary>Whether a collider's object is the ship itself or one of its copies in another universe.</summary>
    // Copies keep the name that the ship had when they were made, so the name alone would miss a renamed ship's.
    public static bool IsOwn(SceneObject ship, SceneObject other) =>
        other == ship || other.Get<CloneObject>()?.OwnerGameObject == ship;

    // What the ship touches now holds it when the hop pushes into it; what lies a little ahead is met before the ship is
    // clear of where it stood.
    static bool RunsInto(Collider other, Vector2 centre, Vector2 along, float radius)
    {
        var away = centre - other.ClosestPoint(centre);
        if (away.Length() <= radius + Skin) return away != Vector2.Zero && Vector2.Dot(along, away.Normalized()) <= 0;

        for (var i = 1; i <= Samples; i++)
        {
            var passing = centre + along * (radius * i / Samples);
            if (Vector2.Distance(passing, other.ClosestPoint(passing)) < radius) return true;
        }

        return false;
    }
}
