namespace Zorvane.Game;

/// <summary>An achievement and its levels.</summary>
public sealed class AchievementData : DataAsset
{
    [Authored] public string AchievementID = "";
    [Authored] public Level[] levels = [];

    /// <summary>A text key.</summary>
    public string Name => AchievementID + "_name";

    /// <summary>A text key.</summary>
    public string Description => AchievementID + "_description";

    public sealed record Level(Sprite Icon, int ValueToAchieve);
}
