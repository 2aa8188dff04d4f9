namespace Zorvane.Game;

/// <summary>Marks a part of an object's copy in another universe, and leads back to the source.</summary>
public sealed class CloneObject : Component
{
    CrossUniverseCloneComponent? _owner;

    public GlobalObjectIdComponent Id { get; private set; } = null!;

    /// <summary>The root of the source object, while it exists.</summary>
    public SceneObject? OwnerGameObject => _owner.OrNull()?.Object;

    internal List<Collider> colliders { get; private set; } = [];

    public void RegisterOwner(CrossUniverseCloneComponent owner, string id)
    {
        _owner = owner;
        Id = Require<GlobalObjectIdComponent>();
        Id.SetId(id, Id.OriginalObject);
        Id.SetIsOriginal(false);
    }

    /// <summary>Adds a collider of the same kind, shape and settings.</summary>
    public void AddColliderComponent<T>(T collider) where T : Collider => colliders.Add(Object.Add(collider.CloneComponent()));

    public void ClearColliders()
    {
        foreach (var collider in colliders) collider.Destroy();
        colliders.Clear();
    }

    protected override void OnFirstFrame()
    {
        colliders = Object.GetAll<Collider>();
        Id = Require<GlobalObjectIdComponent>();
    }

    protected override void OnDestroyed() => _owner?.UnregisterClone(this);
}

/// <summary>A hook for other ways of copying objects; none exists.</summary>
public sealed class UniverseCloneProvider
{
    public void CloneObject(SceneObject src) { }
}
