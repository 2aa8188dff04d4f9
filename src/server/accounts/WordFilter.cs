namespace Zorvane.Server;

/// <summary>Keeps the plainest insults, in English and Portuguese, out of nicknames.</summary>
static class WordFilter
{
    const string Digits = "013457";
    const string Lookalikes = "oieast";

    // Short words that hide in harmless names are left out on purpose.
    static readonly string[] Words =
    [
        "asshole", "bitch", "faggot", "fuck", "hitler", "nigger", "shit", "whore",
        "arrombad", "buceta", "caralho", "merda", "porra", "viado",
    ];

    public static bool IsOffensive(string name)
    {
        var letters = name.ToLowerInvariant().Replace("_", "");
        foreach (var (digit, letter) in Digits.Zip(Lookalikes)) letters = letters.Replace(digit, letter);
        return Words.Any(letters.Contains);
    }
}
