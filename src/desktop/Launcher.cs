using Zorvane.Content;
using Zorvane.Protocol;

namespace Zorvane.Desktop;

/// <summary>Puts the window, the devices and the game together, and plays until the player leaves.</summary>
static class Launcher
{
    const int CannotStart = 1;

    public static int Play(LaunchOptions launch)
    {
        // Content and art wake on other threads while this one waits for the graphics driver.
        var content = Task.Run(() => ZorvaneContent.Game);
        new Thread(Art.Prepare) { IsBackground = true, Name = "Art" }.Start();

        try
        {
            Play(launch, content);
            return 0;
        }
        catch (StartException exception)
        {
            Console.Error.WriteLine($"error: {exception.Message}");
            return CannotStart;
        }
    }

    static void Play(LaunchOptions launch, Task<GameContent> content)
    {
        var dataFolder = CreateDataFolder(launch.DataFolder);
        var settings = new DeploymentSettings(dataFolder);
        using var log = new GameLog(Path.Combine(dataFolder, "zorvane.log"), Console.Error);
        using var server = launch.Server is null ? new EmbeddedServer(launch.Port, Path.Combine(dataFolder, "server"), log) : null;
        using var keyStore = new SystemKeyStore(dataFolder, log);
        using var window = new GameWindow(Path.Combine(dataFolder, "window.txt"));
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
            Online = new OnlineOptions
            {
                Server = launch.Server ?? ServerAddress.Loopback(launch.Port),
                ServerReady = server?.Ready ?? Task.CompletedTask,
            },
            KeyStore = keyStore,
            OpenBrowser = Browser.Open,
        });
        application.Start();

        using var loop = new FrameLoop(application, window);
        loop.ShowFirstFrame();

        // Finding a sound device can be slow, so it waits until the player has something to look at.
        using var audio = new AudioDevice(application.Mixer);
        loop.Run();
    }

    static string CreateDataFolder(string path)
    {
        try
        {
            return Directory.CreateDirectory(path).FullName;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartException($"cannot use the data folder '{path}': {exception.Message}");
        }
    }
}

/// <summary>Something that the game cannot run without is missing; the message tells the player what.</summary>
sealed class StartException(string message) : Exception(message);
