namespace Zorvane.Game;

/// <summary>Slides a panel away by its own width or height, and back.</summary>
/// <remarks>
/// The distance follows the panel's size, which a window that changes its shape changes too: a hidden panel is kept
/// just out of sight after its slide, so that no part of it shows in a wider or taller window.
/// </remarks>
public sealed class UI_ScreenTweener : UiComponent
{
    const float ANIM_TIME = 0.8f;

    [Authored] internal Direction _direction;
    [Authored] internal bool startVisible;
    Vector2 _originalPosition;
    Vector2 _away;
    Tween? _slide;

    public enum Direction { left, right, up, down, center }

    public void Show() => SlideBy(Vector2.Zero);

    public void Hide()
    {
        if (_direction == Direction.left) HideLeft();
        else if (_direction == Direction.right) HideRight();
        else if (_direction == Direction.up) HideUp();
        else if (_direction == Direction.down) HideDown();
    }

    public void HideLeft() => SlideBy(-Vector2.UnitX);

    public void HideRight() => SlideBy(Vector2.UnitX);

    public void HideUp() => SlideBy(Vector2.UnitY);

    public void HideDown() => SlideBy(-Vector2.UnitY);

    protected override void OnFirstFrame()
    {
        if (startVisible) _originalPosition = RectTransform.AnchoredPosition;
    }

    protected override void EachFrame()
    {
        if (_away != Vector2.Zero && _slide is not { IsPlaying: true }) RectTransform.AnchoredPosition = Place;
    }

    Vector2 Place => _originalPosition + _away * RectTransform.Size;

    void SlideBy(Vector2 away)
    {
        _away = away;
        _slide = RectTransform.TweenAnchoredPosition(Place, ANIM_TIME).Unscaled();
    }
}
