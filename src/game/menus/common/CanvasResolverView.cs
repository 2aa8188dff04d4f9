namespace Zorvane.Game;

/// <summary>Creates the scene's touch-screen canvas and, where the scene asks for it, offers the tutorial.</summary>
public sealed class CanvasResolverView : BaseView
{
    [Authored] internal SceneObject _mobileCanvas = null!;
    [Authored] internal bool _checkForTutorial;

    CanvasResolverController _controller => (CanvasResolverController)__controller!;

    public void OpenTutorialModal() => _controller.OpenTutorialModal();

    protected override void LocateController() => __controller = ZVApplication.controllers.Create<CanvasResolverController>(this);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        CanvasResolver.SetUp(_mobileCanvas);
        if (_checkForTutorial) OpenTutorialModal();
    }
}
