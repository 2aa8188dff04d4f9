namespace Zorvane.Game;

/// <summary>Slides a panel away by its own width or height, and back.</summary>
/// <remarks>The size is read at each slide, since a window made wider after the start widens a panel that fills it.</remarks>
public sealed class UI_ScreenTweener : UiComponent
{
    const float ANIM_TIME = 0.8f;

    [Authored] internal Direction _direction;
    [Authored] internal bool startVisible;
    Vector2 _originalPosition;

    public enum Direction { left, right, up, down, center }

    public void Show() => SlideBy(0, 0);

    public void Hide()
    {
        if (_direction == Direction.left) HideLeft();
        else if (_direction == Direction.right) HideRight();
        else if (_direction == Direction.up) HideUp();
        else if (_direction == Direction.down) HideDown();
    }

    public void HideLeft() => SlideBy(-RectTransform.Size.X, 0);

    public void HideRight() => SlideBy(RectTransform.Size.X, 0);

    public void HideUp() => SlideBy(0, RectTransform.Size.Y);

    public void HideDown() => SlideBy(0, -RectTransform.Size.Y);

    protected override void OnFirstFrame()
    {
        if (startVisible) _originalPosition = RectTransform.AnchoredPosition;
    }

    void SlideBy(float x, float y) =>
        RectTransform.TweenAnchoredPosition(_originalPosition + new Vector2(x, y), ANIM_TIME).Unscaled();
}
