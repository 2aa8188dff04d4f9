namespace Zorvane.Game;

/// <summary>The ammunition that the local player has found in a room match.</summary>
public sealed class OnlineAmmoInventory : Component
{
    static readonly PerApplication<OnlineAmmoInventory?> Current = new();

    readonly Dictionary<SkillData, int> _ammo = [];

    public static OnlineAmmoInventory? Instance => Current.Value;

    /// <summary>Holds only the skills of which some is left.</summary>
    public static IReadOnlyDictionary<SkillData, int> OnlineAmmo => Instance?._ammo ?? [];

    public static void AddOnlineAmmo(SkillData skill) => Instance?._ammo[skill] = AmmoQuantity(skill) + 1;

    public static void UseOnlineAmmo(SkillData skill)
    {
        if (AmmoQuantity(skill) > 1) Instance!._ammo[skill]--;
        else Instance?._ammo.Remove(skill);
    }

    public static bool HasAmmo(SkillData skill) => AmmoQuantity(skill) > 0;

    public static int AmmoQuantity(SkillData skill) => OnlineAmmo.GetValueOrDefault(skill);

    protected override void OnCreated()
    {
        if (Instance is null) Current.Value = this;
        else Object.Destroy();
    }
}
