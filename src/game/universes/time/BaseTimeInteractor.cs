namespace Zorvane.Game;

/// <summary>A trigger that moves bodies between universes.</summary>
public class BaseTimeInteractor : Component, ITriggerListener
{
    /// <summary>The identity that this area shares with its copies.</summary>
    public string? Id { get; private set; }

    public virtual void OnTriggerEntered(Collider other) { }

    public virtual void OnTriggerLeft(Collider other) { }

    /// <summary>
    /// A target of speed 1 means home: the body's own time universe if it has one, or else the default universe.
    /// </summary>
    public virtual void MoveToUniverse(
        BaseTimeInteractable interactable, SceneObject objectToTeleport, UniverseTime targetuniverseTime)
    {
        var time = targetuniverseTime.timeIterations == 1
            ? interactable.Get<TimeInteractableComponent>()?._targetUniverseTime
            : targetuniverseTime;
        BaseUniverse target = time is null ? Universes.DefaultUniverse : Universes.GetTimeUniverseByCharacteristics(time.Value);
        interactable.SwapScenes(Universes.GetUniverseByGameObject(objectToTeleport), target);
    }

    public virtual T? ValidInteractable<T>(SceneObject obj) where T : BaseTimeInteractable => obj.Get<T>();

    public virtual bool TriggerEnterIsValid(SceneObject other) => true;

    public virtual bool TriggerExitIsValid(BaseUniverse? lastValidTriggerEnter) => true;

    protected override void OnFirstFrame() => Id = Get<GlobalObjectIdComponent>()?.Id;
}
