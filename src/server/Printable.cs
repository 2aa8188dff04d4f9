namespace Zorvane.Server;

/// <summary>Makes a text that a client chose fit for the log, where a line break could forge a line of the server's own.</summary>
static class Printable
{
    const int MaxLength = 100;

    public static string Text(string text)
    {
        var shown = text.Length > MaxLength ? $"{text[..MaxLength]}…" : text;
        return shown.Any(char.IsControl) ? string.Concat(shown.Select(letter => char.IsControl(letter) ? '?' : letter)) : shown;
    }
}
