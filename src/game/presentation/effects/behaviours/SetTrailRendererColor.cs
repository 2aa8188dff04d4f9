namespace Zorvane.Game;

/// <summary>Colours the trail on its object when asked to.</summary>
public sealed class SetTrailRendererColor : Component
{
    const float BlendStart = 0.48f;

    [Authored] internal Color startColor;
    [Authored] internal Color endColor;

    public void SetColor() =>
        Require<TrailRenderer>().Gradient = new Gradient((BlendStart, startColor.WithAlpha(1)), (1, endColor.WithAlpha(1)));
}
