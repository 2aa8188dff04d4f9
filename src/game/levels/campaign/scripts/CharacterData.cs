namespace Zorvane.Game;

/// <summary>Somebody who speaks in the campaign.</summary>
public sealed class CharacterData : DataAsset
{
    /// <summary>A text key.</summary>
    [Authored] internal string _name = "";

    [Authored] internal Sprite _picture = null!;

    public string Name => Localization.Localize(_name);

    public Sprite Picture => _picture;
}
