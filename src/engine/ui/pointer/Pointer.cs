/*
 * Turns a position and the object under it into enter, exit, press, click and drag calls. MoveTo
 * has to come before Press and Release, because they work from the Hit and _event that it stores.
 * Press picks the objects for down, click and drag, each by its own climb from Hit. Send catches
 * exceptions per handler, so a failing handler does not interrupt the state changes here.
 */
namespace Zorvane.Engine;

/// <summary>Follows the mouse or one finger over the UI and tells the handlers that it meets.</summary>
sealed class Pointer
{
    readonly List<SceneObject> _entered = [];
    PointerEvent _event;
    SceneObject? _pressed;
    SceneObject? _clickable;
    SceneObject? _draggable;
    bool _dragging;

    public SceneObject? Hit { get; private set; }

    /// <summary>The object itself, or its nearest ancestor, that has a running handler of this kind.</summary>
    public static SceneObject? Nearest<T>(SceneObject? element) where T : class
    {
        for (; element.Exists(); element = element.Parent)
        {
            for (var i = 0; i < element.Components.Count; i++)
            {
                if (element.Components[i] is { IsRunning: true } and T) return element;
            }
        }

        return null;
    }

    /// <summary>Calls every running handler on an object; an exception ends only that call.</summary>
    public static void Send<T, TArgument>(SceneObject? target, TArgument argument, Action<T, TArgument> call)
    {
        // Existence and count are read again on each turn, because a handler may destroy the
        // target or change its components.
        for (var i = 0; target.Exists() && i < target.Components.Count; i++)
        {
            if (target.Components[i] is not ({ IsRunning: true } and T handler)) continue;

            try
            {
                call(handler, argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    public void MoveTo(Vector2 position, SceneObject? hit, float dragThreshold)
    {
        // Both values are worked out from the old event, so the delta is the step since the last
        // move.
        _event = _event with { Position = position, Delta = position - _event.Position };
        Hover(hit);
        if (_draggable.Exists() && _event.Delta != Vector2.Zero) Drag(dragThreshold);
    }

    /// <summary>Leaves the objects that the pointer is no longer over, and enters the new ones.</summary>
    public void Hover(SceneObject? hit)
    {
        Hit = hit;
        for (var i = 0; i < _entered.Count; i++)
        {
            var element = _entered[i];
            if (hit is not null && hit.IsInside(element)) continue;

            // Stepping i back keeps the loop from skipping the element that moves into this slot.
            _entered.RemoveAt(i--);
            Send<IPointerExitHandler>(element, static (handler, pointer) => handler.OnPointerExit(pointer));
        }

        for (var element = hit; element is not null; element = element.Parent)
        {
            if (_entered.Contains(element)) continue;

            _entered.Add(element);
            Send<IPointerEnterHandler>(element, static (handler, pointer) => handler.OnPointerEnter(pointer));
        }
    }

    public void Press()
    {
        // A new pointer's first delta is measured from the origin, so it is dropped here.
        _event = _event with { PressPosition = _event.Position, Delta = Vector2.Zero };
        _clickable = Nearest<IPointerClickHandler>(Hit);
        // Without a down handler the click target still counts as pressed, so its up handlers are
        // told when the press ends.
        _pressed = Nearest<IPointerDownHandler>(Hit) ?? _clickable;
        _draggable = Nearest<IDragHandler>(Hit);
        Send<IPointerDownHandler>(_pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    public void Release()
    {
        // Has to be compared before EndPress clears _clickable.
        var clicked = _clickable == Nearest<IPointerClickHandler>(Hit) ? _clickable : null;
        EndPress();
        Send<IPointerClickHandler>(clicked, static (handler, pointer) => handler.OnPointerClick(pointer));
        if (_dragging) Send<IDragHandler>(_draggable, static (handler, pointer) => handler.OnEndDrag(pointer));
        (_draggable, _dragging) = (null, false);
    }

    void Drag(float threshold)
    {
        if (!_dragging)
        {
            var atOnce = _draggable!.Get<IDragHandler>() is { DragsAtOnce: true };
            // With a threshold of 10, moving by (6, 7) waits, while (6, 8) is exactly 10 away and
            // starts the drag.
            if (!atOnce && Vector2.Distance(_event.Position, _event.PressPosition) < threshold) return;

            // A button in a list gives way to the list's scrolling.
            _dragging = true;
            // Ends the press early on the other object, so Release later sends it neither a second
            // up nor a click.
            if (_pressed != _draggable) EndPress();
            Send<IDragHandler>(_draggable, static (handler, pointer) => handler.OnBeginDrag(pointer));
        }

        Send<IDragHandler>(_draggable, static (handler, pointer) => handler.OnDrag(pointer));
    }

    void EndPress()
    {
        Send<IPointerUpHandler>(_pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        (_pressed, _clickable) = (null, null);
    }

    void Send<T>(SceneObject? target, Action<T, PointerEvent> call) => Send(target, _event, call);
}
