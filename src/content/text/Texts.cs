namespace Zorvane.Content;

/// <summary>The localization table, joined from one file per area of the game.</summary>
static class Texts
{
    public const string Header = "key,en-us,pt-br";

    public static readonly Asset<string> Table = new("Localization", () => string.Join('\n', [Header, .. Rows()]));

    static IEnumerable<string> Rows() => ContentFiles.In("text")
        .Where(path => path.EndsWith(".csv", StringComparison.Ordinal))
        .SelectMany(path => ContentFiles.ReadText(path).Split('\n').Skip(1));
}
