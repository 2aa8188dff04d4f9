namespace Zorvane.Engine;

/// <summary>The game as the engine sees it: scenes in build order, named assets and start-up hooks.</summary>
public sealed record GameContent
{
    public required IReadOnlyList<SceneDefinition> Scenes { get; init; }

    /// <summary>The assets that can be asked for by name, path or label.</summary>
    public IReadOnlyList<IAsset> Assets { get; init; } = [];

    public SoundBank Sounds { get; init; } = SoundBank.Empty;

    public CollisionRules Collisions { get; init; } = CollisionRules.AllCollide;

    public Action? BeforeFirstScene { get; init; }

    /// <summary>Runs once the first scene's objects have woken, before their first frame.</summary>
    public Action? AfterFirstScene { get; init; }
}
