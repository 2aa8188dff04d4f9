namespace Zorvane.Content;

/// <summary>The art, fonts and texts that are embedded in this assembly, by their paths in the project.</summary>
static class ContentFiles
{
    // The build names embedded files with the separator of the system that it runs on.
    static readonly Dictionary<string, string> Resources =
        typeof(ContentFiles).Assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    public static IEnumerable<string> In(string folder) =>
        Resources.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    public static Stream Open(string path) => Resources.TryGetValue(path, out var name)
        ? typeof(ContentFiles).Assembly.GetManifestResourceStream(name)!
        : throw new FileNotFoundException($"The content has no file {path}.");

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }
}
