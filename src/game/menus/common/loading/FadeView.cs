namespace Zorvane.Game;

/// <summary>Plays the fades of the <see cref="FadeController"/>. Its animator starts with the fade in.</summary>
public sealed class FadeView : BaseView
{
    public const string FadeOutTrigger = "FadeOut";

    [Authored] internal Animator _animator = null!;
    Fade _fade;

    FadeController _controller => (FadeController)__controller!;

    public void FadeIn()
    {
        _fade = Fade.In;
        _animator.Restart();
    }

    public void FadeOut()
    {
        _fade = Fade.Out;
        _animator.SetTrigger(FadeOutTrigger);
    }

    /// <summary>Called by the end of either animation.</summary>
    public void OnViewFinishFade() => _controller.OnViewFinishedFade(_fade);

    protected override void LocateController() => __controller = ZVApplication.controllers.Create<FadeController>(this);
}
