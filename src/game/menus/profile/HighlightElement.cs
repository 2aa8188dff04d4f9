/*
 * Shows a name and its score as plain text, passed in by EntryList for each copy of its template.
 */
namespace Zorvane.Game;

/// <summary>One figure and its score.</summary>
public sealed class HighlightElement : Component, IEntry<(string name, int score)>
{
    [Authored] internal Label _name = null!;
    [Authored] internal Label _score = null!;

    public void Populate((string name, int score) entry)
    {
        _name.Text = entry.name;
        _score.Text = $"{entry.score}";
    }
}
