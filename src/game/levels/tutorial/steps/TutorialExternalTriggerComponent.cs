namespace Zorvane.Game;

/// <summary>A step that completes when a separate trigger reports, such as an area that the ship has to enter.</summary>
public sealed class TutorialExternalTriggerComponent : BaseTutorialComponent
{
    [Authored] internal BaseTutorialCompleteTriggerComponent _triggerComponent = null!;

    protected override void OnStart()
    {
        _triggerComponent.onComplete += CompleteEvent;
        base.OnStart();
    }

    protected override void OnComplete()
    {
        _triggerComponent.onComplete -= CompleteEvent;
        base.OnComplete();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _triggerComponent.onComplete -= CompleteEvent;
    }
}
