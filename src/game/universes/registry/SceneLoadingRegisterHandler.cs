/*
 * Rebuilds the set of universes whenever the active scene changes, and takes it down before a new
 * scene is loaded. The first component created keeps itself in the per-application instance and
 * listens for the change, which registers the universes and then ensures that an updater steps
 * them. Leaving runs as one routine: time universes are unloaded first, then simulation universes,
 * then shared application lists are cleared, and only then does the load start and report its
 * progress.
 */
namespace Zorvane.Game;

/// <summary>Gives a game scene its universes and their updater, and offers the scene change that takes them down again.</summary>
public sealed class SceneLoadingRegisterHandler : Component
{
    static readonly int[] TimeUniverseSpeeds = [1, 2, 3, 4, 5, 6, 7, 10];
    static readonly int[] SimulationUniverseSpeeds = [25];
    static readonly PerApplication<SceneLoadingRegisterHandler?> _instance = new();

    Routine? _sceneChange;

    public event Action<float>? onSceneLoading;
    public event Action? onSceneFinishedLoading;

    public static SceneLoadingRegisterHandler? Instance => _instance.Value;

    /// <summary>Unloads the extra universes and then loads a scene. A call while that is under way is ignored.</summary>
    public void LoadNewScene(string sceneName)
    {
        if (_sceneChange is not { IsRunning: true }) _sceneChange = StartRoutine(LoadScene(sceneName));
    }

    public static void RegisterScene(Scene scene) => Universes.InitializeUniverses(
        scene.Name, SimulationUniverseSpeeds.Select(UniverseTime.SpeedUp), TimeUniverseSpeeds.Select(UniverseTime.SpeedUp));

    public static void SolveUpdaterPresence()
    {
        // Guards against a second updater, which would step each universe twice in one physics
        // step.
        if (Scenes.Find<MultiversePhysicsUpdater>() is null)
            SceneObject.Create("Multiverse Physics Updater").Add<MultiversePhysicsUpdater>();
    }

    protected override void OnCreated()
    {
        // A duplicate leaves before it subscribes, so a scene change does not register the
        // universes through it as well.
        if (Instance is not null)
        {
            Destroy();
            return;
        }

        _instance.Value = this;
        Scenes.ActiveChanged += OnLevelLoaded;
    }

    protected override void OnDisabled() => Scenes.ActiveChanged -= OnLevelLoaded;

    void OnLevelLoaded(Scene from, Scene to)
    {
        RegisterScene(to);
        SolveUpdaterPresence();
    }

    IEnumerator<Wait> LoadScene(string sceneName)
    {
        yield return Wait.For(Unload(Universes.TimeUniverses, Universes.UnregisterTimeUniverse));
        yield return Wait.For(Unload(Universes.SimulationUniverses, Universes.UnregisterSimulationUniverse));
        ZVApplication.controllers.Clear();
        ZVApplication.eventGroups.Clear();

        var load = Scenes.Load(sceneName);
        // Progress is reported only while the load is unfinished, so a listener may never see a
        // final value and should take the finishing event as the end.
        while (!load.IsDone)
        {
            onSceneLoading?.Invoke(load.Progress);
            yield return Wait.Frame;
        }

        onSceneFinishedLoading?.Invoke();
    }

    static IEnumerator<Wait> Unload(IReadOnlyList<BaseUniverse> universes, Action<int> unregister)
    {
        // Runs backwards because the list is the registry's own and shrinks with each
        // unregistering. With eight universes the index goes from 7 to 0 and stays valid; going
        // forwards would skip every second one.
        for (var i = universes.Count - 1; i >= 0; i--)
        {
            var unload = Scenes.Unload(universes[i].Scene!);
            while (!unload.IsDone) yield return Wait.Frame;
            unregister(i);
        }
    }
}
