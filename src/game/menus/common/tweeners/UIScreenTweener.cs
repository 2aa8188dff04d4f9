/*
 * Slides a screen between the centre of its parent and a place beyond one edge, and remembers the
 * side in _currentRelativePosition. OnFirstFrame finds the first side from the authored place and
 * must run before other calls, since it sets _rect and _canvas. To swap two screens, call Hide on
 * the old one before Show on the next: Show marks the next as center at once, and Hide then finds
 * no side to leave by.
 */
namespace Zorvane.Game;

/// <summary>Slides a whole screen into its canvas and out of it. Where the scene puts it decides the side it waits on.</summary>
public sealed class UIScreenTweener : UiComponent
{
    const float ANIM_TIME = 0.8f;
    const float _screenOffset = 200;

    RectTransform _canvas = null!;
    RectTransform _rect = null!;
    Vector2 _currentPosition;
    RelativePosition _currentRelativePosition;

    public enum RelativePosition { left, right, up, down, center }

    /// <summary>
    /// A canvas of 1920 by 1080 gives 2120 by 1280, so HideLeft puts X at -2120 and HideUp puts Y
    /// at 1280.
    /// </summary>
    Vector2 Reach => _canvas.SizeDelta + new Vector2(_screenOffset);

    public void Show(bool instant) => Move(RelativePosition.center, Vector2.Zero, instant);

    /// <summary>Leaves on the side opposite to the one that the next screen comes from.</summary>
    public void Hide(bool instant, UIScreenTweener? nextScreen) =>
        HideAt(nextScreen.OrNull()?._currentRelativePosition switch
        {
            null or RelativePosition.right => RelativePosition.left,
            RelativePosition.left => RelativePosition.right,
            RelativePosition.up => RelativePosition.down,
            RelativePosition.down => RelativePosition.up,
            _ => RelativePosition.center,
        }, instant);

    public void HideLeft(bool instant) => Move(RelativePosition.left, _rect.LocalPosition with { X = -Reach.X }, instant);

    public void HideRight(bool instant) => Move(RelativePosition.right, _rect.LocalPosition with { X = Reach.X }, instant);

    public void HideUp(bool instant) => Move(RelativePosition.up, _rect.LocalPosition with { Y = Reach.Y }, instant);

    public void HideDown(bool instant) => Move(RelativePosition.down, _rect.LocalPosition with { Y = -Reach.Y }, instant);

    protected override void OnFirstFrame()
    {
        (_rect, _canvas) = (RectTransform, Object.Parent!.RectTransform);
        _currentPosition = _rect.AnchoredPosition;
        FindStartPostition();
        SetStartPosition();
    }

    /// <summary>
    /// The order of the arms matters: a place within 0.1 of the anchor counts as center, then X
    /// decides, and Y is looked at only if X is from -1 to 1.
    /// </summary>
    void FindStartPostition() => _currentRelativePosition = _rect.Position.X switch
    {
        _ when _currentPosition.Length() < 0.1f => RelativePosition.center,
        > 1 => RelativePosition.right,
        < -1 => RelativePosition.left,
        _ => _currentPosition.Y > 0 ? RelativePosition.up : RelativePosition.down,
    };

    void SetStartPosition() => HideAt(_currentRelativePosition, instant: true);

    /// <summary>
    /// center has no branch, so a screen that starts there stays in view.
    /// </summary>
    void HideAt(RelativePosition side, bool instant)
    {
        if (side == RelativePosition.left) HideLeft(instant);
        else if (side == RelativePosition.right) HideRight(instant);
        else if (side == RelativePosition.up) HideUp(instant);
        else if (side == RelativePosition.down) HideDown(instant);
    }

    void Move(RelativePosition side, Vector2 position, bool instant)
    {
        _currentRelativePosition = side;
        if (instant) _rect.LocalPosition = position;
        else _rect.TweenLocalPosition(position, ANIM_TIME).Unscaled();
    }
}
