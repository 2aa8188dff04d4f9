namespace Zorvane.Server;

/// <summary>
/// Where a path really leads, so that two spellings of one folder are known as one: through a link, with ".." segments or
/// with a separator at the end.
/// </summary>
public static class RealPath
{
    // As many as the system itself follows on one path.
    const int MostLinks = 40;

    static readonly char[] Separators = [Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar];

    /// <summary>
    /// The whole path that the system reaches through this one: each link on the way followed, and each ".." taken from
    /// where the path has really come to, as the system takes it. What does not exist is taken as written.
    /// </summary>
    /// <exception cref="IOException">The path leads through a loop of links.</exception>
    public static string Of(string path)
    {
        var whole = Path.IsPathFullyQualified(path) ? path : Path.Combine(Directory.GetCurrentDirectory(), path);
        var real = Path.GetPathRoot(whole)!;
        var parts = new Stack<string>();
        Push(parts, whole[real.Length..]);
        for (var links = 0; parts.TryPop(out var part);)
        {
            if (part == ".") continue;
            if (part == "..")
            {
                real = Path.GetDirectoryName(real) ?? real;
                continue;
            }

            var next = Path.Combine(real, part);
            if (new FileInfo(next).LinkTarget is not { } target)
            {
                real = next;
                continue;
            }

            if (++links > MostLinks) throw new IOException($"'{path}' leads through a loop of links.");
            var root = Path.GetPathRoot(target) ?? "";
            if (root.Length > 0) real = root;
            Push(parts, target[root.Length..]);
        }

        return real;
    }

    /// <summary>Whether the path leads to the folder, or to something inside it.</summary>
    public static bool IsWithin(string path, string folder)
    {
        var (inside, outside) = (Of(path), Of(folder));
        var prefix = Path.EndsInDirectorySeparator(outside) ? outside : outside + Path.DirectorySeparatorChar;
        return inside == outside || inside.StartsWith(prefix, StringComparison.Ordinal);
    }

    static void Push(Stack<string> parts, string path)
    {
        foreach (var part in path.Split(Separators, StringSplitOptions.RemoveEmptyEntries).Reverse()) parts.Push(part);
    }
}
