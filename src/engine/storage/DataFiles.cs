using System.Text;

namespace Zorvane.Engine;

/// <summary>Small text files in the application's data folder.</summary>
public static class DataFiles
{
    /// <summary>The full path of a file in the data folder; a name that leads out of it is refused.</summary>
    public static string PathOf(string name)
    {
        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Application.Current.Options.DataFolder));
        var path = Path.GetFullPath(name, folder);
        return path.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"'{name}' is not inside the data folder.", nameof(name));
    }

    public static bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>The file's text, or none when it does not exist.</summary>
    public static string? Read(string name) => Exists(name) ? File.ReadAllText(PathOf(name)) : null;

    /// <summary>Replaces a file in one step: a kill at any moment leaves the old text or the new.</summary>
    public static void Write(string name, string text) => Replace(PathOf(name), text);

    /// <summary>
    /// Replaces the file at the path in one step, with a new file that only its user may read, since what the game keeps
    /// (an address, settings, what the player did) is nobody else's business.
    /// </summary>
    public static void Replace(string path, string text)
    {
        var draft = $"{path}.{Environment.ProcessId}.tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // A draft that a killed process of the same id left behind would keep its own mode.
        File.Delete(draft);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var stream = new FileStream(draft, options))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    public static void Delete(string name)
    {
        if (Exists(name)) File.Delete(PathOf(name));
    }
}
