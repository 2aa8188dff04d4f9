namespace Zorvane.Game;

/// <summary>Defeat the boss; the scene binds its death to <see cref="Complete"/>.</summary>
public sealed class DestroyRaveradoObjective() : ListedObjective("Destroy Raverado")
{
    [Authored] internal AuthoredEvent _onObjectiveAchieved = new();

    public void Complete()
    {
        ForceComplete();
        _onObjectiveAchieved.Invoke();
    }
}
