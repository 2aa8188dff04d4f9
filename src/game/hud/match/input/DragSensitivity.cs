namespace Zorvane.Game;

/// <summary>Makes the distance at which a press becomes a drag a share of the screen's width.</summary>
public sealed class DragSensitivity : Component
{
    [Authored] internal float screenPercent = 1.5f;

    protected override void OnFirstFrame() =>
        EventSystem.Current?.DragThreshold = MathF.Ceiling(screenPercent / 100 * Screen.Width);
}
