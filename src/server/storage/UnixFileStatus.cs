using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;
using Mono.Unix.Native;

namespace Zorvane.Server;

/// <summary>
/// Who owns a file on Unix, and what it is, which the runtime's file classes do not tell. The C library's answer comes
/// through Mono.Unix, whose own record has one layout on every Unix, where the C library's differs from one to the next.
/// </summary>
[UnsupportedOSPlatform("windows")]
readonly struct UnixFileStatus
{
    readonly Stat _status;

    UnixFileStatus(Stat status) => _status = status;

    /// <summary>The user that the process acts as, whose files it may trust.</summary>
    public static uint ProcessUser => Syscall.geteuid();

    public uint Owner => _status.st_uid;

    public UnixFileMode Mode => (UnixFileMode)((uint)_status.st_mode & 0xFFF);

    FilePermissions Type => _status.st_mode & FilePermissions.S_IFMT;

    public bool IsDirectory => Type == FilePermissions.S_IFDIR;

    public bool IsRegularFile => Type == FilePermissions.S_IFREG;

    public bool IsSymbolicLink => Type == FilePermissions.S_IFLNK;

    public bool IsPipe => Type == FilePermissions.S_IFIFO;

    public bool IsSocket => Type == FilePermissions.S_IFSOCK;

    public bool IsOwnedByProcessUser => Owner == ProcessUser;

    /// <summary>Whether the file's owner is the process's user or the superuser, who may change anything anyway.</summary>
    public bool IsOwnedByProcessUserOrSystem => Owner == ProcessUser || Owner == 0;

    /// <summary>Whether others than the owner may add, remove or rename what a folder holds, or change a file.</summary>
    public bool IsWritableByOthers => (Mode & (UnixFileMode.GroupWrite | UnixFileMode.OtherWrite)) != 0;

    /// <summary>Whether a folder lets only the owner of each entry remove or rename it, as the system's temporary folder does.</summary>
    public bool IsSticky => (Mode & UnixFileMode.StickyBit) != 0;

    /// <summary>Whether another status describes the same file, wherever it was reached from.</summary>
    public bool IsSameFile(UnixFileStatus other) => _status.st_dev == other._status.st_dev && _status.st_ino == other._status.st_ino;

    /// <summary>The path itself, a symbolic link too; none when nothing is there.</summary>
    public static UnixFileStatus? OfLink(string path) => Syscall.lstat(path, out var status) == 0 ? new UnixFileStatus(status) : null;

    /// <summary>What the path leads to; none when nothing is there.</summary>
    public static UnixFileStatus? Of(string path) => Syscall.stat(path, out var status) == 0 ? new UnixFileStatus(status) : null;

    /// <summary>The file that the handle holds open, which no later change of the path can swap.</summary>
    public static UnixFileStatus Of(SafeFileHandle file)
    {
        var added = false;
        try
        {
            file.DangerousAddRef(ref added);
            return Of((int)file.DangerousGetHandle());
        }
        finally
        {
            if (added) file.DangerousRelease();
        }
    }

    /// <summary>The file that the descriptor holds open.</summary>
    public static UnixFileStatus Of(int descriptor) => Syscall.fstat(descriptor, out var status) == 0
        ? new UnixFileStatus(status)
        : throw new IOException($"The status of an open file cannot be read ({Stdlib.GetLastError()}).");

    /// <summary>The entry of the open folder, a symbolic link too; none when nothing is there.</summary>
    public static UnixFileStatus? OfEntry(int folder, string name) =>
        Syscall.fstatat(folder, name, out var status, AtFlags.AT_SYMLINK_NOFOLLOW) == 0 ? new UnixFileStatus(status) : null;
}
