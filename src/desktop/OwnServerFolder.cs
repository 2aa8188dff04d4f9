using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Zorvane.Server;

namespace Zorvane.Desktop;

/// <summary>
/// Where the game's own server keeps its accounts and listens: one folder for the user of the computer, whatever data
/// folder a window has, so that every window of that user signs in to the same accounts, and nobody else's can. It and the
/// older folders that hold accounts are the user's alone.
/// </summary>
static class OwnServerFolder
{
    /// <summary>The setting that puts it elsewhere, for tests and for a second set of accounts.</summary>
    public const string Setting = "OwnServer:DataDirectory";

    /// <summary>Where an older game kept a window's own accounts, inside its data folder.</summary>
    public const string OlderName = "server";

    // What the server renames an older folder to once its accounts are in, with a time after it where that name was taken.
    const string ImportedName = "server.imported";

    public static string Default => Path.Combine(CommandLine.DefaultDataFolder, "server");

    public static string Resolve(Func<string, string?> setting) =>
        Path.GetFullPath(setting(Setting) is { Length: > 0 } chosen ? chosen : Default);

    /// <summary>Makes the folder, or keeps one that exists, for the user alone, before the server opens anything in it.</summary>
    /// <exception cref="UnauthorizedAccessException">The folder, or something in it, belongs to another user.</exception>
    public static void Create(string folder) => OwnerOnly.Secure(folder, NullLogger.Instance);

    /// <summary>
    /// Before a window uses the server: its folder, and the older folders in the window's data folder, are made the user's
    /// alone where they are not, each with a warning. An older folder of another user stays as it is, and is not brought in.
    /// </summary>
    /// <exception cref="UnauthorizedAccessException">The server's folder, or something in it, belongs to another user.</exception>
    public static void Prepare(string folder, string dataFolder, ILogger log)
    {
        OwnerOnly.Secure(folder, log);
        foreach (var older in Directory.EnumerateDirectories(dataFolder, $"{OlderName}*"))
        {
            var name = Path.GetFileName(older);
            if (name != OlderName && !name.StartsWith(ImportedName, StringComparison.Ordinal)) continue;
            if (Path.GetFullPath(older) == folder) continue;

            try
            {
                OwnerOnly.Secure(older, log);
            }
            catch (UnauthorizedAccessException exception)
            {
                log.LogWarning("The accounts of {Folder} stay where they are: {Reason}", older, exception.Message);
            }
        }
    }
}
