namespace Zorvane.Game;

/// <summary>The identity that a part of an object shares with its counterparts in all copies.</summary>
public sealed class GlobalObjectIdComponent : Component
{
    readonly List<Component> _components = [];

    [Authored] public string Id { get; private set; } = "";

    [Authored] public SceneObject? OriginalObject { get; private set; }

    /// <summary>True only on the root of a source object, from its first frame on. Only that object runs game logic.</summary>
    public bool IsOriginal { get; private set; }

    public IReadOnlyList<Component> Components => _components;

    public void SetId(string id, SceneObject? originalObject) => (Id, OriginalObject) = (id, originalObject);

    public void SetIsOriginal(bool isOriginal) => IsOriginal = isOriginal;

    public void AddComponentToReferences(Component component) => _components.Add(component);
}
