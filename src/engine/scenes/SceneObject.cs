namespace Zorvane.Engine;

/// <summary>
/// A named node that carries components. One made with <c>new</c> is a template: it is in no scene and gets no hooks until
/// it is added to a scene or put under a live parent. <c>Instantiate</c> puts a deep copy into a scene instead.
/// </summary>
public sealed partial class SceneObject : EngineObject
{
    readonly List<Component> _components = [];

    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = Add(transform ?? new Transform());
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public Layer Layer
    {
        get;
        set
        {
            field = value;
            NotifyPlacementChanged();
        }
    }

    /// <summary>A promise by content that the object never moves.</summary>
    public bool IsStatic { get; set; }

    public Transform Transform { get; }

    /// <summary>The scene that the object is in; none for a template.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>The object's own switch. It runs only while all its ancestors are active too.</summary>
    public bool IsActive
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Parent?.Transform.OnChildrenChanged();
            RefreshActivity();
        }
    } = true;

    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>The components in the order in which they were attached, the transform first.</summary>
    public IReadOnlyList<Component> Components
    {
        get => _components;
        init => With([.. value]);
    }

    /// <summary>The local position, for object initialisers.</summary>
    public Vector2 At { init => Transform.LocalPosition = value; }

    /// <summary>The local rotation, for object initialisers.</summary>
    public float Turned { init => Transform.LocalRotation = value; }

    /// <summary>The local scale, for object initialisers.</summary>
    public Vector2 Scaled { init => Transform.LocalScale = value; }

    /// <summary>Goes up at each deactivation, which is how routines learn that they are over.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>Makes an empty object in the active scene.</summary>
    public static SceneObject Create(string name) => Scenes.Active.Add(new SceneObject(name));

    public void SetActive(bool active) => IsActive = active;

    /// <summary>Attaches a new component. On a live object its creation and enable hooks run at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Object is not null) throw new InvalidOperationException($"{component} is already attached.");

        component.Object = this;
        _components.Add(component);
        if (IsDoomed) component.Doom();
        if (IsActiveInHierarchy) component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches components and returns the object, for builders.</summary>
    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components) Add(component);
        return this;
    }

    public override string ToString() => Name;

    internal void Detach(Component component) => _components.Remove(component);

    internal override void Doom()
    {
        base.Doom();
        foreach (var component in _components) component.Doom();
        foreach (var child in _children) child.Doom();
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed) return;

        Retire();
        RunDestroyHooks();
        Unlink();
        MarkDestroyed();
    }

    /// <summary>Disables the whole tree for good before any of it is destroyed, so disable hooks find their neighbours.</summary>
    internal void Retire()
    {
        _beingDestroyed = true;
        RefreshActivity();
    }

    void RunDestroyHooks()
    {
        foreach (var component in _components.ToArray()) component.AnnounceDestruction();
        foreach (var child in _children.ToArray()) child.RunDestroyHooks();
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in _components) component.MarkDestroyed();
        foreach (var child in _children) child.MarkDestroyed();
    }

    void NotifyPlacementChanged()
    {
        if (Scene is null) return;
        for (var i = 0; i < _components.Count; i++) _components[i].OnPlacementChanged();
    }
}
