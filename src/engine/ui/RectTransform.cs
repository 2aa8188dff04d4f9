namespace Zorvane.Engine;

/// <summary>
/// The rectangle of a UI element, tied to its parent's by anchors. Anchors and pivot are shares of a rectangle, from (0, 0)
/// at the bottom left to (1, 1) at the top right. A new one fills its parent.
/// </summary>
public sealed class RectTransform : Transform
{
    float? _drivenWidth;
    float? _drivenHeight;
    Rect _rect;
    bool _rectStale = true;

    [Authored]
    public Vector2 AnchorMin { get; set => Resize(ref field, value); }

    [Authored]
    public Vector2 AnchorMax { get; set => Resize(ref field, value); } = Vector2.One;

    /// <summary>The point that positions refer to, and around which the rectangle turns and scales.</summary>
    [Authored]
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    [Authored]
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>
    /// What is added to the span of the anchors; with both anchors on one point, or inside a layout group, the size.
    /// A size of 0 fits the element to the label or layout group on it.
    /// </summary>
    [Authored]
    public Vector2 SizeDelta { get; set => Resize(ref field, value); }

    /// <summary>The rectangle in this transform's own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            if (!_rectStale) return _rect;

            var anchored = ParentRect.Size * (AnchorMax - AnchorMin) + SizeDelta;
            var size = new Vector2(_drivenWidth ?? anchored.X, _drivenHeight ?? anchored.Y);
            _rect = new Rect(-size * Pivot, size);
            _rectStale = false;
            return _rect;
        }
    }

    public Vector2 Size => Rect.Size;

    public override Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    Rect ParentRect => Parent is RectTransform parent ? parent.Rect : default;

    Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    /// <summary>The corners in the world, clockwise from the bottom left.</summary>
    public Vector2[] GetWorldCorners() =>
        [ToWorld(Rect.Min), ToWorld(new(Rect.Min.X, Rect.Max.Y)), ToWorld(Rect.Max), ToWorld(new(Rect.Max.X, Rect.Min.Y))];

    /// <summary>Imposes a length from outside and keeps the authored one; none gives the length back to the anchors.</summary>
    internal void Drive(Axis axis, float? length)
    {
        ref var driven = ref axis == Axis.Horizontal ? ref _drivenWidth : ref _drivenHeight;
        if (driven == length) return;

        driven = length;
        Invalidate();
    }

    internal override void Invalidate()
    {
        _rectStale = true;
        base.Invalidate();
    }

    internal override void OnChildrenChanged() => RequestLayout();

    /// <summary>Has the canvas lay its elements out again before they are next hit or drawn.</summary>
    internal void RequestLayout()
    {
        if (Object is not { IsActiveInHierarchy: true }) return;
        Object.GetInParents<Canvas>()?.Root.LayoutStale = true;
    }

    void Resize(ref Vector2 stored, Vector2 value)
    {
        if (stored == value) return;

        Change(ref stored, value);
        RequestLayout();
    }
}

/// <summary>Reaches the rectangle of a UI element.</summary>
public static class RectTransformAccess
{
    extension(SceneObject element)
    {
        public RectTransform RectTransform =>
            element.Transform as RectTransform ?? throw new InvalidOperationException($"{element} is not a UI element.");
    }
}
