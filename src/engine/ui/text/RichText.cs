/*
 * Turns a label's tagged text into stretches of one style, which ShapedText then shapes into
 * glyphs. Parse walks the text once, gathers characters in a buffer and keeps the open styles on a
 * stack; a change of style closes the buffered run first, so that earlier text keeps its own
 * style. Opened derives a new style from the surrounding one, and returns null when ParseColor or
 * ParseSize can't use the value.
 */
using System.Globalization;
using System.Text;

namespace Zorvane.Engine;

/// <summary>
/// The tags of a label: <c>b</c>, <c>sup</c>, <c>color=#RRGGBB[AA]</c> and <c>size=</c> (24, -5 or 80%) with their closing
/// tags, <c>br</c> and <c>sprite name="…"</c>. A doubled opening bracket is a literal one; anything else shows as written.
/// </summary>
public static class RichText
{
    const float SuperscriptSize = 0.55f;
    /// <summary>
    /// Both factors apply to the size around the tag: in text of size 100, a superscript has size
    /// 55 and rises by 36.
    /// </summary>
    const float SuperscriptRise = 0.36f;

    /// <summary>Makes text from outside, such as a nickname, show as written.</summary>
    public static string Escape(string text) => text.Replace("<", "<<");

    /// <summary>Splits a text into stretches of one style.</summary>
    internal static List<(string Text, TextStyle Style)> Parse(string text, float size, Func<string, Sprite?>? sprites)
    {
        var runs = new List<(string, TextStyle)>();
        // The base style at the bottom is never popped, so Peek always has a style to return.
        var styles = new Stack<TextStyle>([new TextStyle(size)]);
        var run = new StringBuilder();

        for (var i = 0; i < text.Length; i++)
        {
            var doubled = text.AsSpan(i).StartsWith("<<");
            var end = text[i] == '<' && !doubled ? text.IndexOf('>', i) : -1;
            // A tag that is applied is skipped up to its closing bracket. Otherwise only the
            // opening bracket is added here, and the rest follows as ordinary characters.
            if (end > 0 && Apply(text[(i + 1)..end])) i = end;
            else run.Append(text[doubled ? i++ : i]);
        }

        EndRun();
        return runs;

        bool Apply(string tag)
        {
            if (tag == "br")
            {
                run.Append('\n');
            }
            else if (tag is "/b" or "/sup" or "/color" or "/size")
            {
                EndRun();
                if (styles.Count > 1) styles.Pop();
            }
            else if (tag.Split('"') is ["sprite name=", var name, ""])
            {
                EndRun();
                // A sprite is a run with empty text and a style of its own. A name that finds no
                // sprite adds nothing, but its tag still disappears.
                if (sprites?.Invoke(name) is { } sprite) runs.Add(("", styles.Peek() with { Sprite = sprite }));
            }
            else if (Opened(tag, styles.Peek(), size) is { } style)
            {
                EndRun();
                styles.Push(style);
            }
            else
            {
                return false;
            }

            return true;
        }

        void EndRun()
        {
            if (run.Length > 0) runs.Add((run.ToString(), styles.Peek()));
            run.Clear();
        }
    }

    static TextStyle? Opened(string tag, TextStyle outer, float baseSize) => tag.Split('=') switch
    {
        ["b"] => outer with { Bold = true },
        ["sup"] => outer with { Size = outer.Size * SuperscriptSize, Rise = outer.Rise + outer.Size * SuperscriptRise },
        ["color", ['#', .. var hex]] when ParseColor(hex) is { } color => outer with { Color = color },
        ["size", var value] when ParseSize(value, baseSize) is > 0 and var size => outer with { Size = size },
        _ => null,
    };

    static Color? ParseColor(string hex)
    {
        if (hex.Length is not (6 or 8) || !uint.TryParse(hex, NumberStyles.AllowHexSpecifier, null, out var value)) return null;
        // With eight digits the last two are the opacity: FF000080 gives the colour FF0000 and 128
        // / 255, about 0.5.
        return hex.Length == 6 ? Color.FromRgb(value) : Color.FromRgb(value >> 8, (value & 0xFF) / 255f);
    }

    static float ParseSize(string value, float baseSize)
    {
        // Zero stands for an unreadable size, since Opened accepts only sizes above zero.
        if (!float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var number) || !float.IsFinite(number))
            return 0;

        // With a base size of 20, "80%" gives 16, "-5" gives 15 and "24" gives 24. An empty value
        // has already failed to parse, so the first character exists.
        return value.EndsWith('%') ? baseSize * number / 100 : value[0] is '+' or '-' ? baseSize + number : number;
    }
}
