namespace Zorvane.Engine;

/// <summary>Moves content that is larger than its parent, by wheel and by drags that coast on.</summary>
public sealed class ScrollView : UiComponent, IDragHandler, IScrollHandler
{
    const float UnitsPerNotch = 130;
    const float CoastDamping = 6;
    const float WheelEasing = 18;

    float _speed;
    float _wheelToGo;
    float _dragged;
    bool _dragging;

    [Authored]
    public Axis Axis { get; set; } = Axis.Vertical;

    /// <summary>What moves. Its anchors and pivot lie on its parent's top edge, or on the left edge to scroll sideways.</summary>
    [Authored]
    public RectTransform Content { get; set; } = null!;

    /// <summary>How far the content has moved from its start.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition[(int)Axis] * Sign;
        set => Content.AnchoredPosition = Content.AnchoredPosition.WithElement((int)Axis, Maths.Clamp(value, 0, Range) * Sign);
    }

    /// <summary>The length of the content that does not fit.</summary>
    public float Range => MathF.Max(0, (Content.Size - Viewport.Size)[(int)Axis]);

    /// <summary>The share of the content that shows at once.</summary>
    internal float VisibleShare => Range > 0 ? 1 - Range / Content.Size[(int)Axis] : 1;

    RectTransform Viewport => (RectTransform)Content.Parent!;

    float Sign => Axis == Axis.Vertical ? 1 : -1;

    public void OnScroll(Vector2 notches) => (_speed, _wheelToGo) = (0, _wheelToGo + (notches.X - notches.Y) * UnitsPerNotch);

    public void OnBeginDrag(PointerEvent pointer) => (_dragging, _speed, _wheelToGo) = (true, 0, 0);

    public void OnDrag(PointerEvent pointer)
    {
        var moved = pointer.LocalTo(Viewport) - Canvas.ScreenToLocal(Viewport, pointer.Position - pointer.Delta);
        _dragged = moved[(int)Axis] * Sign;
        Offset += _dragged;
    }

    public void OnEndDrag(PointerEvent pointer) => _dragging = false;

    protected override void EachFrame()
    {
        var seconds = Time.UnscaledFrameSeconds;
        if (seconds <= 0) return;

        if (_dragging)
        {
            _speed = Maths.Lerp(_speed, _dragged / seconds, 0.4f);
            _dragged = 0;
            return;
        }

        var wheelStep = MathF.Abs(_wheelToGo) < 0.5f ? _wheelToGo : _wheelToGo * (1 - MathF.Exp(-WheelEasing * seconds));
        _wheelToGo -= wheelStep;
        _speed = MathF.Abs(_speed) < 5 ? 0 : _speed * MathF.Exp(-CoastDamping * seconds);
        Offset += wheelStep + _speed * seconds;
    }

    protected override void OnDisabled() => (_dragging, _speed, _wheelToGo) = (false, 0, 0);
}
