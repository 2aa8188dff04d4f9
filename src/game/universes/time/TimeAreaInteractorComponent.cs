namespace Zorvane.Game;

/// <summary>
/// A region in which bodies run at another speed. It moves an entering body into a time universe, where the area's own copy
/// sees it leave and moves it back.
/// </summary>
public sealed class TimeAreaInteractorComponent : BaseTimeInteractor
{
    [Authored] internal UniverseTime onEnter = UniverseTime.RealTime;
    [Authored] internal UniverseTime onExit = UniverseTime.RealTime;

    public override void OnTriggerEntered(Collider other)
    {
        var body = ValidInteractable<TimeAreaInteractableComponent>(other.Object);
        if (body is not { Enabled: true } || !TriggerEnterIsValid(other.Object)) return;

        body.RegisterValidTriggerEnter(Universes.GetUniverseByGameObject(Object), Id);
        MoveToUniverse(body, other.Object, onEnter);
    }

    public override void OnTriggerLeft(Collider other)
    {
        var body = ValidInteractable<TimeAreaInteractableComponent>(other.Object);
        if (body is { Enabled: true } && TriggerExitIsValid(body.LastValidTriggerEnter))
            MoveToUniverse(body, other.Object, onExit);
    }

    public override bool TriggerEnterIsValid(SceneObject other) =>
        Universes.GetTimeUniverseByCharacteristics(onEnter) != Universes.GetUniverseByGameObject(other);

    public override bool TriggerExitIsValid(BaseUniverse? lastValidTriggerEnter) =>
        lastValidTriggerEnter != Universes.GetUniverseByGameObject(Object);

    protected override void OnCreated() => Object.Layer = Layers.TimeArea;
}
