namespace Zorvane.Game;

/// <summary>Announces a find of ammunition. Campaign shots are unlimited, so nothing is added.</summary>
public sealed class GiveItem : Component
{
    [Authored] internal SkillData _skill = null!;

    public void GiveAmmo(int amount) => UI_ItemCollectedManager.ShowCollectedItem(
        _skill.Icon, Localization.Format("drop_skill_collected", Localization.Localize(_skill.Name)));
}

/// <summary>Names the ammunition that a level counts on; campaign shots are unlimited, so it has nothing to do.</summary>
public sealed class GiveAmmoIfHavent : Component
{
    [Authored] internal SkillData? _skill;
    [Authored] internal uint _amount;
}

/// <summary>Lists the shots that a level offers and withholds; nothing enforces them.</summary>
public sealed class LevelSpecialAmmo : Component
{
    static readonly PerApplication<LevelSpecialAmmo?> Latest = new();

    [Authored] internal SkillData[] _skillsAvailable = [];
    [Authored] internal SkillData[] _skillsBlocked = [];

    public static LevelSpecialAmmo? Instance => Latest.Value;

    public IReadOnlyList<SkillData> Blocked => _skillsBlocked;

    public static void SetSkillConfig() { }

    public void SetConfig() { }

    protected override void OnCreated() => Latest.Value = this;
}

/// <summary>Marks the object that carries a level's ammunition components.</summary>
public sealed class AmmoEvents : Component;
