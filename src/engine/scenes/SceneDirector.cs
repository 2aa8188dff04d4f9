/*
 * Queues scene loads and unloads, which take effect only when Advance completes them, so a request
 * by itself changes nothing. Load and Unload act at once and then raise the events, with a
 * separate Log.Guard call for each listener. Open leaves out Persistent, which becomes active when
 * no open scene is left and is unloaded only by CloseAll.
 */
namespace Zorvane.Engine;

/// <summary>Owns an application's scenes and carries out the loads and unloads that were asked for.</summary>
sealed class SceneDirector
{
    readonly List<SceneOperation> _pending = [];
    SceneOperation? _load;

    public SceneDirector() => Active = Persistent;

    public event Action<Scene>? Loaded;
    public event Action<Scene>? Unloaded;
    public event Action<Scene, Scene>? ActiveChanged;

    public Scene Persistent { get; } = new("Persistent");
    public Scene Active { get; private set; }
    public List<Scene> Open { get; } = [];

    /// <summary>Of several loads asked for before one happens, the last wins.</summary>
    public SceneOperation RequestLoad(SceneDefinition definition)
    {
        // A load that has finished may still be held here; removing it again does nothing.
        if (_load is not null) _pending.Remove(_load);
        return _load = Request(() => Load(definition));
    }

    public SceneOperation Request(Action complete)
    {
        _pending.Add(new SceneOperation(complete));
        return _pending[^1];
    }

    public void Advance()
    {
        if (_pending.Count == 0) return;

        // Walks a copy because completing one operation may request another, which then waits for
        // the next call.
        foreach (var operation in _pending.ToArray()) operation.Advance();
        _pending.RemoveAll(operation => operation.IsDone);
    }

    public void Load(SceneDefinition definition)
    {
        // Read before the unloading, which changes Active.
        var previous = Active;
        UnloadOpenScenes();

        var scene = new Scene(definition.Name, Application.Current.Options.Content.Scenes.ToList().IndexOf(definition));
        Open.Add(scene);
        // Set before Build runs, so that objects which builders or waking hooks create through
        // SceneObject.Create land in the new scene.
        Active = scene;
        Log.Info($"Loading scene {scene.Name}");
        scene.Populate([.. definition.Build()]);

        foreach (var listener in Delegate.EnumerateInvocationList(ActiveChanged)) Log.Guard(() => listener(previous, scene));
        Raise(Loaded, scene);
    }

    public void Unload(Scene scene)
    {
        if (!scene.IsLoaded) return;

        scene.Unload();
        Open.Remove(scene);
        if (Active == scene) Active = Open.FirstOrDefault(Persistent);
        Raise(Unloaded, scene);
    }

    public void CloseAll()
    {
        UnloadOpenScenes();
        Persistent.Unload();
    }

    static void Raise(Action<Scene>? listeners, Scene scene)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners)) Log.Guard(() => listener(scene));
    }

    void UnloadOpenScenes()
    {
        while (Open.Count > 0) Unload(Open[0]);
        Application.Current.Destruction.Flush();
    }
}
