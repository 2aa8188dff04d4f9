namespace Zorvane.Engine;

/// <summary>Content that has a natural size. A height is asked for only once the width is settled.</summary>
interface IMeasurable
{
    float Measure(Axis axis);
}

/// <summary>Runs the layout groups and content fitting of a tree: all widths first, because heights depend on them.</summary>
static class LayoutPass
{
    public static void Run(RectTransform root)
    {
        ArrangeChildren(root, Axis.Horizontal);
        ArrangeChildren(root, Axis.Vertical);
    }

    /// <summary>The length that an element asks of a layout group.</summary>
    public static float Wanted(RectTransform element, Axis axis) =>
        element.SizeDelta[(int)axis] is > 0 and var own ? own : ContentLength(element, axis);

    static float ContentLength(RectTransform element, Axis axis) => element.Get<IMeasurable>()?.Measure(axis) ?? 0;

    static bool FitsContent(RectTransform element, int axis) =>
        element.SizeDelta[axis] == 0 && element.AnchorMin[axis] == element.AnchorMax[axis];

    static void ArrangeChildren(RectTransform parent, Axis axis)
    {
        var group = parent.Get<LayoutGroup>() is { Enabled: true } found ? found : null;
        group?.Arrange(axis);

        var children = parent.Object.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is not { IsActive: true, Transform: RectTransform child }) continue;

            if (group is null || !LayoutGroup.IsMember(child.Object))
                child.Drive(axis, FitsContent(child, (int)axis) ? ContentLength(child, axis) : null);
            ArrangeChildren(child, axis);
        }
    }
}
