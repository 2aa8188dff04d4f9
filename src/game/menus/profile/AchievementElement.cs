/*
 * Fills one achievement's widgets from a tuple, which EntryList passes to Populate for each copy
 * of its template.
 */
namespace Zorvane.Game;

/// <summary>One achievement: badge, name, description and progress towards its target.</summary>
public sealed class AchievementElement : Component, IEntry<(string nameKey, string descriptionKey, Sprite? icon, int target, int progress)>
{
    [Authored] internal TextLocalize _title = null!;
    [Authored] internal TextLocalize _description = null!;
    [Authored] internal Label _progress = null!;
    [Authored] internal Image _portrait = null!;
    [Authored] internal Image _progressFill = null!;

    public void Populate((string nameKey, string descriptionKey, Sprite? icon, int target, int progress) entry)
    {
        _title.UpdateText(entry.nameKey);
        _description.UpdateText(entry.descriptionKey);
        _progress.Text = $"{entry.progress}/{entry.target}";
        _portrait.Sprite = entry.icon;
        // The cast comes before the division, which would otherwise drop the fraction: 3 of 12
        // fills 0.25. A target of zero or less gives an empty bar instead of a division by zero.
        _progressFill.FillAmount = entry.target > 0 ? (float)entry.progress / entry.target : 0;
    }
}
