namespace Zorvane.Game;

/// <summary>The brain of the boss. It keeps a chosen shot only while the player stays where it was worked out.</summary>
public sealed class RaveradoAI : EnemyBrain, IAggroable
{
    public bool IsAggro => false;

    public override bool IsFireInfoValid =>
        TargetRecord is { } recorded && Vector2.Distance(recorded, Target.Position) <= Settings.TargetMovementThreshold;
}
