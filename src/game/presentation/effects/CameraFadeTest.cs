/*
 * Starts a fade on each left click with the authored durations and colour, and logs when its peak
 * and its end are reached.
 */
namespace Zorvane.Game;

/// <summary>Tries the fade out: each click fades the screen and recolours the object "Cube" behind it.</summary>
public sealed class CameraFadeTest : Component
{
    [Authored] internal float _fadeInDuration = 1;
    [Authored] internal float _fadeOutDuration = 1;
    [Authored] internal float _peekDuration = 0.5f;
    [Authored] internal Color _targetColor = Color.Black;

    protected override void EachFrame()
    {
        // A click during a fade replaces it, so the earlier fade's remaining messages are not
        // logged.
        if (Input.WasPressed(MouseButton.Left))
            CameraFade.Begin(_targetColor, _fadeInDuration, _peekDuration, _fadeOutDuration, OnFadePeakReached, OnFadeFinished);
    }

    static void OnFadePeakReached()
    {
        Log.Info("OnFadePeakReached");
        // Runs at the peak, while the overlay is at its full colour.
        Scenes.Find("Cube")?.Require<Renderer>().OwnMaterial.SetColor("_BaseColor", RandomColor.Next());
    }

    static void OnFadeFinished() => Log.Info("OnFadeFinished");
}
