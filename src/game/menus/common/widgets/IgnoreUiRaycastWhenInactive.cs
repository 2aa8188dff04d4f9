namespace Zorvane.Game;

/// <summary>Lets hits on an element count only while its object is active.</summary>
public sealed class IgnoreUiRaycastWhenInactive : Component, IRaycastFilter
{
    public bool IsRaycastLocationValid(Vector2 screenPoint, Camera? eventCamera) => Object.IsActiveInHierarchy;
}
