using System.Diagnostics;
using Zorvane.Server;

namespace Zorvane.TestHost;

/// <summary>
/// A second login of the computer, made with useradd when the tests run as the superuser: it owns nothing of the tests'
/// and runs programs of its own, as another person on the same computer would.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public static class SecondUser
{
    public const string Name = "zorvane-second";

    public const string NeedsRoot = "Only the superuser can make a second user, and hand files or run programs as it.";

    static readonly Lazy<uint> Made = new(() =>
    {
        if (Run("id", "-u", Name) is not (0, var found))
        {
            Check(Run("useradd", "--system", "--no-create-home", "--shell", "/usr/sbin/nologin", Name));
            found = Check(Run("id", "-u", Name));
        }

        return uint.Parse(found);
    });

    /// <summary>Whether the tests may make the user and act as it.</summary>
    public static bool IsPossible => OperatingSystem.IsLinux() && UnixFileStatus.ProcessUser == 0;

    public static uint Id => Made.Value;

    /// <summary>Hands the path itself, a link too, to the user, as if the user had made it.</summary>
    public static string Own(string path)
    {
        _ = Id;
        Check(Run("chown", "-h", $"{Name}:{Name}", path));
        return path;
    }

    /// <summary>Makes a folder of the user's that everyone may pass.</summary>
    public static string Folder(string path)
    {
        Directory.CreateDirectory(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
            | UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute);
        return Own(path);
    }

    /// <summary>Starts a program as the user, in a home of the user's own.</summary>
    public static Process Start(string home, IEnumerable<string> command)
    {
        var start = new ProcessStartInfo("setpriv", [$"--reuid={Name}", $"--regid={Name}", "--init-groups", .. command])
        {
            UseShellExecute = false,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["HOME"] = start.Environment["DOTNET_CLI_HOME"] = Folder(home);
        var process = Process.Start(start)!;
        process.StandardInput.Close();
        return process;
    }

    static (int Code, string Output) Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var output = process.StandardOutput.ReadToEnd() + process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output.Trim());
    }

    static string Check((int Code, string Output) run) =>
        run.Code == 0 ? run.Output : throw new InvalidOperationException($"A command for the second user failed: {run.Output}");
}
