namespace Zorvane.Engine;

/// <summary>Draws a line through given points.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    [Authored] public Vector2[] Points { get; set; } = [];

    /// <summary>The points are in the object's space, in place of the world's.</summary>
    [Authored] public bool Attached { get; set; }

    private protected override int RibbonLength => Points.Length;

    private protected override Vector2 RibbonPoint(int index) =>
        Attached ? Vector2.Transform(Points[index], Transform.DrawnToWorld) : Points[index];
}
