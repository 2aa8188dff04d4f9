using Zorvane.Game;

namespace AI.Turret.Conditionals;

/// <summary>The turret's settings let it hop.</summary>
public sealed class IsMovable : Condition
{
    protected override bool Holds() => Require<ITurretSettings>().Settings.IsMovable;
}

/// <summary>Rolls the turret's chance of a hop.</summary>
public sealed class ShouldMove : Condition
{
    protected override bool Holds() => Probability.TryChance(Require<TurretAI>().Settings.MoveChance);
}

/// <summary>The unit is attacking the player.</summary>
public sealed class IsAggro : Condition
{
    protected override bool Holds() => Require<IAggroable>().IsAggro;
}

/// <summary>Some probe has reported.</summary>
public sealed class HaveAnyHit : Condition
{
    protected override bool Holds() => Require<IInspectionHits>().InspectionHits.Count > 0;
}

/// <summary>Some probe has hit the target itself.</summary>
public sealed class HaveAnyDirectHit : Condition
{
    protected override bool Holds() => Require<IInspectionHits>().InspectionHits.Exists(static hit => hit.IsDirect);
}

/// <summary>Despite its name, the same test as <see cref="HaveAnyDirectHit"/>, for turrets only.</summary>
public sealed class HaveAnyIndirectHit : Condition
{
    protected override bool Holds() => Require<TurretAI>().InspectionHits.Exists(static hit => hit.IsDirect);
}

/// <summary>Despite its name, always true.</summary>
public sealed class IsTargetGrounded : Condition
{
    protected override bool Holds() => true;
}

/// <summary>The chosen shot may still be fired.</summary>
public sealed class IsFireInfoValid : Condition
{
    protected override bool Holds() => Require<IFireInfo>().IsFireInfoValid;
}
