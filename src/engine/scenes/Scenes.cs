namespace Zorvane.Engine;

/// <summary>The current application's scenes.</summary>
public static class Scenes
{
    /// <summary>Raised after a scene of the build has woken. Making an extra scene is no load.</summary>
    public static event Action<Scene> Loaded
    {
        add => Director.Loaded += value;
        remove => Director.Loaded -= value;
    }

    public static event Action<Scene> Unloaded
    {
        add => Director.Unloaded += value;
        remove => Director.Unloaded -= value;
    }

    /// <summary>Raised with the old and the new scene, after the new one has woken and before its first frame.</summary>
    public static event Action<Scene, Scene> ActiveChanged
    {
        add => Director.ActiveChanged += value;
        remove => Director.ActiveChanged -= value;
    }

    /// <summary>The scene that new objects land in.</summary>
    public static Scene Active => Director.Active;

    /// <summary>The scene whose objects survive loads.</summary>
    public static Scene Persistent => Director.Persistent;

    /// <summary>The active scene and the extra ones.</summary>
    public static IReadOnlyList<Scene> Open => Director.Open;

    /// <summary>The scenes of the build, by build index.</summary>
    public static IReadOnlyList<SceneDefinition> InBuild => Application.Current.Options.Content.Scenes;

    static SceneDirector Director => Application.Current.Scenes;

    /// <summary>Replaces all open scenes at the start of the next frame. An unknown scene is logged and changes nothing.</summary>
    public static SceneOperation Load(string name) => Load(InBuild.FirstOrDefault(scene => scene.Name == name), name);

    /// <inheritdoc cref="Load(string)"/>
    public static SceneOperation Load(int buildIndex) => Load(InBuild.ElementAtOrDefault(buildIndex), $"{buildIndex}");

    /// <summary>Makes an empty scene, with its own physics, beside the active one.</summary>
    public static Scene CreateExtra(string name)
    {
        Director.Open.Add(new Scene(name));
        return Director.Open[^1];
    }

    /// <summary>Destroys a scene and its objects at the start of the next frame.</summary>
    public static SceneOperation Unload(Scene scene) => Director.Request(() => Director.Unload(scene));

    /// <summary>The first active object of that name in any scene.</summary>
    public static SceneObject? Find(string name) => AllObjects().FirstOrDefault(node => node.Name == name);

    public static SceneObject? FindTagged(string tag) => AllObjects().FirstOrDefault(node => node.Tag == tag);

    /// <summary>The first such component on an active object in any scene.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class => AllComponents<T>(includeInactive).FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class => [.. AllComponents<T>(includeInactive)];

    /// <summary>Walks every object of every scene; too slow for every frame.</summary>
    public static IEnumerable<SceneObject> AllObjects(bool includeInactive = false) =>
        Open.Append(Persistent)
            .SelectMany(scene => scene.Roots)
            .Where(root => includeInactive || root.IsActive)
            .SelectMany(root => root.Tree(includeInactive));

    static IEnumerable<T> AllComponents<T>(bool includeInactive) =>
        AllObjects(includeInactive).SelectMany(node => node.Components).OfType<T>();

    static SceneOperation Load(SceneDefinition? definition, string askedFor) => definition is null
        ? Director.Request(() => Log.Error($"The scene '{askedFor}' is not in the build."))
        : Director.RequestLoad(definition);
}
