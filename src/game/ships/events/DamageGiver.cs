namespace Zorvane.Game;

/// <summary>Where a hit came from. It has no owner when no ship caused it, or that ship's player has left.</summary>
public readonly struct DamageGiver(BaseShip? owner, DamageType type)
{
    public readonly DamageType type = type;
    public readonly BaseShip? owner = owner;
}

/// <summary>The kinds of damage.</summary>
[Flags]
public enum DamageType { None = 0, Skill = 1, Environment = 2, Poison = 4 }
