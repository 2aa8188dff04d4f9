using Zorvane.Server;

namespace Zorvane.Desktop;

/// <summary>
/// Where the game's own server keeps its accounts and listens: one folder for the user of the computer, whatever data
/// folder a window has, so that every window of that user signs in to the same accounts, and nobody else's can.
/// </summary>
static class OwnServerFolder
{
    /// <summary>The setting that puts it elsewhere, for tests and for a second set of accounts.</summary>
    public const string Setting = "OwnServer:DataDirectory";

    public static string Default => Path.Combine(CommandLine.DefaultDataFolder, "server");

    public static string Resolve(Func<string, string?> setting) =>
        Path.GetFullPath(setting(Setting) is { Length: > 0 } chosen ? chosen : Default);

    public static void Create(string folder) => OwnerOnly.CreateFolder(folder);
}
