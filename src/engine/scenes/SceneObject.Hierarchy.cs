namespace Zorvane.Engine;

// Parents, children, scene membership, and the activity that flows down through them.
public sealed partial class SceneObject
{
    readonly List<SceneObject> _children = [];
    bool _beingDestroyed;

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The children in order; doomed ones stay until the end of the frame.</summary>
    public IReadOnlyList<SceneObject> Children
    {
        get => _children;
        init => WithChildren([.. value]);
    }

    /// <summary>The place among the parent's children, or among the scene's roots.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent?.Transform.OnChildrenChanged();
        }
    }

    List<SceneObject>? Siblings => Parent?._children ?? Scene?.RootList;

    /// <summary>Appends children at their local poses and returns the object, for builders.</summary>
    public SceneObject WithChildren(params ReadOnlySpan<SceneObject> children)
    {
        foreach (var child in children) child.SetParent(this, keepWorldPose: false);
        return this;
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a root of its own scene for none.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed) return;
        if (parent is { IsDestroyed: true }) throw new InvalidOperationException($"{Name} cannot go under the destroyed {parent}.");
        if (parent is not null && parent.IsInside(this)) throw new InvalidOperationException($"{Name} cannot go under itself.");

        Place(parent, parent is null ? Scene : parent.Scene, keepWorldPose);
        RefreshActivity();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsInside(SceneObject ancestor) => this == ancestor || (Parent?.IsInside(ancestor) ?? false);

    /// <summary>Moves the object's whole tree into the scene that survives scene loads.</summary>
    public void KeepAcrossScenes() => Scenes.Persistent.Add(Root);

    /// <summary>Links the object into the hierarchy without running creation, enable or disable hooks.</summary>
    internal void Place(SceneObject? parent, Scene? scene, bool keepWorldPose)
    {
        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.Scale);
        var reparented = parent != Parent;

        Unlink();
        Parent = parent;
        SetScene(scene);
        Siblings?.Add(this);
        Parent?.Transform.OnChildrenChanged();

        Transform.Invalidate();
        if (keepWorldPose && reparented) Transform.SetWorldPose(position, rotation, scale);
        if (parent is { IsDoomed: true }) Doom();
        NotifyTreePlacementChanged();
    }

    /// <summary>Works out which objects of this tree are active, without telling their components yet.</summary>
    internal bool MarkActivity()
    {
        var active = IsActive && !_beingDestroyed && (Parent?.IsActiveInHierarchy ?? Scene is not null);
        if (active == IsActiveInHierarchy) return false;

        IsActiveInHierarchy = active;
        if (!active) Deactivations++;
        foreach (var child in _children) child.MarkActivity();
        return true;
    }

    internal void RefreshActivity()
    {
        if (MarkActivity()) RefreshComponents();
    }

    internal void RefreshComponents()
    {
        // Hooks may attach components and move children, so this walks a snapshot.
        var components = new List<Component>();
        CollectComponents(components);
        foreach (var component in components) component.Refresh();
    }

    void CollectComponents(List<Component> components)
    {
        components.AddRange(_components);
        foreach (var child in _children)
        {
            if (child.IsActive) child.CollectComponents(components);
        }
    }

    void Unlink()
    {
        Siblings?.Remove(this);
        Parent?.Transform.OnChildrenChanged();
    }

    void SetScene(Scene? scene)
    {
        Scene = scene;
        foreach (var child in _children) child.SetScene(scene);
    }

    void NotifyTreePlacementChanged()
    {
        if (!IsActiveInHierarchy) return;

        NotifyPlacementChanged();
        foreach (var child in _children) child.NotifyTreePlacementChanged();
    }
}
