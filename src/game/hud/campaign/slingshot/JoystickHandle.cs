/*
 * Passes pointer presses, drags and releases on to joystickOldHandleArea, which keeps the hold and
 * works out the aim; no state of the drag is kept here.
 */
namespace Zorvane.Game;

/// <summary>Hands the presses and drags on its graphic to the slingshot.</summary>
public sealed class JoystickHandle : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    [Authored] internal JoystickOldComponent joystickOldHandleArea = null!;
    [Authored] internal bool _inverted;

    public bool DragsAtOnce => true;

    public void OnPointerDown(PointerEvent pointer) => joystickOldHandleArea.OnPointerDown(pointer, inverted: false);

    public void OnDrag(PointerEvent pointer) => joystickOldHandleArea.OnDrag(pointer);

    public void OnPointerUp(PointerEvent pointer) => joystickOldHandleArea.OnPointerUp(pointer);
}
