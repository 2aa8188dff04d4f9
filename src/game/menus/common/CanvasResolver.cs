namespace Zorvane.Game;

/// <summary>Creates the scene's touch-screen canvas from a template.</summary>
public sealed class CanvasResolver : Component
{
    [Authored] internal SceneObject _mobileCanvas = null!;

    internal static void SetUp(SceneObject template) => template.Instantiate().Require<Canvas>().Camera = Camera.Main;

    protected override void OnFirstFrame() => SetUp(_mobileCanvas);
}
