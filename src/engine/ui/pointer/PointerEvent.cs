namespace Zorvane.Engine;

/// <summary>What the mouse or one finger is doing. Positions are screen pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition)
{
    /// <summary>The pointer's position in an element's own space.</summary>
    public Vector2 LocalTo(Transform element) => Canvas.ScreenToLocal(element, Position);
}
