namespace Zorvane.Game;

/// <summary>The player's ship in the tutorial, which has the tutorial's input and no special.</summary>
public sealed class TutorialPlayerShip : PlayerShip;

/// <summary>A target that never acts.</summary>
public class TutorialEnemyShip : EnemyShip;

/// <summary>An enemy that shoots at random, within ranges of angle (degrees, in the world) and force (0 to 100).</summary>
public sealed class TutorialShooterEnemyShip : TutorialEnemyShip
{
    [Authored] internal float minAngle;
    [Authored] internal float maxAngle;
    [Authored] internal float minForce;
    [Authored] internal float MaxForce;
}
