namespace Zorvane.Game;

/// <summary>The player's ship in the tutorial, which has the tutorial's input and no special.</summary>
public sealed class TutorialPlayerShip : PlayerShip;

/// <summary>A target that never acts.</summary>
public class TutorialEnemyShip : EnemyShip;

/// <summary>
/// An enemy that shoots at random, within ranges of angle (degrees, in the world) and force (0 to 100). It holds its fire
/// for a while, then thinks about a shot at ever shorter intervals until it keeps a steady pace.
/// </summary>
public sealed class TutorialShooterEnemyShip : TutorialEnemyShip
{
    [Authored] internal float minAngle;
    [Authored] internal float maxAngle;
    [Authored] internal float minForce;
    [Authored] internal float MaxForce;
    [Authored] internal float _holdFireSeconds = 2;
    [Authored] internal float _firstDecisionSeconds = 1;
    [Authored] internal float _steadyDecisionSeconds = 1;
    [Authored] internal float _rampSeconds;

    /// <summary>Set once the fight is over, so that nobody fires at a field that is empty or won.</summary>
    public bool HoldsFire { get; set; }
}
