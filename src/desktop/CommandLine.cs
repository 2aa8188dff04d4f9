/*
 * Turns the program's arguments into a run of the game or of its own server, and into an exit
 * code. Run declares the options, parses, and invokes the action of the command that was matched:
 * Play for the root, OwnServerProcess.Run for the hidden one. Values are checked by the custom
 * parsers and the validator while parsing, so an action starts only with arguments that passed;
 * the scene's name is checked afterwards, in Play.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Zorvane.Content;
using Zorvane.Protocol;

namespace Zorvane.Desktop;

/// <summary>The program's options.</summary>
static class CommandLine
{
    /// <summary>
    /// Returned both for arguments that fail to parse and for an unknown scene.
    /// </summary>
    const int BadUsage = 2;

    /// <summary>
    /// DoNotVerify yields the path even if the folder does not exist yet. Without it the result
    /// would be empty, and the combined path would be relative to the working directory.
    /// </summary>
    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Zorvane");

    /// <summary>Does what the arguments ask for and returns the exit code.</summary>
    public static int Run(string[] arguments)
    {
        var scene = new Option<string>("--scene") { HelpName = "NAME", Description = "Start in this scene." };
        // The default lets GetRequiredValue below succeed when the option is left out.
        var dataFolder = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "Keep settings, progress and the log in this folder.",
            DefaultValueFactory = _ => DefaultDataFolder,
        };

        var server = new Option<Uri>("--server")
        {
            HelpName = "URL",
            Description = "Play on this server in place of the game's own. Any host but this machine needs https.",
            CustomParser = ParseServer,
        };
        var trust = new Option<string>("--trust-certificate")
        {
            HelpName = "FINGERPRINT",
            Description = "Trust the server's certificate of this SHA-256 fingerprint, which its host can tell you, though no "
                + "authority vouches for it. Other servers are checked as usual.",
            CustomParser = ParseFingerprint,
        };
        var command = new RootCommand("Zorvane, a real-time artillery game among planets.")
        {
            scene, dataFolder, server, trust, OwnServerCommand(),
        };
        // Neither option has a default, so a null result means that it was not given. A
        // fingerprint alone therefore ends in BadUsage.
        command.Validators.Add(given =>
        {
            if (given.GetResult(trust) is not null && given.GetResult(server) is null)
                given.AddError("error: --trust-certificate needs --server: the game's own server has no certificate.");
        });
        command.SetAction(given => Play(new LaunchOptions(
            given.GetValue(scene), given.GetRequiredValue(dataFolder), given.GetValue(server))
        {
            TrustedCertificate = given.GetValue(trust),
        }));

        var parsed = command.Parse(arguments);
        // With parse errors, Invoke prints them and runs no command's action. Its own code for
        // that is replaced by BadUsage on the next line.
        var exitCode = parsed.Invoke();
        return parsed.Errors.Count > 0 ? BadUsage : exitCode;
    }

    /// <summary>The hidden mode in which a window starts the game's own server.</summary>
    static Command OwnServerCommand()
    {
        var folder = new Option<string>("--folder") { Required = true };
        var idleTimeout = new Option<TimeSpan>("--idle-timeout") { DefaultValueFactory = _ => Launcher.DefaultIdleTimeout };
        var pauseImportAt = new Option<string?>("--pause-import-at");
        // Hidden only keeps the command out of the help; it is parsed like any other.
        var command = new Command(OwnServerProcess.Command) { Hidden = true, Options = { folder, idleTimeout, pauseImportAt } };
        command.SetAction(given =>
            OwnServerProcess.Run(given.GetRequiredValue(folder), given.GetValue(idleTimeout), given.GetValue(pauseImportAt)));
        return command;
    }

    static Uri? ParseServer(ArgumentResult given)
    {
        // The option takes exactly one value, so there is a first token. The null returned on
        // failure never reaches Play, because the added error stops the action.
        if (ServerAddress.TryParse(given.Tokens[0].Value, out var address)) return address;

        given.AddError("error: --server needs an https address, or an http address on this machine.");
        return null;
    }

    static string? ParseFingerprint(ArgumentResult given)
    {
        // Keeps the parsed form, not the text as typed. The 64 digits are the 32 bytes of a
        // SHA-256 hash.
        if (CertificateCheck.TryParseFingerprint(given.Tokens[0].Value, out var fingerprint)) return fingerprint;

        given.AddError("error: --trust-certificate needs 64 hexadecimal digits, with or without colons between the pairs.");
        return null;
    }

    static int Play(LaunchOptions launch)
    {
        // No scene leaves the choice to the launcher. Names are compared exactly, so a different
        // case counts as unknown and gets the list of scenes on standard error.
        if (launch.Scene is null || ZorvaneContent.Scenes.Any(scene => scene.Name == launch.Scene)) return Launcher.Play(launch);

        Console.Error.WriteLine($"error: there is no scene '{launch.Scene}'. The scenes are:");
        foreach (var scene in ZorvaneContent.Scenes) Console.Error.WriteLine($"  {scene.Name}");
        return BadUsage;
    }
}

/// <summary>What the player chose on the command line.</summary>
sealed record LaunchOptions(string? Scene, string DataFolder, Uri? Server)
{
    /// <summary>The fingerprint of the server's certificate, in the form that <see cref="CertificateCheck"/> compares.</summary>
    public string? TrustedCertificate { get; init; }
}
