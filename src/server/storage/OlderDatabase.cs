using System.Runtime.Versioning;
using Microsoft.Data.Sqlite;

namespace Zorvane.Server;

/// <summary>
/// A copy, inside the server's own folder, of the database in a folder that a window asks the server to bring in. Before a
/// byte is read, the folder and its files must show that they are the user's own and that nobody else may write them: a
/// database that another user planted would otherwise bring its accounts, and whoever knows their passwords, in. The
/// original is only read, never opened as a database, so it stays byte for byte as it was; the copy goes on disposal.
/// </summary>
sealed class OlderDatabase : IDisposable
{
    public const string FolderName = "server";

    // SQLite keeps what it has not yet written into the database beside it, under these endings.
    static readonly string[] Endings = ["", "-wal", "-journal"];

    readonly string _copy;

    OlderDatabase(string folder, string copy)
    {
        (Folder, _copy) = (folder, copy);
        ConnectionString = new SqliteConnectionStringBuilder { DataSource = copy, Pooling = false }.ToString();
    }

    /// <summary>The whole path of the folder that was copied.</summary>
    public string Folder { get; }

    /// <summary>Opens the copy; without a pool, nothing of it stays open once a connection closes.</summary>
    public string ConnectionString { get; }

    /// <summary>Checks the folder and copies its database; none when the folder holds none.</summary>
    /// <exception cref="Refused">The folder is not one to bring in.</exception>
    public static OlderDatabase? Copy(string folder, string serverFolder)
    {
        folder = Checked(folder, serverFolder);
        var source = Path.Combine(folder, DatabaseFile.FileName);
        if (!File.Exists(source)) return null;
        // Windows keeps who may write a folder in its access lists, which a user's own folders keep to the user.
        if (!OperatingSystem.IsWindows()) Trust(UnixFileStatus.OfLink(folder), folder, needsFolder: true);

        var copy = new OlderDatabase(folder, Path.Combine(serverFolder, $"import-{Guid.NewGuid():N}.db"));
        try
        {
            foreach (var ending in Endings) copy.Take(source + ending, copy._copy + ending);
            return copy;
        }
        catch
        {
            copy.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        foreach (var ending in (string[])[.. Endings, "-shm"]) File.Delete(_copy + ending);
    }

    static string Checked(string folder, string serverFolder)
    {
        if (!Path.IsPathFullyQualified(folder)) throw new Refused("its path is not a whole one");

        var full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        if (Path.GetFileName(full) != FolderName) throw new Refused($"only a folder named '{FolderName}' holds older accounts");

        var own = Path.TrimEndingDirectorySeparator(Path.GetFullPath(serverFolder));
        if (IsWithin(full, own) || IsWithin(own, full)) throw new Refused("it is the server's own folder, or holds it");
        return full;
    }

    static bool IsWithin(string path, string folder) => path == folder
        || path.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal);

    void Take(string source, string copy)
    {
        if (OperatingSystem.IsWindows())
        {
            if (!File.Exists(source)) return;
            using var file = new FileStream(source, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            CopyTo(file, copy);
            return;
        }

        // Checked before it is opened, since opening a pipe that stands in its place would wait for ever.
        if (UnixFileStatus.OfLink(source) is not { } named) return;
        Trust(named, source, needsFolder: false);
        using var from = new FileStream(source, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);

        // What is read is the file that is open, whatever the path leads to by now.
        var opened = UnixFileStatus.Of(from.SafeFileHandle);
        if (!opened.IsSameFile(named)) throw new Refused($"'{source}' was replaced while it was being opened");
        Trust(opened, source, needsFolder: false);
        CopyTo(from, copy);
    }

    static void CopyTo(FileStream from, string copy)
    {
        using var to = OwnerOnly.CreateFile(copy);
        from.CopyTo(to);
    }

    [UnsupportedOSPlatform("windows")]
    static void Trust(UnixFileStatus? status, string path, bool needsFolder)
    {
        if (status is not { } known) throw new Refused($"'{path}' went away");
        if (known.IsSymbolicLink) throw new Refused($"'{path}' is a link, which could lead anywhere");
        if (needsFolder ? !known.IsDirectory : !known.IsRegularFile) throw new Refused($"'{path}' is not a plain {(needsFolder ? "folder" : "file")}");
        if (!known.IsOwnedByProcessUser) throw new Refused($"'{path}' belongs to another user of this computer");
        if ((known.Mode & (UnixFileMode.GroupWrite | UnixFileMode.OtherWrite)) != 0)
            throw new Refused($"other users of this computer may write '{path}'");
    }

    /// <summary>Why a folder is not brought in.</summary>
    public sealed class Refused(string reason) : Exception(reason);
}
