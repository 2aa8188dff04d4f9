namespace Zorvane.Game;

/// <summary>Turns the camera to where an enemy is about to appear, and back.</summary>
public sealed class ShowSpawnedCruiser : Component
{
    [Authored] internal SceneObject _secondaryVirtualCamera = null!;
    [Authored] internal SceneObject _enemy = null!;
    [Authored] internal float _delayOne;
    [Authored] internal float _delayTwo;

    public void DoAnimation() => StartRoutine(Reveal());

    IEnumerator<Wait> Reveal()
    {
        _secondaryVirtualCamera.SetActive(true);
        yield return Wait.Seconds(_delayOne);
        _enemy.SetActive(true);
        yield return Wait.Seconds(_delayTwo);
        _secondaryVirtualCamera.SetActive(false);
    }
}
