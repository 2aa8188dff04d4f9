namespace Zorvane.Game;

/// <summary>A card that presents one game mode.</summary>
public sealed class GameModeComponent : Component
{
    [Authored] internal TextLocalize _titleTag = null!;
    [Authored] internal TextLocalize _descriptionTag = null!;
    [Authored] internal Image _banner = null!;

    /// <summary>Shows the texts of two keys and a picture.</summary>
    public void Populate(string title, string description, Sprite banner)
    {
        _titleTag.UpdateText(title);
        _descriptionTag.UpdateText(description);
        _banner.Sprite = banner;
    }
}
