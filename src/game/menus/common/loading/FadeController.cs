namespace Zorvane.Game;

/// <summary>The direction of a fade: into the scene or out of it.</summary>
public enum Fade : byte { In, Out }

/// <summary>Fades the whole screen in or out. A request during a fade is dropped.</summary>
public sealed class FadeController : BaseController
{
    bool _isFading;

    public event Action<Fade>? onFadeFinished;

    FadeView _view => (FadeView)__view;

    public void FadeIn()
    {
        if (_isFading) return;

        _isFading = true;
        _view.FadeIn();
    }

    public void FadeOut()
    {
        if (_isFading) return;

        _isFading = true;
        _view.FadeOut();
    }

    public new void Show()
    {
        Log.Warning("FadeController.Show() Showing this controller means making a fade out. Please use FadeOut() instead.");
        FadeOut();
    }

    public new void Hide()
    {
        Log.Warning("FadeController.Hide() Hiding this controller means making a fade in. Please use FadeIn() instead.");
        FadeIn();
    }

    public void OnViewFinishedFade(Fade fade)
    {
        _isFading = false;
        onFadeFinished?.Invoke(fade);
    }
}
