namespace Zorvane.Game;

/// <summary>What every skill has: an id, and pictures for the menus.</summary>
public class SkillData : DataAsset
{
    [Authored] internal string SkillId = "";
    [Authored] internal UniverseTime UniverseTime;
    [Authored] internal Sprite? _icon;
    [Authored] internal Sprite? _expandedMedia;

    /// <summary>A text key.</summary>
    public string Name => SkillId + "_name";

    public Sprite? Icon => _icon;

    public Sprite? ExpandedMedia => _expandedMedia;
}
