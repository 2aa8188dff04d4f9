namespace Zorvane.Game;

/// <summary>Shows and hides one element of the interface over some seconds.</summary>
public interface ICinematicTweener
{
    void Begin(float animationDuration);

    void Hide(float animationDuration);
}
