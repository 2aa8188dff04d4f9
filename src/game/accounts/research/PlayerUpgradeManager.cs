namespace Zorvane.Game;

/// <summary>The damage and distance upgrades, paid with one ingredient; each step up may lose every level of it.</summary>
public sealed class PlayerUpgradeManager : Component
{
    const string DamageKey = "playerDamageMultiply";
    const string DistanceKey = "playerDistanceMultiply";
    const float StepPerLevel = 0.05f;

    [Authored] internal IngredientData _upgradeIngredient = null!;

    float _damageLevel;
    float _damageUpgradeCost;
    float _playerDamageMultiply;
    float _distanceLevel;
    float _distanceUpgradeCost;
    float _playerDistanceMultiply;

    public float DamageLevel => _damageLevel;

    public float DamageMultiply => _playerDamageMultiply;

    public float DistanceLevel => _distanceLevel;

    public float DistanceMultiply => _playerDistanceMultiply;

    public bool CanUpgradeDamage => _damageUpgradeCost <= _upgradeIngredient.Amount;

    public bool CanUpgradeDistance => _distanceUpgradeCost <= _upgradeIngredient.Amount;

    public bool TryUpgradeDamage() => TryUpgrade(ref _damageLevel, ref _playerDamageMultiply, _damageUpgradeCost, DamageKey);

    public bool TryUpgradeDistance() =>
        TryUpgrade(ref _distanceLevel, ref _playerDistanceMultiply, _distanceUpgradeCost, DistanceKey);

    // The costs are worked out here alone, so that they stay as they were until the screen is loaded again.
    protected override void OnCreated()
    {
        Restore(DamageKey, out _playerDamageMultiply, out _damageLevel, out _damageUpgradeCost);
        Restore(DistanceKey, out _playerDistanceMultiply, out _distanceLevel, out _distanceUpgradeCost);
    }

    static void Restore(string key, out float multiplier, out float level, out float cost)
    {
        multiplier = StoredSettings.GetFloat(key, 1);
        level = multiplier <= 1 ? 0 : MathF.Round((multiplier - 1) / StepPerLevel);
        cost = 50 + level * level;
    }

    bool TryUpgrade(ref float level, ref float multiplier, float cost, string key)
    {
        if (cost > _upgradeIngredient.Amount) return false;

        _upgradeIngredient.Amount -= (long)cost;
        var failed = level > 0 && Rng.Value <= (level * level - level) / 100;
        level = failed ? 0 : level + 1;
        multiplier = 1 + level * StepPerLevel;
        StoredSettings.SetFloat(key, multiplier);
        return !failed;
    }
}
