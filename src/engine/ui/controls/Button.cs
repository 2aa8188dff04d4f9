namespace Zorvane.Engine;

/// <summary>A control that reports clicks.</summary>
public sealed class Button : Control, IPointerClickHandler
{
    [Authored]
    public AuthoredEvent Clicked { get; private set; } = new();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable) Clicked.Invoke();
    }
}
