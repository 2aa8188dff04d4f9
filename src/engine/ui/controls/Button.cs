/*
 * Raises Clicked for a pointer click, provided that the control is usable at that moment.
 */
namespace Zorvane.Engine;

/// <summary>A control that reports clicks.</summary>
public class Button : Control, IPointerClickHandler
{
    [Authored]
    public AuthoredEvent Clicked { get; private set; } = new();

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable) Clicked.Invoke();
    }
}
