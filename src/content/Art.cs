namespace Zorvane.Content;

/// <summary>The pictures of the art folder, by their paths without the extension, such as "planets/moon_a2".</summary>
public static class Art
{
    const string Folder = "art";
    const string Extension = ".svg";

    static readonly Dictionary<string, Sprite> Sprites = ContentFiles.In(Folder).Select(Load).ToDictionary(sprite => sprite.Name);

    public static IEnumerable<Sprite> All => Sprites.Values;

    public static Sprite Get(string path) =>
        Sprites.GetValueOrDefault(path) ?? throw new FileNotFoundException($"The content has no picture {path}.");

    /// <summary>Readies what the loading scene shows, side by side.</summary>
    public static void PrepareFirstScene() => Parallel.Invoke(
        Backdrop.Nebula(Mood.Violet).Prepare, Get("ui/logo").Prepare, Get("space/galaxy").Prepare, Get("space/star").Prepare);

    /// <summary>
    /// Readies the pictures of a battle, so that no frame has to wait for them. Slow. Only the nebulas, which fill the screen
    /// and so always use the same raster, get it now; the rest are drawn smaller or larger.
    /// </summary>
    public static void PrepareBattles()
    {
        string[] folders = ["space/", "effects/", "projectiles/", "ships/", "markers/", "planets/"];
        foreach (var folder in folders)
        {
            foreach (var sprite in All.Where(sprite => sprite.Name.StartsWith(folder, StringComparison.Ordinal)))
            {
                if (IsNebula(sprite.Name)) sprite.Prepare();
                else sprite.Parse();
            }
        }
    }

    static Sprite Load(string file)
    {
        var name = file[(Folder.Length + 1)..^Extension.Length];
        var isNebula = IsNebula(name);

        // A soft cloud looks the same from a raster of half its size, which takes a quarter of the memory.
        return new Sprite(name, () => ContentFiles.Open(file)) { MaxScale = isNebula ? 0.5f : 8, IsOpaque = isNebula };
    }

    static bool IsNebula(string name) => name.StartsWith("space/nebula", StringComparison.Ordinal);
}
