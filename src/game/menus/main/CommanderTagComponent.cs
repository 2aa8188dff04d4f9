/*
 * Fills the name, the optional detail text and the mastery border, then hands the same data to the
 * base tag.
 */
namespace Zorvane.Game;

/// <summary>A commander's name, mastery border and rank.</summary>
public sealed class CommanderTagComponent : TagComponent
{
    [Authored] internal Image? _masteryBorder;
    [Authored] internal Label? _masteryRank;

    /// <summary>
    /// This hides the base method rather than overriding it, so a call through a TagComponent
    /// reference skips the border.
    /// </summary>
    public new void Populate((string name, int level, Sprite? portrait, int detail, int progress) data)
    {
        _name.Text = data.name;
        if (_detail is not null) _detail.Text = $"{data.detail}";
        _masteryBorder?.Object.SetActive(data.level > 0);
        base.Populate(data);
    }

    public Sprite? GetMasteryBorder(int level) => CommanderUtils.GetMasteryBorder(level);

    public int GetMasteryRank() => 0;

    public override void OnButtonClick(Action call) { }
}
