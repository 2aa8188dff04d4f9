/*
 * Sets how each kind of thing looks on the minimap and builds the objects that put it there. Data
 * is one table from element type to colour, size and picture, and Marker makes a child object that
 * holds its type and a reference to that table. A change of look is therefore made in the table
 * and not where markers are attached.
 */
using static Zorvane.Game.MinimapElementType;

namespace Zorvane.Content;

/// <summary>The markers of the minimap.</summary>
static class Minimap
{
    /// <summary>
    /// Dots along a predicted path have size 2 and its end has size 4, so that the end stands out.
    /// Related entries share a colour, such as a projectile, its trail and its explosion.
    /// </summary>
    public static readonly Asset<MinimapData> Data = new("MinimapData", () => new MinimapData
    {
        minimapLayer = Layers.Minimap,
        configs =
        [
            Config(Player, "player", 0x15E4B6, 6),
            Config(Ally, "ally", 0x5CC8FF, 5),
            Config(Enemy, "enemy", 0xFF3B4E, 5),
            Config(Neutral, "neutral", 0xB8C4E0, 4),
            Config(HeatRegenCollectable, "heat_regen", 0x5CC8FF, 4),
            Config(HPRegenCollectable, "health_regen", 0x4DF08A, 4),
            Config(MinimapElementType.Projectile, "projectile", 0xFF9D00, 3),
            Config(ProjectileTrail, "projectile_trail", 0xFF9D00, 2),
            Config(ProjectileExplosion, "projectile_explosion", 0xFF9D00, 5),
            Config(ProjectileProjection, "projectile_projection", 0xFFD58A, 2),
            Config(ProjectileProjectionEnd, "projectile_projection_end", 0xFFD58A, 4),
            Config(MovementProjection, "movement_projection", 0x15E4B6, 2),
            Config(MovementProjectionEnd, "movement_projection_end", 0x15E4B6, 4),
            Config(LocusTeleportTargets, "teleport_target", 0xB06CFF, 6),
            Config(LocusTeleportSelected, "teleport_selected", 0xFFFFFF, 7),
        ],
    });

    /// <summary>A child object that marks its parent on the minimap.</summary>
    public static SceneObject Marker(MinimapElementType type, bool checkForPlayer = false) => new("Minimap")
    {
        Components = [new MinimapDisplayComponent { _type = type, _minimapData = Data, checkForPlayer = checkForPlayer }],
    };

    /// <summary>
    /// The picture is looked up in the markers folder, so "ally" needs markers/ally.
    /// </summary>
    static MinimapData.MinimapDataConfig Config(MinimapElementType type, string picture, uint rgb, float size) =>
        new(type, Color.FromRgb(rgb), size, Art.Get($"markers/{picture}"));
}
