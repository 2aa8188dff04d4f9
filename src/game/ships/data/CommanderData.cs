/*
 * Holds a commander's authored settings and derives its text keys from CommanderID by adding a
 * suffix, so a changed ID changes the keys too.
 */
namespace Zorvane.Game;

/// <summary>One commander, as matches and menus know them. Its properties are text keys.</summary>
public sealed class CommanderData : DataAsset
{
    [Authored] internal string CommanderID = "";
    [Authored] internal float VirtualPrice;
    [Authored] internal float RealPrice;
    [Authored] internal Sprite? Portrait;
    [Authored] internal Sprite? FullBody;
    [Authored] internal SpaceshipData Ship = null!;
    [Authored] internal Status[] Statuses = [];
    [Authored] internal SkillData[] Skills = [];

    /// <summary>
    /// An ID of "nova" gives "nova_name", which is a key to look up, not text to show.
    /// </summary>
    public string Name => CommanderID + "_name";

    public string CatchPhrase => CommanderID + "_catch";

    public string Overview => CommanderID + "_overview";

    public string Lore => CommanderID + "_lore";
}
