namespace Zorvane.Engine;

/// <summary>Tells the parent's layout group how to treat this element.</summary>
public sealed class LayoutElement : UiComponent
{
    /// <summary>Above 0, the element's share of the room that the others leave in a row or column.</summary>
    [Authored]
    public float Flex { get; set => Relayout(ref field, value); }

    /// <summary>The element keeps its own anchors and takes no room.</summary>
    [Authored]
    public bool Ignored { get; set => Relayout(ref field, value); }
}
