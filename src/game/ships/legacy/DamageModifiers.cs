namespace Zorvane.Game;

/// <summary>Changes the damage that a unit on the same object takes.</summary>
public interface IDamageModifier
{
    int ModifyDamage(int damage, int health);

    /// <summary>Passes damage through modifiers in their order; those destroyed meanwhile no longer count.</summary>
    static int Chain(List<IDamageModifier> modifiers, int damage, int health)
    {
        foreach (var modifier in modifiers)
        {
            if (modifier.Exists()) damage = modifier.ModifyDamage(damage, health);
        }

        return damage;
    }
}

/// <summary>Keeps a unit's health from falling below a floor.</summary>
public sealed class ClampMinHealthDamageModifier : Component, IDamageModifier
{
    [Authored] internal int _minHealth;

    public int ModifyDamage(int damage, int health) => Math.Clamp(damage, 0, Math.Max(0, health - _minHealth));

    public void RemoveComponent() => Destroy();
}

/// <summary>Cancels all damage.</summary>
public sealed class ImmuneDamageModifier : Component, IDamageModifier
{
    public int ModifyDamage(int damage, int health) => 0;
}
