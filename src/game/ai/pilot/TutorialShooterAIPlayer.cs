using Tavrik.CoroutineExtensions;

namespace Zorvane.Game;

/// <summary>
/// Flips a coin at the intervals that its ship sets, and on heads shoots somewhere within the ranges set on its ship.
/// </summary>
public sealed class TutorialShooterAIPlayer : BaseAIBrain
{
    TutorialShooterEnemyShip Shooter => (TutorialShooterEnemyShip)_ship;

    public static Vector2 GetRandomVector2(float min, float max) => Maths.Direction(Rng.Range(min, max));

    public override void InitializeState() => WakeUp().PlayGlobally(true);

    public override IEnumerator<Wait> DecisionLoop()
    {
        for (var awake = 0f; _ship.Exists();)
        {
            var interval = Shooter._rampSeconds > 0
                ? Maths.Lerp(Shooter._firstDecisionSeconds, Shooter._steadyDecisionSeconds, awake / Shooter._rampSeconds)
                : Shooter._steadyDecisionSeconds;
            yield return Wait.Seconds(interval);
            awake += interval;
            DecideAction();
        }
    }

    public override void DecideAction()
    {
        if (Shooter.HoldsFire || Rng.Range(1, 3) != 1) return;

        DecideDirection();
        DecideForce();
        DecideSkill();
    }

    public override void DecideDirection() => Direction = GetRandomVector2(Shooter.minAngle, Shooter.maxAngle);

    public override void DecideForce() => Force = Rng.Range(Shooter.minForce, Shooter.MaxForce);

    public override void DecideSkill() => CurrentSkill.SetActionType(ActionType.MainShot);

    public override void ResetActionType() => CurrentSkill.SetActionType(ActionType.None);

    IEnumerator<Wait> WakeUp()
    {
        if (_ship is not TutorialShooterEnemyShip shooter) yield break;

        yield return Wait.Seconds(shooter._holdFireSeconds);

        DecideDirection();
        DecideForce();
        yield return Wait.For(DecisionLoop());
    }
}
