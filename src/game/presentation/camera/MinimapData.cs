namespace Zorvane.Game;

/// <summary>The kinds of marker on the minimap.</summary>
public enum MinimapElementType
{
    Player,
    Ally,
    Enemy,
    Neutral,
    HeatRegenCollectable,
    HPRegenCollectable,
    Projectile,
    ProjectileTrail,
    ProjectileExplosion,
    ProjectileProjection,
    ProjectileProjectionEnd,
    MovementProjection,
    MovementProjectionEnd,
    LocusTeleportTargets,
    LocusTeleportSelected,
}

/// <summary>How each kind of minimap marker looks.</summary>
public sealed class MinimapData : DataAsset
{
    [Authored] internal Layer minimapLayer;

    /// <summary>At most one for each type.</summary>
    [Authored] internal MinimapDataConfig[] configs = [];

    /// <summary>
    /// One kind of marker: a sprite, a copy of a template, or both, at the world scale <paramref name="size"/>.
    /// </summary>
    public sealed record MinimapDataConfig(
        MinimapElementType type, Color color, float size, Sprite? sprite = null, SceneObject? template = null);
}
