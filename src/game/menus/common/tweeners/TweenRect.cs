namespace Zorvane.Game;

/// <summary>Resizes one rectangle to another's size when it starts.</summary>
public sealed class TweenRect : Component
{
    [Authored] internal RectTransform original = null!;
    [Authored] internal RectTransform target = null!;

    protected override void OnFirstFrame() => original.TweenSize(target.SizeDelta, 1).Unscaled();
}
