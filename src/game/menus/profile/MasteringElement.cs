/*
 * Fills one commander's widgets from a tuple that EntryList passes to Populate; the text shows the
 * experience, such as 40/100, and not the level.
 */
namespace Zorvane.Game;

/// <summary>One commander's mastery: portrait, name and experience towards the next level.</summary>
public sealed class MasteringElement : Component, IEntry<(string nameKey, Sprite? portrait, int level, int progress, int needed)>
{
    [Authored] internal Image _portrait = null!;
    [Authored] internal TextLocalize _commanderName = null!;
    [Authored] internal Label _mastery = null!;
    [Authored] internal Image? _progressFill;

    public void Populate((string nameKey, Sprite? portrait, int level, int progress, int needed) entry)
    {
        _portrait.Sprite = entry.portrait;
        _commanderName.UpdateText(entry.nameKey);
        _mastery.Text = $"{entry.progress}/{entry.needed}";
        // The bar is optional. 40 of 100 fills 0.4, and a need of zero or less leaves it empty.
        if (_progressFill is not null) _progressFill.FillAmount = entry.needed > 0 ? (float)entry.progress / entry.needed : 0;
    }
}
