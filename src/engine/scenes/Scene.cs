namespace Zorvane.Engine;

/// <summary>A loaded set of objects.</summary>
public sealed class Scene
{
    internal Scene(string name, int buildIndex = -1) => (Name, BuildIndex) = (name, buildIndex);

    public string Name { get; }

    /// <summary>The place in the build's scene list; -1 for a scene made at run time.</summary>
    public int BuildIndex { get; }

    /// <summary>False once the scene has been unloaded.</summary>
    public bool IsLoaded { get; private set; } = true;

    public IReadOnlyList<SceneObject> Roots => RootList;

    public PhysicsWorld Physics => field ??= new PhysicsWorld(this);

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Makes an object a root of this scene: a live one moves here, and a new one wakes.</summary>
    public SceneObject Add(SceneObject root)
    {
        if (!IsLoaded) throw new InvalidOperationException($"The scene {Name} is no longer loaded.");
        if (root.IsDestroyed || (root.Scene == this && root.Parent is null)) return root;

        root.Place(null, this, keepWorldPose: true);
        root.RefreshActivity();
        return root;
    }

    public override string ToString() => Name;

    /// <summary>Puts all objects in place before the first wakes, so that creation hooks can find each other.</summary>
    internal void Populate(IReadOnlyList<SceneObject> roots)
    {
        foreach (var root in roots) root.Place(null, this, keepWorldPose: false);
        foreach (var root in roots) root.MarkActivity();
        foreach (var root in roots) root.RefreshComponents();
    }

    internal void Unload()
    {
        // Disable and destroy hooks may make further objects here.
        while (RootList.Count > 0)
        {
            SceneObject[] roots = [.. RootList];
            foreach (var root in roots) root.Doom();
            foreach (var root in roots) root.Retire();
            foreach (var root in roots) root.DestroyNow();
        }

        IsLoaded = false;
    }
}

/// <summary>A scene of the build: its name and the builder of its root objects.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<SceneObject>> Build);
