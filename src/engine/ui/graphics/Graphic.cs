using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>What a UI element shows in its rectangle; an object has one at most.</summary>
public abstract class Graphic : UiComponent
{
    private protected Graphic() { }

    [Authored]
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer can hit the rectangle, however transparent the graphic is.</summary>
    [Authored]
    public bool TakesHits { get; set; } = true;

    /// <summary>An image runs the material's shader; other graphics take only its colour.</summary>
    [Authored]
    public Material? Material { get; set; }

    /// <summary>What the state of a control multiplies the colour by.</summary>
    internal Color Tint { get; set; } = Color.White;

    internal abstract void Draw(DrawContext context, SKRect area, Color color, float pixelsPerUnit);

    private protected Color WithMaterial(Color color) => Material is null ? color : color * Material.Color;
}
