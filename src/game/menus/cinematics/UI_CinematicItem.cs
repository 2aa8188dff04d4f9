namespace Zorvane.Game;

/// <summary>Shows and hides one element through all of its tweeners at once.</summary>
public sealed class UI_CinematicItem : Component
{
    /// <summary>Without this the graphic vanishes as soon as it starts to hide.</summary>
    [Authored] internal bool keepEnabled;

    Graphic? _graphic => Get<Graphic>();

    List<ICinematicTweener> _tweeners => Object.GetAll<ICinematicTweener>();

    public void Show(float animationDuration)
    {
        foreach (var tweener in _tweeners) tweener.Begin(animationDuration);
        _graphic?.Enabled = true;
    }

    public void Hide(float animationDuration)
    {
        foreach (var tweener in _tweeners) tweener.Hide(animationDuration);
        _graphic?.Enabled = keepEnabled;
    }
}
