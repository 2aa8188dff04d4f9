using Microsoft.Extensions.Logging.Abstractions;

namespace Zorvane.Server;

/// <summary>
/// Makes and keeps folders and files that only their user may open: the server's folder holds the accounts, the outbox holds
/// working reset links, and a log names addresses. Everything of the game that must be private is made here. Windows gives
/// new files the rights of their folder, so only Unix needs telling.
/// </summary>
public static class OwnerOnly
{
    const UnixFileMode FolderMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    const UnixFileMode FileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Creates the folder for its user only, or makes one that exists so; see the other overload.</summary>
    public static string CreateFolder(string path) => CreateFolder(path, NullLogger.Instance);

    /// <summary>
    /// Creates the folder for its user only. One that exists must belong to the user; whatever others could do in it ends,
    /// with a warning. The folders above it stay as they are.
    /// </summary>
    /// <exception cref="UnauthorizedAccessException">The folder belongs to another user.</exception>
    public static string CreateFolder(string path, ILogger log)
    {
        List<Change> changes = [];
        var folder = CreateFolder(path, changes);
        Report(changes, log);
        return folder;
    }

    /// <summary>
    /// Does what <see cref="CreateFolder(string, ILogger)"/> does to the folder, and to everything in it. Nothing is logged
    /// before all is checked, so that no log file in it is opened first. A link found inside is left as it is, and so is a
    /// socket or a pipe, which whoever made it looks after.
    /// </summary>
    /// <exception cref="UnauthorizedAccessException">The folder, or something in it, belongs to another user.</exception>
    public static void Secure(string folder, ILogger log)
    {
        List<Change> changes = [];
        Secure(folder, changes);
        Report(changes, log);
    }

    /// <summary>Opens a new file for writing; it must not exist yet.</summary>
    public static FileStream CreateFile(string path) => Open(path, System.IO.FileMode.CreateNew, FileShare.None);

    /// <summary>Opens a file to write at its end, creating it for its user only.</summary>
    public static FileStream Append(string path) =>
        Open(path, System.IO.FileMode.Append, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);

    /// <summary>Opens a file to read and write, creating it for its user only; nobody else may open it meanwhile.</summary>
    public static FileStream Hold(string path) =>
        Open(path, System.IO.FileMode.OpenOrCreate, FileShare.None, FileAccess.ReadWrite);

    /// <summary>Creates an empty file for the owner only, unless it exists.</summary>
    public static void EnsureFile(string path)
    {
        try
        {
            CreateFile(path).Dispose();
        }
        catch (IOException) when (File.Exists(path))
        {
        }
    }

    static FileStream Open(
        string path, System.IO.FileMode mode, FileShare share, FileAccess access = FileAccess.Write, int bufferSize = 4096)
    {
        var options = new FileStreamOptions { Mode = mode, Access = access, Share = share, BufferSize = bufferSize };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = FileMode;
        return new FileStream(path, options);
    }

    static string CreateFolder(string path, List<Change> changes)
    {
        if (OperatingSystem.IsWindows()) return Directory.CreateDirectory(path).FullName;

        var folder = Directory.CreateDirectory(path, FolderMode).FullName;
        // The folder that the path leads to counts, so that a player may keep it elsewhere behind a link of their own.
        var status = UnixFileStatus.Of(folder) ?? throw new DirectoryNotFoundException($"The folder '{folder}' went away.");
        Tighten(folder, status, changes);
        return folder;
    }

    static void Secure(string folder, List<Change> changes)
    {
        folder = CreateFolder(folder, changes);
        if (OperatingSystem.IsWindows()) return;

        foreach (var entry in Directory.EnumerateFileSystemEntries(folder))
        {
            if (UnixFileStatus.OfLink(entry) is not { } status) continue;
            if (status.IsSymbolicLink)
            {
                if (!status.IsOwnedByProcessUser) throw Foreign(entry);
                continue;
            }

            if (status.IsDirectory) Secure(entry, changes);
            else if (status.IsRegularFile) Tighten(entry, status, changes);
        }
    }

    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    static void Tighten(string path, UnixFileStatus status, List<Change> changes)
    {
        if (!status.IsOwnedByProcessUser) throw Foreign(path);

        var mode = status.Mode & (status.IsDirectory ? FolderMode : FileMode);
        if (mode == status.Mode) return;

        File.SetUnixFileMode(path, mode);
        changes.Add(new(path, status.Mode, mode));
    }

    static void Report(List<Change> changes, ILogger log)
    {
        foreach (var (path, before, after) in changes)
            log.LogWarning(
                "Other users of this computer could open {Path}; it is now for its owner alone (mode {Before} became {After})",
                path, Octal(before), Octal(after));
    }

    static string Octal(UnixFileMode mode) => Convert.ToString((int)mode, 8).PadLeft(4, '0');

    readonly record struct Change(string Path, UnixFileMode Before, UnixFileMode After);

    static UnauthorizedAccessException Foreign(string path) => new(
        $"'{path}' belongs to another user of this computer, who could have put it there. The server does not use it: "
        + "move it away, or choose another folder.");
}
