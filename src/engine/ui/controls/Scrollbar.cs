/*
 * Converts between a scroll view's Offset and a thumb placed by anchors, both as shares of the bar
 * counted from the start of the content. Presses and drags write only View.Offset; AfterFrame
 * reads it back and places the thumb, so wheel and coasting move it too.
 */
namespace Zorvane.Engine;

/// <summary>Shows and sets the position of a scroll view. Its children show only while there is something to scroll.</summary>
public sealed class Scrollbar : Control, IDragHandler
{
    const float SmallestThumb = 0.08f;

    float _grip;

    [Authored]
    public ScrollView View { get; set; } = null!;

    [Authored]
    public RectTransform Thumb { get; set; } = null!;

    public bool DragsAtOnce => true;

    float ThumbLength => MathF.Max(SmallestThumb, View.VisibleShare);

    /// <summary>
    /// The thumb can travel only the part of the bar that it does not cover, hence the factor;
    /// OnDrag divides by the same length.
    /// </summary>
    float ThumbStart => Maths.InverseLerp(0, View.Range, View.Offset) * (1 - ThumbLength);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        _grip = ShareAt(pointer) - ThumbStart;
        // A press beside the thumb grips its middle, so the OnDrag that follows centres the thumb
        // on the pointer as far as the ends allow.
        if (_grip < 0 || _grip > ThumbLength) _grip = ThumbLength / 2;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsUsable) View.Offset = Maths.InverseLerp(0, 1 - ThumbLength, ShareAt(pointer) - _grip) * View.Range;
    }

    protected override void AfterFrame()
    {
        base.AfterFrame();
        for (var i = 0; i < Object.Children.Count; i++) Object.Children[i].IsActive = View.Range > 0.5f;

        // Anchors count from the bottom but shares from the top: a vertical thumb of length 0.3
        // starting at 0.1 spans the anchors 0.6 to 0.9.
        var start = View.Axis == Axis.Vertical ? 1 - ThumbStart - ThumbLength : ThumbStart;
        Thumb.AnchorMin = Thumb.AnchorMin.WithElement((int)View.Axis, start);
        Thumb.AnchorMax = Thumb.AnchorMax.WithElement((int)View.Axis, start + ThumbLength);
    }

    float ShareAt(PointerEvent pointer)
    {
        var share = (pointer.LocalTo(Transform) - RectTransform.Rect.Min) / RectTransform.Size;
        return View.Axis == Axis.Vertical ? 1 - share.Y : share.X;
    }
}
