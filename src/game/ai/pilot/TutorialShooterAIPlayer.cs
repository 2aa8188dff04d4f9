using Tavrik.CoroutineExtensions;

namespace Zorvane.Game;

/// <summary>Flips a coin every second, and on heads shoots somewhere within the ranges set on its ship.</summary>
public sealed class TutorialShooterAIPlayer : BaseAIBrain
{
    const float WakeUpSeconds = 2;
    const float DecisionSeconds = 1;

    TutorialShooterEnemyShip Shooter => (TutorialShooterEnemyShip)_ship;

    public static Vector2 GetRandomVector2(float min, float max) => Maths.Direction(Rng.Range(min, max));

    public override void InitializeState() => WakeUp().PlayGlobally(true);

    public override IEnumerator<Wait> DecisionLoop()
    {
        while (_ship.Exists())
        {
            yield return Wait.Seconds(DecisionSeconds);
            DecideAction();
        }
    }

    public override void DecideAction()
    {
        if (Rng.Range(1, 3) != 1) return;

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
        yield return Wait.Seconds(WakeUpSeconds);
        if (_ship is not TutorialShooterEnemyShip) yield break;

        DecideDirection();
        DecideForce();
        yield return Wait.For(DecisionLoop());
    }
}
