namespace Zorvane.Game;

/// <summary>Shows the local commander's portrait on a button.</summary>
public sealed class PlayerPortraitComponent : Component
{
    [Authored] internal Image _playerPortraitImage = null!;

    public void SetPlayerImage(Sprite? sprite) => _playerPortraitImage.Sprite = sprite;
}
