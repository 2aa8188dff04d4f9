namespace Zorvane.Game;

/// <summary>A body that time areas act on.</summary>
public sealed class TimeAreaInteractableComponent : BaseTimeInteractable, IDestroyOnClone, IDestroyOnSimulation
{
    /// <summary>The universe of the area that moved this body last.</summary>
    public BaseUniverse? LastValidTriggerEnter { get; private set; }

    public string? LastValidTriggerId { get; private set; }

    public void RegisterValidTriggerEnter(BaseUniverse universe, string? id) =>
        (LastValidTriggerEnter, LastValidTriggerId) = (universe, id);

    public void DestroyOnClone() => Destroy();

    public void DestroyOnSimulation() => Destroy();
}
