namespace Zorvane.Game;

/// <summary>The whole-numbered health of a campaign unit. Values out of range are clamped.</summary>
public abstract class HealthComponentBase : Component
{
    [Authored] internal int _health = 100;
    [Authored] internal int _maxHealth = 100;
    [Authored] internal string owner = "";

    /// <summary>Raised whenever <see cref="Health"/> is set to 0, also when it was 0 before.</summary>
    public event Action? OnDied;

    public int Health
    {
        get => _health;
        set
        {
            _health = value.Clamp(0, _maxHealth);
            if (_health == 0) OnDied?.Invoke();
        }
    }

    public float HealthPercent => (float)_health / _maxHealth;

    public float MaxHealth => _maxHealth;

    public virtual void ApplyDamage(int damage) => Health = _health - Math.Max(0, damage);

    /// <summary>Reports the hit to the end panel of an online match, and then applies it.</summary>
    public virtual void ApplyDamage(int damage, string projectileOwner)
    {
        if (damage >= _health) UI_MultiplayerMatchEnd.PlayerKilled(owner, projectileOwner, damage);
        else if (damage > 0) UI_MultiplayerMatchEnd.PlayerHitted(owner, projectileOwner, damage);

        ApplyDamage(damage);
    }

    public virtual void ApplyHeal(int amount) => Health = _health + amount.Clamp(0, int.MaxValue - _health);

    public virtual void SetHealthValue(int maxHealth) => _health = _maxHealth = maxHealth;

    public virtual void Revive() => _health = _maxHealth;
}

/// <summary>The health of turrets, the boss and the campaign's player ship.</summary>
public sealed class ShipHealth : HealthComponentBase, IDestroyOnClone, IDestroyOnSimulation;
