using System.Runtime.Versioning;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Zorvane.Server;

/// <summary>
/// A copy, inside the server's own folder, of the database in a folder that a window asks the server to bring in. Before a
/// byte is read, the folder and its files must show that they are the user's own and that nobody else may write them: a
/// database that another user planted would otherwise bring its accounts, and whoever knows their passwords, in. The
/// original is only read, never opened as a database, so it stays byte for byte as it was; the copy goes on disposal, and
/// one that a server stopped short left behind goes at the next start.
/// </summary>
sealed class OlderDatabase : IDisposable
{
    public const string FolderName = "server";

    const string CopyPrefix = "import-";

    // SQLite keeps what it has not yet written into the database beside it, under these endings.
    static readonly string[] Endings = ["", "-wal", "-journal"];

    readonly string _copy;
    readonly IncrementalHash _digest = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);

    OlderDatabase(string folder, string copy)
    {
        (Folder, _copy) = (folder, copy);
        ConnectionString = new SqliteConnectionStringBuilder { DataSource = copy, Pooling = false }.ToString();
    }

    /// <summary>The whole path of the folder that was copied.</summary>
    public string Folder { get; }

    /// <summary>Opens the copy; without a pool, nothing of it stays open once a connection closes.</summary>
    public string ConnectionString { get; }

    /// <summary>The SHA-256 of the files that were copied, with their endings: the same for every copy of one snapshot.</summary>
    public string Digest { get; private set; } = "";

    /// <summary>Checks the folder and copies its database; none when the folder holds none.</summary>
    /// <exception cref="Refused">The folder is not one to bring in.</exception>
    public static OlderDatabase? Copy(string folder, string serverFolder)
    {
        folder = Checked(folder, serverFolder);
        var source = Path.Combine(folder, DatabaseFile.FileName);
        if (!File.Exists(source)) return null;
        // Windows keeps who may write a folder in its access lists, which a user's own folders keep to the user.
        if (!OperatingSystem.IsWindows()) Trust(UnixFileStatus.OfLink(folder), folder, needsFolder: true);

        var copy = new OlderDatabase(folder, Path.Combine(serverFolder, $"{CopyPrefix}{Guid.NewGuid():N}.db"));
        try
        {
            foreach (var ending in Endings) copy.Take(source + ending, copy._copy + ending, ending);
            copy.Digest = Convert.ToHexString(copy._digest.GetHashAndReset());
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
        _digest.Dispose();
        foreach (var ending in (string[])[.. Endings, "-shm"]) File.Delete(_copy + ending);
    }

    /// <summary>Deletes the copies in the server's folder that a server stopped short before it could.</summary>
    public static void RemoveLeftovers(string serverFolder, ILogger log)
    {
        foreach (var file in Directory.EnumerateFiles(serverFolder, $"{CopyPrefix}*.db*"))
        {
            File.Delete(file);
            log.LogInformation("Deleted {File}, a copy of an older database that an import cut short left behind", file);
        }
    }

    static string Checked(string folder, string serverFolder)
    {
        if (!Path.IsPathFullyQualified(folder)) throw new Refused("its path is not a whole one");

        var full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        if (Path.GetFileName(full) != FolderName) throw new Refused($"only a folder named '{FolderName}' holds older accounts");

        // Renaming the server's own folder, reached through a link or spelt otherwise, would take its accounts away.
        if (RealPath.IsWithin(full, serverFolder) || RealPath.IsWithin(serverFolder, full))
            throw new Refused("it is the server's own folder, or holds it, or lies inside it");
        return full;
    }

    void Take(string source, string copy, string ending)
    {
        if (OperatingSystem.IsWindows())
        {
            if (!File.Exists(source)) return;
            using var file = new FileStream(source, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            CopyTo(file, copy, ending);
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
        CopyTo(from, copy, ending);
    }

    void CopyTo(FileStream from, string copy, string ending)
    {
        using var to = OwnerOnly.CreateFile(copy);
        _digest.AppendData(Encoding.UTF8.GetBytes($"{ending}\n{from.Length}\n"));
        var buffer = new byte[81920];
        for (int read; (read = from.Read(buffer)) > 0;)
        {
            to.Write(buffer, 0, read);
            _digest.AppendData(buffer, 0, read);
        }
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
