namespace Zorvane.Game;

/// <summary>One look of a ship. Its properties are text keys.</summary>
public sealed class SpaceshipSkinData : DataAsset
{
    [Authored] internal string skinId = "";
    [Authored] internal Sprite? Thumbnail;
    [Authored] internal Sprite? FullBody;
    [Authored] internal float VirtualPrice;
    [Authored] internal float RealPrice;

    public string Name => skinId + "_name";

    public string Overview => skinId + "_overview";

    public string Customize => skinId + "_customize";
}
