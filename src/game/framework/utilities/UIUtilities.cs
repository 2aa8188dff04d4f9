namespace Zorvane.Game;

/// <summary>Tells the camera's gestures from touches on the interface.</summary>
public static class UIUtilities
{
    public static bool IsPointerOverUIObject() => IsPointerOverUIObject(Input.MousePosition);

    public static bool IsPointerOverUIObject(Vector2 pointerPosition) => EventSystem.Current?.Raycast(pointerPosition) is not null;
}
