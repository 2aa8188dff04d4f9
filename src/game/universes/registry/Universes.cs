/*
 * Holds one default universe and two lists, simulation and time, for the whole application, with a
 * universe's speed as its key within a list. Registering goes through one shared routine that
 * adds, replaces or keeps an entry, so it can be repeated on every scene change. Lookups by scene
 * or name try the simulation list, then the time list, and fall back to the default universe.
 * Lookups by speed stay within one list and fall back to its first entry, so that list must not be
 * empty.
 */
namespace Zorvane.Game;

/// <summary>The registry of all universes. Registering replaces any universe whose scene is gone.</summary>
public static class Universes
{
    static readonly PerApplication<DefaultUniverse> _defaultUniverse = new(() => new());
    static readonly PerApplication<List<SimulationUniverse>> _simulationUniverses = new(() => []);
    static readonly PerApplication<List<TimeUniverse>> _timeUniverses = new(() => []);

    public static DefaultUniverse DefaultUniverse => _defaultUniverse.Value;
    /// <summary>
    /// This is a live view of the list, not a copy: an index or a count taken from it goes stale
    /// once a universe is unregistered.
    /// </summary>
    public static IReadOnlyList<SimulationUniverse> SimulationUniverses => _simulationUniverses.Value;
    public static IReadOnlyList<TimeUniverse> TimeUniverses => _timeUniverses.Value;

    public static void InitializeUniverses(
        string defaultUniverse, IEnumerable<UniverseTime> simulationUniverseTimes, IEnumerable<UniverseTime> universeTimes)
    {
        RegisterDefaultUniverse(defaultUniverse);
        RegisterSimulationUniversesQueue(simulationUniverseTimes);
        RegisterTimeUniversesQueue(universeTimes);
    }

    public static void RegisterDefaultUniverse(string name)
    {
        // The default universe object is kept and only pointed at another scene, so references to
        // it stay good. If no open scene has the name, it is given null.
        if (DefaultUniverse.IsValid && DefaultUniverse.Scene!.Name == name) return;
        DefaultUniverse.SetCurrentScene(Scenes.Open.FirstOrDefault(scene => scene.Name == name));
    }

    public static void RegisterSimulationUniversesQueue(IEnumerable<UniverseTime> times)
    {
        foreach (var time in times) RegisterNewSimulationUniverse(time);
    }

    public static void RegisterTimeUniversesQueue(IEnumerable<UniverseTime> times)
    {
        foreach (var time in times) RegisterNewTimeUniverse(time);
    }

    /// <summary>
    /// The constructor is passed as a delegate, so a universe is built only when the list needs
    /// one.
    /// </summary>
    public static void RegisterNewSimulationUniverse(UniverseTime time) =>
        Register(_simulationUniverses.Value, time, () => new(time));

    public static void RegisterNewTimeUniverse(UniverseTime time) => Register(_timeUniverses.Value, time, () => new(time));

    /// <summary>Forgets a universe; unloading its scene is the caller's task.</summary>
    public static void UnregisterSimulationUniverse(int index) => _simulationUniverses.Value.RemoveAt(index);

    /// <inheritdoc cref="UnregisterSimulationUniverse"/>
    public static void UnregisterTimeUniverse(int index) => _timeUniverses.Value.RemoveAt(index);

    public static void UnregisterAllSimulationUniverses() => _simulationUniverses.Value.Clear();

    public static void UnregisterAllTimeUniverses() => _timeUniverses.Value.Clear();

    public static void UnregisterAllUniverses()
    {
        UnregisterAllSimulationUniverses();
        UnregisterAllTimeUniverses();
    }

    public static BaseUniverse GetUniverseByGameObject(SceneObject sceneObject) =>
        sceneObject.Scene == DefaultUniverse.Scene ? DefaultUniverse : GetUniverseByScene(sceneObject.Scene);

    /// <summary>
    /// Never returns null: a scene that no listed universe owns yields the default universe, so the
    /// result does not prove that the scene was registered.
    /// </summary>
    public static BaseUniverse GetUniverseByScene(Scene? scene) => FindOrDefault(universe => universe.Scene == scene);

    public static BaseUniverse GetUniverseByName(string sceneName) =>
        FindOrDefault(universe => universe.Scene!.Name == sceneName);

    /// <summary>The simulation universe of exactly that speed, or else the first.</summary>
    public static SimulationUniverse GetSimulationUniverseByCharacteristics(UniverseTime time) =>
        FindOrFirst(_simulationUniverses.Value, time);

    /// <summary>The time universe of exactly that speed, or else the first.</summary>
    public static TimeUniverse GetTimeUniverseByCharacteristics(UniverseTime time) => FindOrFirst(_timeUniverses.Value, time);

    /// <summary>
    /// Gives -1 when no time universe has the name. Otherwise the index suits
    /// UnregisterTimeUniverse until an earlier entry is removed.
    /// </summary>
    public static int GetTimeUniverseIndex(string sceneName) =>
        _timeUniverses.Value.FindIndex(universe => universe.UniverseName == sceneName);

    static void Register<T>(List<T> universes, UniverseTime time, Func<T> create) where T : BaseUniverse
    {
        // Record equality compares type and iterations, so SpeedUp 2 and SlowDown 2 are different
        // keys. A valid match is left alone, while an invalid one is replaced in its own slot,
        // which keeps the order and thus the first entry that lookups fall back to.
        var index = universes.FindIndex(universe => universe.UniverseTime == time);
        if (index < 0) universes.Add(create());
        else if (!universes[index].IsValid) universes[index] = create();
    }

    /// <summary>
    /// The cast gives the last two operands a common type, without which the chain would not
    /// compile.
    /// </summary>
    static BaseUniverse FindOrDefault(Predicate<BaseUniverse> matches) =>
        _simulationUniverses.Value.Find(matches) ?? (BaseUniverse?)_timeUniverses.Value.Find(matches) ?? DefaultUniverse;

    /// <summary>
    /// With speeds 1 to 7 and 10 registered in that order, asking for 8 finds no match and gives
    /// the universe of speed 1. An empty list throws here.
    /// </summary>
    static T FindOrFirst<T>(List<T> universes, UniverseTime time) where T : BaseUniverse =>
        universes.Find(universe => universe.UniverseTime == time) ?? universes[0];
}
