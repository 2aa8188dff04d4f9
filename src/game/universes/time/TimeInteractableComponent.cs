namespace Zorvane.Game;

/// <summary>Moves its object into the time universe where it belongs, at the end of its first frame.</summary>
public sealed class TimeInteractableComponent : BaseTimeInteractable, IDestroyOnClone, IDestroyOnSimulation
{
    [Authored] internal UniverseTime _targetUniverseTime = UniverseTime.RealTime;

    public void MoveToScene(UniverseTime universeTime)
    {
        var target = universeTime.timeIterations == 1 ? UniverseTime.RealTime : universeTime;
        SwapScenes(Universes.GetUniverseByGameObject(Object), Universes.GetTimeUniverseByCharacteristics(target));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        StartRoutine(MoveAtEndOfFrame());
    }

    IEnumerator<Wait> MoveAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        MoveToScene(_targetUniverseTime);
    }
}
