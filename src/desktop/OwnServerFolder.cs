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
    /// alone where they are not, each with a warning, and so are the folders above the server's that others could write.
    /// An older folder of another user stays as it is, and is not brought in; a link in the older folders' place is not
    /// followed, since whoever could put it there could point it at any folder of the user's.
    /// </summary>
    /// <exception cref="UnauthorizedAccessException">
    /// The server's folder, anything in it, or a folder above it belongs to another user, or others may change a folder
    /// above it that the user cannot close.
    /// </exception>
    public static void Prepare(string folder, string dataFolder, ILogger log)
    {
        List<OwnerOnly.Change> changes = [];
        OwnerOnly.SecureAbove(folder, changes);
        OwnerOnly.Secure(folder, changes);
        OwnerOnly.Report(changes, log);
        foreach (var older in Directory.EnumerateDirectories(dataFolder, $"{OlderName}*"))
        {
            var name = Path.GetFileName(older);
            if (name != OlderName && !name.StartsWith(ImportedName, StringComparison.Ordinal)) continue;
            if (Path.GetFullPath(older) == folder) continue;
            if (new DirectoryInfo(older).LinkTarget is not null)
            {
                log.LogWarning("The accounts of {Folder} stay where they are: it is a link, which the game does not follow", older);
                continue;
            }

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
