namespace Zorvane.Engine;

/// <summary>
/// One running game. It needs no window: a host feeds it time and input. Several can live in one process, because the
/// engine's static members all act on <see cref="Current"/>.
/// </summary>
public sealed class Application : IDisposable
{
    static readonly ThreadLocal<Application?> CurrentOnThread = new();

    Action? _quitting;
    bool _disposed;

    public Application(ApplicationOptions options)
    {
        Options = options;
        Mixer = new Mixer(options.Content.Sounds);
    }

    /// <summary>Raised as the application ends, while its scenes and its connection still stand.</summary>
    public static event Action Quitting
    {
        add => Current._quitting += value;
        remove => Current._quitting -= value;
    }

    public static Application Current =>
        CurrentOnThread.Value ?? throw new InvalidOperationException("No application is current on this thread.");

    public static string Version => typeof(Application).Assembly.GetName().Version!.ToString(3);

    public static bool IsDebugBuild => Current.Options.IsDebugBuild;

    public ApplicationOptions Options { get; }

    /// <summary>Where the host reports what the player does; the next frame reads it.</summary>
    public InputQueue Input { get; } = new();

    /// <summary>Where the host takes the samples for its sound device.</summary>
    public Mixer Mixer { get; }

    public bool QuitRequested { get; private set; }

    /// <summary>The frames per second that the host should not exceed.</summary>
    public int TargetFrameRate { get; set; } = 60;

    internal ApplicationState State { get; } = new();
    internal Clock Clock { get; } = new();
    internal MainThread MainThread { get; } = new();
    internal HookScheduler Hooks { get; } = new();
    internal RoutineScheduler Routines { get; } = new();
    internal DestructionQueue Destruction { get; } = new();
    internal SceneDirector Scenes { get; } = new();
    internal RelayClient Relay { get; } = new();

    public static void Quit() => Current.QuitRequested = true;

    /// <summary>One short vibration, on a device that can.</summary>
    public static void Vibrate() => Current.Options.Vibrate?.Invoke();

    /// <summary>Opens an absolute http or https address in the browser; anything else opens nothing.</summary>
    public static void OpenUrl(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            Current.Options.OpenBrowser?.Invoke(uri);
        else if (!string.IsNullOrEmpty(address))
            Log.Warning("Refused to open an address that is not a web address.");
    }

    /// <summary>Points the engine's static members at this application, on the calling thread.</summary>
    public void MakeCurrent() => CurrentOnThread.Value = this;

    /// <summary>Runs the start-up hooks and opens the first scene.</summary>
    public void Start()
    {
        MakeCurrent();
        var content = Options.Content;
        var first = Options.StartScene is { } name ? content.Scenes.First(scene => scene.Name == name) : content.Scenes[0];
        Log.Guard(content.BeforeFirstScene);
        Scenes.Load(first);
        Log.Guard(content.AfterFirstScene);
    }

    /// <summary>Runs one frame that took <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds)
    {
        MakeCurrent();
        Clock.BeginFrame(seconds);
        MainThread.RunPosted();
        Scenes.Advance();
        Relay.ReceiveAll();

        Hooks.RunFirstFrames();
        while (Clock.BeginPhysicsStep())
        {
            Hooks.Run(Hook.EachPhysicsStep);
            PhysicsSettings.Current.StepOpenScenes();
            Routines.Resume(RoutinePhase.PhysicsStep);
            Clock.EndPhysicsStep();
            Hooks.RunFirstFrames();
        }

        Input.BeginFrame();
        Canvases.Current.UpdateLayouts();
        EventSystem.Current?.DeliverInput();

        Hooks.RunFirstFrames();
        Hooks.Run(Hook.EachFrame);
        Routines.Resume(RoutinePhase.Frame);
        TweenScheduler.Current.Advance();

        Hooks.RunFirstFrames();
        Hooks.Run(Hook.AfterFrame);

        Hooks.RunFirstFrames();
        Routines.Resume(RoutinePhase.EndOfFrame);
        Destruction.Flush();
        Canvases.Current.UpdateLayouts();
        Relay.Views.SendDueStates();

        if (Camera.Main is { } camera) Mixer.Listener = new Listener(camera.Transform.Position, camera.View.Size.X / 2);
        Mixer.Advance(Clock.UnscaledFrameSeconds);
    }

    /// <summary>Destroys every scene, saves the stored settings and releases what the application holds.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;

        MakeCurrent();
        Log.Guard(_quitting);
        Scenes.CloseAll();
        StoredSettings.Save();
        Relay.Dispose();
        State.Dispose();
        CurrentOnThread.Value = null;
    }
}
