namespace Zorvane.Game;

/// <summary>Something in the scene that tells a tutorial step that its condition has come true.</summary>
public class BaseTutorialCompleteTriggerComponent : Component
{
    public Action? onComplete;

    protected void RaiseComplete() => onComplete?.Invoke();
}
