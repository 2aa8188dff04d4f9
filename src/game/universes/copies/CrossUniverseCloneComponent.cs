namespace Zorvane.Game;

/// <summary>
/// Mirrors an object in every other universe as little more than its colliders and its attractor, and keeps those copies in
/// step with it until it is destroyed.
/// </summary>
public partial class CrossUniverseCloneComponent : Component, IDestroyOnSimulation
{
    [Authored] internal List<Transform> objectsToSync = [];
    [Authored] internal List<SceneObject> gameObjectsToRemove = [];
    [Authored] internal List<Component> componentsToRemove = [];

    readonly List<GlobalObjectIdComponent> _children = [];
    readonly List<CloneObject> _clones = [];
    string? _uniqueId;
    GravityInteractableComponent? _gravityInteractable;
    bool _syncTransform;

    public GlobalObjectIdComponent Id { get; private set; } = null!;

    /// <summary>The identities of the mirrored parts, the root's first.</summary>
    public IReadOnlyList<GlobalObjectIdComponent> Children => _children;

    /// <summary>The mirrored parts of all copies.</summary>
    public IReadOnlyList<CloneObject> Clones => _clones;

    // The object's other components ask in their first frame whether it is the original.
    public override int FirstFrameOrder => -100;

    public static string UniqueId() => Guid.NewGuid().ToString();

    public virtual void SolveReferences()
    {
        _gravityInteractable = Get<GravityInteractableComponent>();
        _syncTransform = !Object.IsStatic;
        if (Get<GlobalObjectIdComponent>() is { } identity)
        {
            Id = identity;
            return;
        }

        _uniqueId = UniqueId();
        Id = Object.Add<GlobalObjectIdComponent>();
        Id.SetId(_uniqueId, Object);
        UpdateIdComponents();
    }

    /// <summary>
    /// Makes a copy of a live object an object of its own, before its first frame: it takes fresh identities, and so
    /// gets copies of its own that go when it goes.
    /// </summary>
    public void RenewIdentity()
    {
        _uniqueId = UniqueId();
        Id.SetId(_uniqueId, Object);
        foreach (var part in objectsToSync) part.Get<GlobalObjectIdComponent>()?.SetId(UniqueId(), Object);

        _children.Clear();
        UpdateIdComponents();
    }

    public void UpdateIdComponents()
    {
        _children.Add(Id);
        foreach (var part in objectsToSync)
        {
            if (!part.TryGet(out GlobalObjectIdComponent? identity))
            {
                identity = part.Object.Add<GlobalObjectIdComponent>();
                identity.SetId(UniqueId(), Object);
            }

            _children.Add(identity);
        }
    }

    public void UpdateCloneTransforms()
    {
        if (!_syncTransform) return;

        foreach (var clone in _clones)
        {
            if (clone.IsDestroyed || clone.colliders.Count == 0 || SourceOf(clone) is not { Transform: var source }) continue;

            clone.Transform.Position = source.Position;
            clone.Transform.Rotation = source.Rotation;
            clone.Transform.LocalScale = source.LocalScale;
        }
    }

    /// <summary>A routine that gives the copies this object's colliders as they are at the end of the frame.</summary>
    public IEnumerator<Wait> UpdateColliders()
    {
        yield return Wait.EndOfFrame;

        foreach (var clone in _clones)
        {
            if (clone.IsDestroyed) continue;

            clone.ClearColliders();
            foreach (var collider in SourceOf(clone)?.Object.GetAll<Collider>() ?? [])
            {
                if (!collider.IsDoomed) clone.AddColliderComponent(collider);
            }
        }
    }

    protected override void OnCreated()
    {
        Object.SetParent(null);
        SolveReferences();
    }

    protected override void OnFirstFrame()
    {
        CloneForAllUniverses();
        RegisterSelfToUniversePhysics();
        Id.SetIsOriginal(true);
    }

    protected override void EachPhysicsStep() => UpdateCloneTransforms();

    protected override void OnDestroyed()
    {
        if (!Id.IsOriginal) return;

        DestroyAllClones();
        UnregisterObjectFromUniversePhysics(Object, Universes.GetUniverseByGameObject(Object));
    }

    GlobalObjectIdComponent? SourceOf(CloneObject clone)
    {
        foreach (var part in _children)
        {
            if (!part.IsDestroyed && part.Id == clone.Id.Id) return part;
        }

        return null;
    }
}
