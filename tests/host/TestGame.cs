using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Zorvane.TestHost;

/// <summary>
/// The whole game without a window, stepped by hand. Using it makes it the current application, so a test reads the game's
/// static members directly. Drivers for particular screens are extension members in files of their own.
/// </summary>
public sealed class TestGame : IDisposable
{
    readonly TempFolder _folder = new();
    readonly Application _application;

    TestGame(GameContent content, string? scene, Func<ApplicationOptions, ApplicationOptions>? configure)
    {
        var options = new ApplicationOptions
        {
            Content = content,
            StartScene = scene,
            DataFolder = _folder.Path,
            Logger = Log,
            Display = Display,
            Seed = 1,
            Online = new OnlineOptions { Timeout = TestServer.Patience },
            KeyStore = new MemoryKeyStore(),
            OpenBrowser = OpenedAddresses.Add,
        };
        _application = new Application(configure?.Invoke(options) ?? options);
        _application.Start();
    }

    /// <summary>The application, made current.</summary>
    public Application Application
    {
        get
        {
            _application.MakeCurrent();
            return _application;
        }
    }

    public RecordingLog Log { get; } = new();

    public HeadlessDisplay Display { get; } = new();

    public List<Uri> OpenedAddresses { get; } = [];

    /// <summary>The length of a frame; by default each frame holds exactly one physics step.</summary>
    public float FrameSeconds { get; set; } = Time.FixedStep;

    /// <summary>Whether a frame waits for the web requests made before it, so that their answers always arrive in it.</summary>
    public bool AwaitsWeb { get; set; } = true;

    /// <summary>For benchmarks: told how long each frame took, and how many bytes it allocated.</summary>
    public Action<TimeSpan, long>? FrameMeasured { get; set; }

    /// <summary>Set for a client of a <see cref="TestNetwork"/>, whose frames are everybody's frames.</summary>
    internal Action<float>? StepTogether { get; set; }

    public string SceneName => Application.Scenes.Active.Name;

    /// <summary>Starts the real game in a scene, or at build index 0, and runs its first frame.</summary>
    public static TestGame Open(string? scene = null, Func<ApplicationOptions, ApplicationOptions>? configure = null) =>
        new TestGame(ZorvaneContent.Game, scene, configure).Step();

    /// <summary>Starts the real game in a small scene of the test's own, and runs its first frame.</summary>
    public static TestGame With(Func<IEnumerable<SceneObject>> build, Func<ApplicationOptions, ApplicationOptions>? configure = null)
    {
        var fixture = new SceneDefinition("Fixture", build);
        var content = ZorvaneContent.Game with { Scenes = [.. ZorvaneContent.Game.Scenes, fixture] };
        return new TestGame(content, fixture.Name, configure).Step();
    }

    public static TestGame Empty(Func<ApplicationOptions, ApplicationOptions>? configure = null) => With(() => [], configure);

    public TestGame Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            (StepTogether ?? StepAlone)(FrameSeconds);
            _application.MakeCurrent();
        }

        return this;
    }

    public TestGame Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds; fails when that takes longer than <paramref name="seconds"/> of frames.</summary>
    public TestGame RunUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        _application.MakeCurrent();
        for (var elapsed = 0f; !condition(); elapsed += FrameSeconds)
        {
            if (elapsed > seconds) throw new TimeoutException($"Not within {seconds} s: {what}");
            Step();
        }

        return this;
    }

    public TestGame RunUntilScene(string name, float seconds = 30) => RunUntil(() => SceneName == name, seconds, $"scene {name}");

    /// <summary>The first such component on an active object.</summary>
    public T Find<T>() where T : class
    {
        _application.MakeCurrent();
        return Scenes.Find<T>() ?? throw new InvalidOperationException($"No active {typeof(T).Name} in {SceneName}.");
    }

    /// <summary>The first active object of that name.</summary>
    public SceneObject Find(string name)
    {
        _application.MakeCurrent();
        return Scenes.Find(name) ?? throw new InvalidOperationException($"No active object '{name}' in {SceneName}.");
    }

    internal void StepAlone(float seconds)
    {
        _application.MakeCurrent();
        if (AwaitsWeb) Web.Settled.GetAwaiter().GetResult();

        var (started, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        _application.Step(seconds);
        FrameMeasured?.Invoke(Stopwatch.GetElapsedTime(started), GC.GetAllocatedBytesForCurrentThread() - allocated);
        Log.ThrowIfErrors();
    }

    public void Dispose()
    {
        _application.Dispose();
        _folder.Dispose();
        Log.ThrowIfErrors();
        Log.ThrowIfErrorsMissing();
    }
}
