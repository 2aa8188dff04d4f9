/*
 * Measures children as a sum along its own axis and a maximum across it. Arrange stretches or
 * aligns each child separately across, while ArrangeAlong works in two passes: one totals lengths
 * and flex, the next shares out spare room or takes back what is missing.
 */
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

    bool IsFitted(RectTransform member) => member.SizeDelta[(int)Axis] <= 0;

    float Gaps(List<RectTransform> members) => Spacing * Math.Max(0, members.Count - 1);

    void ArrangeAlong(List<RectTransform> members)
    {
        var (taken, fitted, totalFlex) = (Gaps(members), 0f, 0f);
        foreach (var member in members)
        {
            totalFlex += FlexOf(member);
            // Flexible children claim no length here, as they live off what remains.
            if (FlexOf(member) > 0) continue;

            var wanted = LayoutPass.Wanted(member, Axis);
            taken += wanted;
            if (IsFitted(member)) fitted += wanted;
        }

        // When room is short, children that are sized by their content give way, so that their text shrinks or wraps.
        var spare = InnerSize[(int)Axis] - taken;
        // Fitted children lose no more than their own total: with 200 of room, a fixed child of
        // 150 and a fitted one of 100, 50 is given up and the fitted child halves to 50. Above 0,
        // this implies that fitted is too, so the division below never meets 0.
        var givenUp = Maths.Clamp(-spare, 0, fitted);
        // Flexible children use up the spare room, which leaves nothing to align.
        var offset = totalFlex > 0 ? 0 : Aligned(Axis, taken - givenUp);
        foreach (var member in members)
        {
            var flex = FlexOf(member);
            // Flex values of 1 and 2 split 90 of spare room into 30 and 60.
            var length = flex > 0 ? MathF.Max(0, spare) * flex / totalFlex : LayoutPass.Wanted(member, Axis);
            if (givenUp > 0 && IsFitted(member)) length *= 1 - givenUp / fitted;

            Place(member, Axis, offset, length);
            offset += length + Spacing;
        }
    }
}
