namespace Zorvane.Engine;

/// <summary>Told when a pointer comes over a graphic on this object or below it.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}

/// <summary>Told when a pointer is no longer over any graphic on this object or below it.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Told of a press, if no object nearer to the hit graphic handles presses.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Told when the press on this object ends, wherever the pointer is by then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Told when a press and its release both fall on this object.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Told of each move of a pointer that was pressed on this object or below it.</summary>
public interface IDragHandler
{
    /// <summary>Whether the first movement already drags, without <see cref="EventSystem.DragThreshold"/>.</summary>
    bool DragsAtOnce => false;

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

/// <summary>Told when the wheel turns over this object; positive y is away from the player.</summary>
public interface IScrollHandler
{
    void OnScroll(Vector2 notches);
}

/// <summary>Can refuse hits on its object and everything below it.</summary>
public interface IRaycastFilter
{
    bool IsRaycastLocationValid(Vector2 screenPoint, Camera? eventCamera);
}
