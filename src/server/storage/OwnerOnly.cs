using System.Runtime.Versioning;
using Microsoft.Extensions.Logging.Abstractions;
using Mono.Unix.Native;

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
    /// before all is checked, so that no log file in it is opened first. A link found inside is left as it is, never
    /// followed, and so is a socket or a pipe of the user, which whoever made it looks after.
    /// </summary>
    /// <exception cref="UnauthorizedAccessException">The folder, or anything in it, belongs to another user.</exception>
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
        if (!OperatingSystem.IsWindows())
        {
            // The folders that these files are in are the user's alone, so nothing can put a link there after this look.
            if (UnixFileStatus.OfLink(path) is { IsSymbolicLink: true }) throw new IOException($"'{path}' is a link, which is not followed.");
            options.UnixCreateMode = FileMode;
        }
        return new FileStream(path, options);
    }

    static string CreateFolder(string path, List<Change> changes)
    {
        if (OperatingSystem.IsWindows()) return Directory.CreateDirectory(path).FullName;

        var folder = Directory.CreateDirectory(path, FolderMode).FullName;
        var descriptor = OpenFolder(folder);
        try
        {
            Tighten(descriptor, folder, changes);
        }
        finally
        {
            Syscall.close(descriptor);
        }

        return folder;
    }

    /// <summary>Does what <see cref="Secure(string, ILogger)"/> does, and adds the changes for a log that is not open yet.</summary>
    public static void Secure(string folder, List<Change> changes)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
            return;
        }

        folder = Directory.CreateDirectory(folder, FolderMode).FullName;
        var descriptor = OpenFolder(folder);
        try
        {
            Tighten(descriptor, folder, changes);
            SecureEntries(descriptor, folder, changes);
        }
        finally
        {
            Syscall.close(descriptor);
        }
    }

    /// <summary>
    /// The folder that the path leads to: a player may keep it elsewhere behind a link, but only behind one of their own,
    /// since whoever owns a link can point it anywhere.
    /// </summary>
    [UnsupportedOSPlatform("windows")]
    static int OpenFolder(string folder)
    {
        if (UnixFileStatus.OfLink(folder) is { IsSymbolicLink: true, IsOwnedByProcessUser: false }) throw Foreign(folder);

        var descriptor = Syscall.open(folder, OpenFlags.O_RDONLY | OpenFlags.O_DIRECTORY | OpenFlags.O_CLOEXEC);
        return descriptor >= 0 ? descriptor : throw Failed(folder);
    }

    /// <summary>
    /// Tightens what the open folder holds, once the folder is closed to others so that nobody else can swap its entries
    /// meanwhile. Every entry is taken as it is, never what a link leads to; a link, socket or pipe of the user is left as
    /// it is, and anything of another user stops it all.
    /// </summary>
    [UnsupportedOSPlatform("windows")]
    static void SecureEntries(int folder, string path, List<Change> changes)
    {
        foreach (var entry in Directory.EnumerateFileSystemEntries(path))
        {
            var name = Path.GetFileName(entry);
            if (UnixFileStatus.OfEntry(folder, name) is not { } status) continue;
            if (!status.IsOwnedByProcessUser) throw Foreign(entry, status);
            if (!status.IsDirectory && !status.IsRegularFile) continue;

            var flags = OpenFlags.O_RDONLY | OpenFlags.O_NOFOLLOW | OpenFlags.O_CLOEXEC | OpenFlags.O_NONBLOCK | OpenFlags.O_NOCTTY;
            if (status.IsDirectory) flags |= OpenFlags.O_DIRECTORY;
            var descriptor = Syscall.openat(folder, name, flags);
            if (descriptor < 0)
            {
                // A file that its owner may not even read is still the owner's to change, and the folder is closed to others.
                if (status.IsRegularFile && Stdlib.GetLastError() == Errno.EACCES)
                {
                    TightenUnopened(folder, entry, status, changes);
                    continue;
                }

                throw Failed(entry);
            }

            try
            {
                if (!UnixFileStatus.Of(descriptor).IsSameFile(status)) throw new IOException($"'{entry}' was replaced while it was being tightened.");
                Tighten(descriptor, entry, changes);
                if (status.IsDirectory) SecureEntries(descriptor, entry, changes);
            }
            finally
            {
                Syscall.close(descriptor);
            }
        }
    }

    [UnsupportedOSPlatform("windows")]
    static void Tighten(int descriptor, string path, List<Change> changes)
    {
        var status = UnixFileStatus.Of(descriptor);
        if (!status.IsOwnedByProcessUser) throw Foreign(path, status);

        var mode = Narrowed(status);
        if (mode == status.Mode) return;
        if (Syscall.fchmod(descriptor, (FilePermissions)mode) != 0) throw Failed(path);
        changes.Add(new(path, status.Mode, mode));
    }

    [UnsupportedOSPlatform("windows")]
    static void TightenUnopened(int folder, string path, UnixFileStatus status, List<Change> changes)
    {
        var mode = Narrowed(status);
        if (mode == status.Mode) return;
        if (Syscall.fchmodat(folder, Path.GetFileName(path), (FilePermissions)mode, 0) != 0) throw Failed(path);
        changes.Add(new(path, status.Mode, mode));
    }

    /// <summary>What others could do ends; a file that its owner could run stays so, since the player may keep one there.</summary>
    [UnsupportedOSPlatform("windows")]
    static UnixFileMode Narrowed(UnixFileStatus status) =>
        status.Mode & (status.IsDirectory ? FolderMode : FileMode | (status.Mode & UnixFileMode.UserExecute));

    static IOException Failed(string path) =>
        new($"'{path}' cannot be made its owner's alone ({Stdlib.GetLastError()}).");

    /// <summary>Logs a warning for each change, once a log may be opened.</summary>
    public static void Report(IEnumerable<Change> changes, ILogger log)
    {
        foreach (var (path, before, after) in changes)
            log.LogWarning(
                "Other users of this computer could open {Path}; it is now for its owner alone (mode {Before} became {After})",
                path, Octal(before), Octal(after));
    }

    /// <summary>
    /// Checks the folders above a path, which could swap the folder for another: each must belong to the user or the system,
    /// and a folder that others may write must let them remove only their own entries, as the system's temporary folder
    /// does. One of the user's that others may write is closed to them, with a change to report; a link on the way must be
    /// the user's or the system's too.
    /// </summary>
    /// <exception cref="UnauthorizedAccessException">Another user could put something else in the path's place.</exception>
    public static void SecureAbove(string path, List<Change> changes) => Above(path, changes, tighten: true);

    /// <summary>
    /// Checks a file of settings, and the folders above it, without changing anything: each must be the user's or the
    /// system's, and the file and folders must be closed to others as <see cref="SecureAbove"/> says.
    /// </summary>
    /// <exception cref="UnauthorizedAccessException">Another user wrote the file, or could put another in its place.</exception>
    public static void TrustFile(string path)
    {
        if (OperatingSystem.IsWindows()) return;

        Above(path, [], tighten: false);
        if (UnixFileStatus.Of(path) is not { } status) return;
        if (!status.IsOwnedByProcessUserOrSystem) throw Foreign(path, status);
        if (status.IsWritableByOthers) throw OpenToOthers(path);
    }

    static void Above(string path, List<Change> changes, bool tighten)
    {
        if (OperatingSystem.IsWindows()) return;

        var full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
        for (var step = full; Path.GetDirectoryName(step) is { } above; step = above)
        {
            if (UnixFileStatus.OfLink(step) is { IsSymbolicLink: true } link && !link.IsOwnedByProcessUserOrSystem)
                throw Foreign(step, link);
        }

        // What the links lead to, whose folders hold the path in the end.
        var real = RealPath(full);
        for (var folder = Path.GetDirectoryName(real); folder is not null; folder = Path.GetDirectoryName(folder))
        {
            if (UnixFileStatus.Of(folder) is not { } status) continue;
            if (!status.IsOwnedByProcessUserOrSystem) throw Foreign(folder, status);
            if (!status.IsWritableByOthers || status.IsSticky) continue;
            if (!tighten || !status.IsOwnedByProcessUser) throw OpenToOthers(folder);

            var mode = status.Mode & ~(UnixFileMode.GroupWrite | UnixFileMode.OtherWrite);
            var descriptor = OpenFolder(folder);
            try
            {
                if (Syscall.fchmod(descriptor, (FilePermissions)mode) != 0) throw Failed(folder);
            }
            finally
            {
                Syscall.close(descriptor);
            }

            changes.Add(new(folder, status.Mode, mode));
        }
    }

    /// <summary>The path with every link on it followed, as far as it exists.</summary>
    static string RealPath(string path)
    {
        const int MostLinks = 40;
        var (real, rest, links) = ("/", new Queue<string>(path.Split('/', StringSplitOptions.RemoveEmptyEntries)), 0);
        while (rest.TryDequeue(out var name))
        {
            var next = name switch { "." => real, ".." => Path.GetDirectoryName(real) ?? "/", _ => Path.Combine(real, name) };
            if (new FileInfo(next).LinkTarget is not { } target)
            {
                real = next;
                continue;
            }

            if (++links > MostLinks) throw new IOException($"'{path}' goes through too many links.");
            var after = rest.ToArray();
            rest = new(target.Split('/', StringSplitOptions.RemoveEmptyEntries).Concat(after));
            if (Path.IsPathRooted(target)) real = "/";
        }

        return real;
    }

    static string Octal(UnixFileMode mode) => Convert.ToString((int)mode, 8).PadLeft(4, '0');

    /// <summary>A mode that was narrowed, for the warning that tells of it.</summary>
    public readonly record struct Change(string Path, UnixFileMode Before, UnixFileMode After);

    static UnauthorizedAccessException Foreign(string path) => new(
        $"'{path}' belongs to another user of this computer, who could have put it there, so the game does not use it: "
        + "move it away, or choose another folder.");

    [UnsupportedOSPlatform("windows")]
    static UnauthorizedAccessException Foreign(string path, UnixFileStatus status) => new(
        $"'{path}'{Kind(status)} belongs to another user of this computer, who could have put it there, so the game does not "
        + "use it: move it away, or choose another folder.");

    static UnauthorizedAccessException OpenToOthers(string path) => new(
        $"Other users of this computer may change '{path}', which is not yours to close, so the game does not use it: "
        + "choose another folder.");

    [UnsupportedOSPlatform("windows")]
    static string Kind(UnixFileStatus status) => status switch
    {
        { IsDirectory: true } => ", a folder,",
        { IsRegularFile: true } => ", a file,",
        { IsSymbolicLink: true } => ", a link,",
        { IsPipe: true } => ", a pipe,",
        { IsSocket: true } => ", a socket,",
        _ => "",
    };
}
