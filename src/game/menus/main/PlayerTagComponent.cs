namespace Zorvane.Game;

/// <summary>The player's name and portrait in the main menu's top bar.</summary>
public sealed class PlayerTagComponent : TagComponent
{
    [Authored] internal Label? _tag;

    public override void Populate((string name, int level, Sprite? portrait, int detail, int progress) data)
    {
        _name.Text = "#" + data.name;
        base.Populate(data);
    }

    public void ChangePortrait(Sprite? portrait)
    {
        if (_portrait is not null) _portrait.Sprite = portrait;
    }

    public override void OnButtonClick(Action call) { }
}
