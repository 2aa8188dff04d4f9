/*
 * Maps a pointer position on the track to a share from 0 to 1, and that share to a value between
 * MinValue and MaxValue. Input goes through NormalizedValue to Value, the one place that raises
 * ValueChanged. AfterFrame places fill and handle from the value, so a value set by code shows in
 * the same way.
 */
namespace Zorvane.Engine;

/// <summary>
/// A number that the player drags along a track, rising rightward or upward. The track is the parent of the handle, or
/// else of the fill; the slider moves their anchors.
/// </summary>
public sealed class Slider : Control, IDragHandler
{
    [Authored] float _value;

    [Authored]
    public AuthoredEvent<float> ValueChanged { get; private set; } = new();

    [Authored]
    public Axis Axis { get; set; }

    [Authored]
    public float MinValue { get; set; }

    [Authored]
    public float MaxValue { get; set; } = 1;

    [Authored]
    public RectTransform? Fill { get; set; }

    [Authored]
    public RectTransform? Handle { get; set; }

    public float Value
    {
        // Clamped on reading as well, because the authored value or limits changed later can leave
        // _value out of range.
        get => Maths.Clamp(_value, MinValue, MaxValue);
        set
        {
            var before = Value;
            _value = Maths.Clamp(value, MinValue, MaxValue);
            // Compares with the clamped value from before, so setting 5 on a slider that already
            // stands at its maximum of 1 raises nothing.
            if (_value != before) ValueChanged.Invoke(_value);
        }
    }

    public float NormalizedValue
    {
        get => Maths.InverseLerp(MinValue, MaxValue, Value);
        set => Value = Maths.Lerp(MinValue, MaxValue, value);
    }

    public bool DragsAtOnce => true;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsUsable) return;

        var track = (Handle ?? Fill)?.Parent as RectTransform ?? RectTransform;
        var axis = (int)Axis;
        // Both ends and the pointer are in the track's own space: on a track from -100 to 100, a
        // pointer at 50 gives 0.75.
        NormalizedValue = Maths.InverseLerp(track.Rect.Min[axis], track.Rect.Max[axis], pointer.LocalTo(track)[axis]);
    }

    protected override void AfterFrame()
    {
        base.AfterFrame();
        var (axis, share) = ((int)Axis, NormalizedValue);
        // Only the far anchor of the fill moves, so it stretches; both anchors of the handle move,
        // so it travels and keeps its size along the axis.
        Fill?.AnchorMax = Fill.AnchorMax.WithElement(axis, share);
        Handle?.AnchorMin = Handle.AnchorMin.WithElement(axis, share);
        Handle?.AnchorMax = Handle.AnchorMax.WithElement(axis, share);
    }
}
