using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

namespace Zorvane.Server;

/// <summary>
/// Who owns a file on Unix, and what it is, which the runtime's file classes do not tell. It asks the runtime's own native
/// shim, whose record has one layout on every Unix that the runtime runs on, where the C library's differs from one to the
/// next.
/// </summary>
[UnsupportedOSPlatform("windows")]
readonly partial struct UnixFileStatus
{
    const string Shim = "libSystem.Native";
    const int TypeMask = 0xF000;
    const int Directory = 0x4000;
    const int RegularFile = 0x8000;
    const int SymbolicLink = 0xA000;

    readonly Native _status;

    UnixFileStatus(Native status) => _status = status;

    /// <summary>The user that the process acts as, whose files it may trust.</summary>
    public static uint ProcessUser => GetEUid();

    public uint Owner => _status.Uid;

    public UnixFileMode Mode => (UnixFileMode)(_status.Mode & 0xFFF);

    public bool IsDirectory => (_status.Mode & TypeMask) == Directory;

    public bool IsRegularFile => (_status.Mode & TypeMask) == RegularFile;

    public bool IsSymbolicLink => (_status.Mode & TypeMask) == SymbolicLink;

    public bool IsOwnedByProcessUser => Owner == ProcessUser;

    /// <summary>Whether another status describes the same file, wherever it was reached from.</summary>
    public bool IsSameFile(UnixFileStatus other) => _status.Dev == other._status.Dev && _status.Ino == other._status.Ino;

    /// <summary>The path itself, a symbolic link too; none when nothing is there.</summary>
    public static UnixFileStatus? OfLink(string path) => LStat(path, out var status) == 0 ? new UnixFileStatus(status) : null;

    /// <summary>What the path leads to; none when nothing is there.</summary>
    public static UnixFileStatus? Of(string path) => Stat(path, out var status) == 0 ? new UnixFileStatus(status) : null;

    /// <summary>The file that the handle holds open, which no later change of the path can swap.</summary>
    public static UnixFileStatus Of(SafeFileHandle file) => FStat(file, out var status) == 0
        ? new UnixFileStatus(status)
        : throw new IOException($"The status of an open file cannot be read (error {Marshal.GetLastPInvokeError()}).");

    [LibraryImport(Shim, EntryPoint = "SystemNative_LStat", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int LStat(string path, out Native status);

    [LibraryImport(Shim, EntryPoint = "SystemNative_Stat", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Stat(string path, out Native status);

    [LibraryImport(Shim, EntryPoint = "SystemNative_FStat", SetLastError = true)]
    private static partial int FStat(SafeFileHandle file, out Native status);

    [LibraryImport(Shim, EntryPoint = "SystemNative_GetEUid")]
    private static partial uint GetEUid();

    [StructLayout(LayoutKind.Sequential)]
    struct Native
    {
        public int Flags;
        public int Mode;
        public uint Uid;
        public uint Gid;
        public long Size;
        public long ATime, ATimeNsec, MTime, MTimeNsec, CTime, CTimeNsec, BirthTime, BirthTimeNsec;
        public long Dev, RDev, Ino;
        public uint UserFlags;
    }
}
