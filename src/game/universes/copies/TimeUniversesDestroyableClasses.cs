namespace Zorvane.Game;

/// <summary>The exact component types that copies lose although they carry no removal marker, most being the engine's.</summary>
public static class TimeUniversesDestroyableClasses
{
    public static readonly IReadOnlyList<Type> destroyOnClone =
    [
        typeof(DestructibleCollider),
        typeof(PlanetDestroyer),
        typeof(Fracturer),
        typeof(SplitForce),
        typeof(DestructibleSprite),
        typeof(TransformSync),
        typeof(BehaviourTree),
        typeof(BodySync),
        typeof(NetworkView),
    ];

    public static readonly IReadOnlyList<Type> destroyOnSimulation = destroyOnClone;

    /// <summary>Whether a component draws the object itself, as opposed to a line, trail or particles.</summary>
    internal static bool IsPicture(Component component) => component is SpriteRenderer or TerrainRenderer;
}
