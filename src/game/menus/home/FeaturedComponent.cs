namespace Zorvane.Game;

/// <summary>A commander's portrait and name beside the full picture of one of its ships.</summary>
public sealed class FeaturedComponent : Component
{
    [Authored] internal Image _portrait = null!;
    [Authored] internal TextLocalize _name = null!;
    [Authored] internal Image _spaceshipFull = null!;

    public void Populate((CommanderData commander, SpaceshipSkinData skin) data)
    {
        _portrait.Sprite = data.commander.Portrait;
        _name.UpdateText(data.commander.Name);
        _spaceshipFull.Sprite = data.skin.FullBody;
    }
}
