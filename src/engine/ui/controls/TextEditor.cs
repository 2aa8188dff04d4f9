/*
 * Holds the text, the caret and a selection anchor, the end of the selection that stays put while
 * the caret moves. Apply turns a keystroke into calls of MoveCaret and Insert; Insert is the one
 * way that keystrokes change the text, and it replaces whatever is selected. Indices count UTF-16
 * chars and stay within 0 and the length of the text.
 */
using System.Globalization;

namespace Zorvane.Engine;

/// <summary>One line of text with a caret and a selection, edited by keystrokes.</summary>
sealed class TextEditor
{
    int _selectionAnchor;

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    public int SelectionStart => Math.Min(Caret, _selectionAnchor);

    public int SelectionEnd => Math.Max(Caret, _selectionAnchor);

    public bool HasSelection => Caret != _selectionAnchor;

    public void Reset(string text)
    {
        Text = text;
        MoveCaret(text.Length, select: false);
    }

    public void MoveCaret(int index, bool select)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        // Without select the anchor follows the caret, which empties the selection.
        if (!select) _selectionAnchor = Caret;
    }

    public void SelectAll() => (_selectionAnchor, Caret) = (0, Text.Length);

    /// <summary>A secret text never reaches the clipboard, and does not give away where its words end.</summary>
    public void Apply(Keystroke stroke, int limit, bool secret)
    {
        var byWord = stroke.Control && !secret;
        switch (stroke.Key)
        {
            case Key.None when stroke.Text is { } typed:
                Insert(typed, limit);
                break;
            case Key.Left:
                // With a selection and no Shift, the arrow only collapses it to its near edge and
                // goes no further.
                MoveCaret(HasSelection && !stroke.Shift ? SelectionStart : Before(byWord), stroke.Shift);
                break;
            case Key.Right:
                MoveCaret(HasSelection && !stroke.Shift ? SelectionEnd : After(byWord), stroke.Shift);
                break;
            case Key.Home or Key.End:
                MoveCaret(stroke.Key == Key.Home ? 0 : Text.Length, stroke.Shift);
                break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, selects the neighbouring character or word first, so that
                // inserting nothing deletes it. At either end of the text the selection stays
                // empty and nothing changes.
                if (!HasSelection) MoveCaret(stroke.Key == Key.Delete ? After(byWord) : Before(byWord), select: true);
                Insert("", limit);
                break;
            case Key.A when stroke.Control:
                SelectAll();
                break;
            case Key.C or Key.X when stroke.Control && HasSelection && !secret:
                Screen.Display.Clipboard = Text[SelectionStart..SelectionEnd];
                if (stroke.Key == Key.X) Insert("", limit);
                break;
            case Key.V when stroke.Control:
                Insert(Screen.Display.Clipboard, limit);
                break;
        }
    }

    void Insert(string typed, int limit)
    {
        var (head, tail) = (Text[..SelectionStart], Text[SelectionEnd..]);
        // Dropping control characters takes line breaks out of pasted text, which keeps it to one
        // line.
        var added = string.Concat(typed.Where(character => !char.IsControl(character)));
        // With limit 10 and 4 characters kept on each side, 2 of 5 new ones fit. A text already
        // over the limit takes none, but still loses its selection.
        var length = Math.Clamp(limit - head.Length - tail.Length, 0, added.Length);
        // The cut may fall inside a surrogate pair; the lone first half is dropped too.
        if (length > 0 && char.IsHighSurrogate(added[length - 1])) length--;

        Text = head + added[..length] + tail;
        MoveCaret(head.Length + length, select: false);
    }

    /// <summary>
    /// By word, skips spaces before the caret and then goes to the start of the word: from the end
    /// of "one two " to 4, or to 0 if no space is left. Otherwise it finds the start of the last
    /// text element, so a letter and its combining marks go together.
    /// </summary>
    int Before(bool byWord) => byWord
        ? Text.AsSpan(0, Caret).TrimEnd(' ').LastIndexOf(' ') + 1
        : StringInfo.ParseCombiningCharacters(Text[..Caret]).LastOrDefault();

    int After(bool byWord)
    {
        if (!byWord) return Caret + StringInfo.GetNextTextElementLength(Text, Caret);
        // Stops after the next space: from 0 in "one two" to 4.
        return Text.IndexOf(' ', Caret) is >= 0 and var space ? space + 1 : Text.Length;
    }
}
