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

    static Sprite Load(string file)
    {
        var name = file[(Folder.Length + 1)..^Extension.Length];
        var isNebula = name.StartsWith("space/nebula", StringComparison.Ordinal);
        return new Sprite(name, () => ContentFiles.Open(file)) { MaxScale = isNebula ? 1 : 8 };
    }
}
