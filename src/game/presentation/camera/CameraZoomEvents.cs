/*
 * Compares the camera's orthographic size with that of the frame before, and invokes the
 * argument-free event when the two differ by more than SmallestChange.
 */
namespace Zorvane.Game;

/// <summary>Reports changes of a camera's size.</summary>
public sealed class CameraZoomEvents : Component
{
    const float SmallestChange = 0.001f;

    [Authored] internal Camera _camera = null!;
    [Authored] internal AuthoredEvent OnOrthographicSizeChanged = new();

    float _currOrthographicSize;

    /// <summary>
    /// Starting from the camera's own size keeps the first comparison from reporting a change.
    /// </summary>
    protected override void OnFirstFrame() => _currOrthographicSize = _camera.OrthographicSize;

    protected override void EachFrame()
    {
        var previous = _currOrthographicSize;
        _currOrthographicSize = _camera.OrthographicSize;
        if (MathF.Abs(_currOrthographicSize - previous) > SmallestChange) OnOrthographicSizeChanged.Invoke();
    }
}
