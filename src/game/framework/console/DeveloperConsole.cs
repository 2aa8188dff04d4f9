namespace Zorvane.Game;

/// <summary>Labelled actions for developers, which the console of a debug build lists and runs.</summary>
public static class DeveloperConsole
{
    static readonly PerApplication<List<(string Label, Action Run)>> Registered = new(() => []);
    static readonly PerApplication<Action?> Listeners = new();

    /// <summary>Raised when an action comes or goes, so that an open console can redraw.</summary>
    public static event Action? Changed
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    public static IReadOnlyList<(string Label, Action Run)> Actions => Registered.Value;

    /// <summary>Does nothing outside a debug build, so that no player meets these actions.</summary>
    public static void Register(string label, Action run)
    {
        if (!Application.IsDebugBuild) return;

        Registered.Value.Add((label, run));
        Listeners.Value?.Invoke();
    }

    public static void Unregister(string label)
    {
        if (Registered.Value.RemoveAll(action => action.Label == label) > 0) Listeners.Value?.Invoke();
    }

    public static void Run(string label) => Registered.Value.Find(action => action.Label == label).Run?.Invoke();
}
