namespace Zorvane.Game;

/// <summary>Brightens the graphic on its object out of black, and darkens it again.</summary>
public sealed class FromBlack : Component, ICinematicTweener
{
    Graphic? _graphic => Get<Graphic>();

    public void Begin(float animationDuration) => _graphic?.TweenColor(Color.White, animationDuration).Unscaled();

    public void Hide(float animationDuration) => _graphic?.TweenColor(Color.Black, animationDuration).Unscaled();
}
