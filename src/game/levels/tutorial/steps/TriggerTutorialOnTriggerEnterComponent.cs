namespace Zorvane.Game;

/// <summary>An area that reports when something with the given tag comes into it.</summary>
public sealed class TriggerTutorialOnTriggerEnterComponent : BaseTutorialCompleteTriggerComponent, ITriggerListener
{
    [Authored] internal string _tag = Tags.Player;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Object.Tag == _tag) RaiseComplete();
    }
}
