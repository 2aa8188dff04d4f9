using System.Globalization;
using System.Runtime;
using Zorvane.Content;
using Zorvane.Server;

namespace Zorvane.Desktop;

/// <summary>Puts the window, the devices and the game together, and plays until the player leaves.</summary>
static class Launcher
{
    const int CannotStart = 1;

    /// <summary>How long the game's own server waits after its last window has left, by default.</summary>
    public static readonly TimeSpan DefaultIdleTimeout = TimeSpan.FromSeconds(30);

    const string IdleTimeoutSetting = "OwnServer:IdleTimeout";

    public static int Play(LaunchOptions launch)
    {
        try
        {
            Play(launch, CreateDataFolder(launch.DataFolder, out var changes), changes);
            return 0;
        }
        catch (StartException exception)
        {
            Console.Error.WriteLine($"error: {exception.Message}");
            return CannotStart;
        }
    }

    static void Play(LaunchOptions launch, string dataFolder, List<OwnerOnly.Change> changes)
    {
        // While this thread waits for the graphics driver, others compile the code of the last start and wake content and art.
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile("startup.profile");
        var content = Task.Run(() => ZorvaneContent.Game);
        _ = Task.Run(Art.PrepareFirstScene);

        var settings = new DeploymentSettings(dataFolder);
        using var log = new GameLog(Path.Combine(dataFolder, "zorvane.log"), Console.Error);
        OwnerOnly.Report(changes, log);
        // Before the window opens, so that a server folder of another user stops the start with nothing shown.
        var serverFolder = launch.Server is null ? PrepareOwnServer(dataFolder, settings, log) : null;
        using var keyStore = new SystemKeyStore(dataFolder, log);
        using var window = new GameWindow(Path.Combine(dataFolder, "window.txt"));
        var online = new OnlineOptions { Server = launch.Server, TrustedCertificate = launch.TrustedCertificate };
        using var server = serverFolder is null ? null : StartOwnServer(serverFolder, dataFolder, settings, log);
        using var application = new Application(new ApplicationOptions
        {
            Content = content.GetAwaiter().GetResult(),
            StartScene = launch.Scene,
            DataFolder = dataFolder,
            Logger = log,
            Display = window,
            Seed = Random.Shared.Next(),
            LaunchTime = DateTimeOffset.Now,
            Setting = settings.Get,
            Online = server?.Serve(online) ?? online,
            Device = DeviceProbe.Describe(),
            KeyStore = keyStore,
            OpenBrowser = Browser.Open,
        });
        application.Start();

        using var loop = new FrameLoop(application, window);
        loop.ShowFirstFrame();

        // These are slow, so they wait until the player has something to look at.
        _ = Task.Run(Art.PrepareBattles);
        using var audio = new AudioDevice(application.Mixer);
        loop.Run();
    }

    static string PrepareOwnServer(string dataFolder, DeploymentSettings settings, GameLog log)
    {
        var folder = OwnServerFolder.Resolve(settings.Get);
        try
        {
            OwnServerFolder.Prepare(folder, dataFolder, log);
            return folder;
        }
        catch (Exception exception) when (exception is UnauthorizedAccessException or IOException)
        {
            throw new StartException($"cannot keep the accounts in '{folder}': {exception.Message}");
        }
    }

    static OwnServerWatch StartOwnServer(string folder, string dataFolder, DeploymentSettings settings, GameLog log)
    {
        var idleTimeout = TimeSpan.TryParse(settings.Get(IdleTimeoutSetting), CultureInfo.InvariantCulture, out var chosen)
            ? chosen
            : DefaultIdleTimeout;

        // Before the server had a folder of its own, each window kept one in its data folder.
        return new OwnServerWatch(folder, idleTimeout, Path.Combine(dataFolder, OwnServerFolder.OlderName), log);
    }

    /// <summary>
    /// Makes the data folder the player's alone, as the server's is: what another user could write there would configure
    /// the game. The changes wait for the log, which is in that folder.
    /// </summary>
    static string CreateDataFolder(string path, out List<OwnerOnly.Change> changes)
    {
        changes = [];
        try
        {
            // The folders above are checked before anything is made in them; a new folder is made for the player alone.
            var folder = Path.GetFullPath(path);
            OwnerOnly.SecureAbove(folder, changes);
            OwnerOnly.Secure(folder, changes);
            return folder;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartException($"cannot use the data folder '{path}': {exception.Message}");
        }
    }
}
/// <summary>Something that the game cannot run without is missing; the message tells the player what.</summary>
sealed class StartException(string message) : Exception(message);
