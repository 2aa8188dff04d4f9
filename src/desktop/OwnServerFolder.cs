namespace Zorvane.Desktop;

/// <summary>
/// Where the game's own server keeps its accounts: one folder for the user of the computer, whatever data folder a window
/// has, so that every window signs in to the same accounts.
/// </summary>
static class OwnServerFolder
{
    /// <summary>The setting that puts it elsewhere, for tests and for a second set of accounts.</summary>
    public const string Setting = "OwnServer:DataDirectory";

    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    public static string Default => Path.Combine(CommandLine.DefaultDataFolder, "server");

    public static string Resolve(Func<string, string?> setting) =>
        Path.GetFullPath(setting(Setting) is { Length: > 0 } chosen ? chosen : Default);

    public static void Create(string folder)
    {
        if (OperatingSystem.IsWindows()) Directory.CreateDirectory(folder);
        else Directory.CreateDirectory(folder, OwnerOnly);
    }
}
