namespace Zorvane.Game;

/// <summary>Lists the places where an enemy that joins late could appear.</summary>
public sealed class EnemyLateStart : Component
{
    [Authored] internal List<Transform> possiblePositions = [];
}
