namespace Zorvane.Game;

/// <summary>Switches the graphic on its object between the colour it woke with and a highlight.</summary>
public abstract class ChangeColorElement<T> : Component where T : Graphic
{
    [Authored] internal Color _highlightColor;
    T _graphic = null!;
    Color _baseColor;

    public void HighlightColor() => _graphic.Color = _highlightColor;

    public void BaseColor() => _graphic.Color = _baseColor;

    protected override void OnCreated()
    {
        _graphic = Require<T>();
        _baseColor = _graphic.Color;
    }
}

/// <summary>Highlights any graphic.</summary>
public sealed class ChangeGraphicColorElement : ChangeColorElement<Graphic>;

/// <summary>Highlights an image.</summary>
public sealed class ChangeImageColorElement : ChangeColorElement<Image>;

/// <summary>Highlights a label.</summary>
public sealed class ChangeTextColorElement : ChangeColorElement<Label>;
