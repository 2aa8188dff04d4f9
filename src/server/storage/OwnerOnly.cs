namespace Zorvane.Server;

/// <summary>
/// Makes folders and files that only the server's own user may open: the database holds the accounts, and the outbox holds
/// working reset links. Windows gives new files the rights of their folder, so only Unix needs telling.
/// </summary>
public static class OwnerOnly
{
    const UnixFileMode FolderMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    const UnixFileMode FileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Creates the folder for the owner only; one that exists stays as it is, and so do the folders above it.</summary>
    public static string CreateFolder(string path) => (OperatingSystem.IsWindows()
        ? Directory.CreateDirectory(path)
        : Directory.CreateDirectory(path, FolderMode)).FullName;

    /// <summary>Opens a new file for writing; it must not exist yet.</summary>
    public static FileStream CreateFile(string path)
    {
        var options = new FileStreamOptions { Mode = System.IO.FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = FileMode;
        return new FileStream(path, options);
    }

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
}
