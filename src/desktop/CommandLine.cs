using System.CommandLine;
using Zorvane.Content;

namespace Zorvane.Desktop;

/// <summary>The program's options.</summary>
static class CommandLine
{
    const int BadUsage = 2;

    static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Zorvane");

    /// <summary>Does what the arguments ask for and returns the exit code.</summary>
    public static int Run(string[] arguments)
    {
        var scene = new Option<string>("--scene") { HelpName = "NAME", Description = "Start in this scene." };
        var dataFolder = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "Keep settings, progress and the log in this folder.",
            DefaultValueFactory = _ => DefaultDataFolder,
        };

        var command = new RootCommand("Zorvane, a real-time artillery game among planets.") { scene, dataFolder };
        command.SetAction(given => Play(new LaunchOptions(given.GetValue(scene), given.GetRequiredValue(dataFolder))));

        var parsed = command.Parse(arguments);
        var exitCode = parsed.Invoke();
        return parsed.Errors.Count > 0 ? BadUsage : exitCode;
    }

    static int Play(LaunchOptions launch)
    {
        if (launch.Scene is null || ZorvaneContent.Scenes.Any(scene => scene.Name == launch.Scene)) return Launcher.Play(launch);

        Console.Error.WriteLine($"error: there is no scene '{launch.Scene}'. The scenes are:");
        foreach (var scene in ZorvaneContent.Scenes) Console.Error.WriteLine($"  {scene.Name}");
        return BadUsage;
    }
}

/// <summary>What the player chose on the command line.</summary>
sealed record LaunchOptions(string? Scene, string DataFolder);
