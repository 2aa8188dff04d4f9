namespace Zorvane.Game;

/// <summary>Raises an event after a delay, then starts the next delayed action below it, so that several form a chain.</summary>
public sealed class DelayedAction : Component
{
    [Authored] internal float _delay;
    [Authored] internal AuthoredEvent _onInvoke = new();

    public void InvokeEvent() => CallLater(_InvokeEvent, _delay);

    void _InvokeEvent()
    {
        _onInvoke.Invoke();
        if (this.GetComponentBelow(out DelayedAction? next)) next.InvokeEvent();
    }
}
