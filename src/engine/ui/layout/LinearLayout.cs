namespace Zorvane.Engine;

/// <summary>Puts children in a row or a column. Across it, a child without a size of its own is stretched.</summary>
public sealed class LinearLayout : LayoutGroup
{
    [Authored]
    public Axis Axis { get; set => Relayout(ref field, value); }

    private protected override float Measure(Axis axis, List<RectTransform> members)
    {
        var length = 0f;
        foreach (var member in members)
        {
            var wanted = LayoutPass.Wanted(member, axis);
            length = axis == Axis ? length + wanted : MathF.Max(length, wanted);
        }

        return axis == Axis ? length + Gaps(members) : length;
    }

    private protected override void Arrange(Axis axis, List<RectTransform> members)
    {
        if (axis == Axis)
        {
            ArrangeAlong(members);
            return;
        }

        foreach (var member in members)
        {
            var own = member.SizeDelta[(int)axis];
            var length = own > 0 ? own : InnerSize[(int)axis];
            Place(member, axis, Aligned(axis, length), length);
        }
    }

    static float FlexOf(RectTransform member) => member.Get<LayoutElement>()?.Flex ?? 0;

    float Gaps(List<RectTransform> members) => Spacing * Math.Max(0, members.Count - 1);

    void ArrangeAlong(List<RectTransform> members)
    {
        var (taken, totalFlex) = (Gaps(members), 0f);
        foreach (var member in members)
        {
            totalFlex += FlexOf(member);
            if (FlexOf(member) == 0) taken += LayoutPass.Wanted(member, Axis);
        }

        var spare = MathF.Max(0, InnerSize[(int)Axis] - taken);
        var offset = totalFlex > 0 ? 0 : Aligned(Axis, taken);
        foreach (var member in members)
        {
            var length = FlexOf(member) is > 0 and var flex ? spare * flex / totalFlex : LayoutPass.Wanted(member, Axis);
            Place(member, Axis, offset, length);
            offset += length + Spacing;
        }
    }
}
