/*
 * Builds up one pan speed for each axis while the mouse is within borderValue of an edge, and
 * hands both, scaled by the camera's orthographic size, to the camera target. Escape stops the
 * panning and frees the cursor; holding a mouse button turns both on again.
 */
namespace Zorvane.Game;

/// <summary>Pans the camera while the mouse rests on an edge of the window, which it keeps the mouse in until Escape.</summary>
public sealed class MouseBorderPanner : Component
{
    /// <summary>The width of an edge, in pixels.</summary>
    [Authored] internal float borderValue = 10;

    [Authored] internal bool debug;
    [Authored] internal float speed = -100;
    [Authored] internal CameraTargetComponent cameraTarget = null!;

    float xValue;
    float yValue;
    bool mouseOnBorder;
    bool disableScript;

    protected override void OnFirstFrame() => Cursor.Current.Confined = true;

    protected override void EachFrame()
    {
        if (Input.WasPressed(Key.Escape)) SetPanning(false);
        // Checked after Escape, so a held button wins when both happen in the same frame.
        if (Input.IsHeld(MouseButton.Left) || Input.IsHeld(MouseButton.Right) || Input.IsHeld(MouseButton.Middle))
            SetPanning(true);
        if (disableScript) return;

        var mousePos = Input.MousePosition;
        if (debug) Log.Info($"Mouse = {mousePos}");

        // Cleared before the two Accelerate calls, either of which may set it.
        mouseOnBorder = false;
        xValue = Accelerate(xValue, mousePos.X, Screen.Width, "Mouse X> Going Right", "Mouse X< Going Left");
        yValue = Accelerate(yValue, mousePos.Y, Screen.Height, "Mouse Y> Going Up", "Mouse Y< Going Down");
        if (mouseOnBorder && Camera.Main is { } camera)
            cameraTarget.OnPanDelta(new Vector2(xValue, yValue) * camera.OrthographicSize);
    }

    void SetPanning(bool panning) => (disableScript, Cursor.Current.Confined) = (!panning, panning);

    float Accelerate(float value, float position, float extent, string atEnd, string atStart)
    {
        var isAtEnd = position > extent - borderValue;
        // Away from both edges the speed drops to zero at once. With a border of 10 and an extent
        // of 1920, positions from 10 to 1910 count as away.
        if (!isAtEnd && position >= borderValue) return 0;

        mouseOnBorder = true;
        if (debug) Log.Info(isAtEnd ? atEnd : atStart);
        // With speed at -100 and a frame of 0.02 s, the value at the far edge goes 0, -2, -4.
        return isAtEnd ? MathF.Min(value + speed * Time.FrameSeconds, 1) : MathF.Max(value - speed * Time.FrameSeconds, -1);
    }
}
