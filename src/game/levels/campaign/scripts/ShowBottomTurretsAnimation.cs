/*
 * Plays in two routines joined by the speech bubble: Reveal switches the camera and ends by
 * showing the bubble, whose callback starts Resume. Until that callback comes, the camera stays on
 * the turrets and the swap button is not offered.
 */
namespace Zorvane.Game;

/// <summary>Looks at two turrets as they arrive, has somebody warn of them, and then offers the other shot.</summary>
public sealed class ShowBottomTurretsAnimation : Component
{
    const float BeatSeconds = 2;

    [Authored] internal SceneObject _bulletSwapButton = null!;
    [Authored] internal VirtualCamera _secondaryVirtualCamera = null!;
    [Authored] internal BehaviourTree _turretATree = null!;
    [Authored] internal BehaviourTree _turretBTree = null!;
    [Authored] internal CharacterData _character = null!;
    [Authored] internal string _alertText = "Captain! Something is aproaching...";

    Action eventFinishAnimation => FinishAnimation;

    public void DoAnimation() => StartRoutine(Reveal());

    public void FinishAnimation() => StartRoutine(Resume());

    IEnumerator<Wait> Reveal()
    {
        yield return Wait.Seconds(BeatSeconds);
        _secondaryVirtualCamera.Enabled = true;
        yield return Wait.Seconds(BeatSeconds);
        UI_GameplayView.ShowSpeechBubble(_character, _alertText, eventFinishAnimation);
        // The turrets become active while the warning is up, but their trees are set running only
        // in Resume.
        _turretATree.Object.SetActive(true);
        _turretBTree.Object.SetActive(true);
    }

    IEnumerator<Wait> Resume()
    {
        _secondaryVirtualCamera.Enabled = false;
        // A turret destroyed during the speech is left alone by SetRunning.
        AnimationGameEvent.SetRunning(_turretATree, true);
        AnimationGameEvent.SetRunning(_turretBTree, true);
        // Leaves two seconds after the camera is released before the button appears.
        yield return Wait.Seconds(BeatSeconds);
        _bulletSwapButton.SetActive(true);
    }
}
