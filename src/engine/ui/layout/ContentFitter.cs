namespace Zorvane.Engine;

/// <summary>Sizes its object to the text or layout group on it. Inside a layout group a size of 0 does the same.</summary>
public sealed class ContentFitter : UiComponent
{
    [Authored]
    public bool FitsWidth { get; set => Relayout(ref field, value); }

    [Authored]
    public bool FitsHeight { get; set => Relayout(ref field, value); }

    internal bool Fits(Axis axis) => Enabled && (axis == Axis.Horizontal ? FitsWidth : FitsHeight);
}
