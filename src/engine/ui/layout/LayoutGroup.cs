namespace Zorvane.Engine;

/// <summary>Sizes and places the active children of its object.</summary>
public abstract class LayoutGroup : UiComponent, IMeasurable
{
    readonly List<RectTransform> _members = [];

    private protected LayoutGroup() { }

    [Authored]
    public Insets Padding { get; set => Relayout(ref field, value); }

    [Authored]
    public float Spacing { get; set => Relayout(ref field, value); }

    /// <summary>Where the children gather when there is room to spare; see <see cref="Anchor"/>.</summary>
    [Authored]
    public Vector2 Alignment { get; set => Relayout(ref field, value); } = Anchor.TopLeft;

    private protected Vector2 InnerSize => RectTransform.Size - Padding.Total;

    float IMeasurable.Measure(Axis axis) => Measure(axis, Members()) + Padding.Total[(int)axis];

    internal static bool IsMember(SceneObject child) =>
        child is { IsActive: true, Transform: Engine.RectTransform } && child.Get<LayoutElement>() is not { Ignored: true };

    internal void Arrange(Axis axis) => Arrange(axis, Members());

    protected override void OnEnabled() => RectTransform.RequestLayout();

    protected override void OnDisabled() => RectTransform.RequestLayout();

    private protected abstract float Measure(Axis axis, List<RectTransform> members);

    private protected abstract void Arrange(Axis axis, List<RectTransform> members);

    /// <summary>The offset that aligns something of this length.</summary>
    private protected float Aligned(Axis axis, float length) =>
        (InnerSize[(int)axis] - length) * (axis == Axis.Horizontal ? Alignment.X : 1 - Alignment.Y);

    /// <summary>Gives a child its span on one axis; offsets run rightward and downward from the padding.</summary>
    private protected void Place(RectTransform child, Axis axis, float offset, float length)
    {
        child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
        child.Drive(axis, length);
        child.AnchoredPosition = axis == Axis.Horizontal
            ? child.AnchoredPosition with { X = Padding.Left + offset + length * child.Pivot.X }
            : child.AnchoredPosition with { Y = -Padding.Top - offset - length * (1 - child.Pivot.Y) };
    }

    List<RectTransform> Members()
    {
        _members.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (IsMember(Object.Children[i])) _members.Add(Object.Children[i].RectTransform);
        }

        return _members;
    }
}
