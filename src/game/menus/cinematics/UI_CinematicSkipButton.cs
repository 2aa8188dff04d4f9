namespace Zorvane.Game;

/// <summary>Closes a whole cinematic through a fade to black.</summary>
public sealed class UI_CinematicSkipButton : Component
{
    [Authored] internal Button _button = null!;
    [Authored] internal SceneObject _cinematicCanvas = null!;
    [Authored] internal AuthoredEvent OnEnd = new();

    protected override void OnFirstFrame() =>
        _button.Clicked.AddListener(() => UICinematicSequencer.CloseThroughBlack(_cinematicCanvas, OnEnd));
}
