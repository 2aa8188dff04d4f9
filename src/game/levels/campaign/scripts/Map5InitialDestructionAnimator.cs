/*
 * Runs the opening as a single timed routine, about 20 seconds from DoAnimation to the start of
 * the fight. Each camera change switches one camera object off and another on, so the order of the
 * cuts matters: destruction, main, boss, main. The boss and the last turret get their behaviour
 * trees only after the view has returned to the player.
 */
namespace Zorvane.Game;

/// <summary>Opens the last level: a barrage, a look at the boss, and then the fight.</summary>
public sealed class Map5InitialDestructionAnimator : Component
{
    [Authored] internal SceneObject _sureShots = null!;
    [Authored] internal SceneObject _particles = null!;
    [Authored] internal SceneObject _player = null!;
    [Authored] internal SceneObject _destructionVcam = null!;
    [Authored] internal SceneObject _bossVcam = null!;
    [Authored] internal SceneObject _mainVcam = null!;
    [Authored] internal SceneObject _itemDropManager = null!;
    [Authored] internal TurretController _lastingTurret = null!;
    [Authored] internal BehaviourTree _raveradoBehaviourTree = null!;
    [Authored] internal BehaviourTree _lastTurretBehaviourTree = null!;

    public void DoAnimation() => StartRoutine(Play());

    IEnumerator<Wait> Play()
    {
        yield return Wait.Seconds(1);
        _sureShots.SetActive(true);
        _particles.SetActive(true);
        yield return Wait.Seconds(10);

        _player.Require<RigidBody>().GravityScale = 1;
        // Nothing here turns the destruction camera on; the scene has to have it active before
        // this point.
        Cut(_destructionVcam, _mainVcam);
        yield return Wait.Seconds(4);
        Cut(_mainVcam, _bossVcam);
        yield return Wait.Seconds(3);
        Cut(_bossVcam, _mainVcam);
        yield return Wait.Seconds(2);

        // Removed just before the trees start; a turret without this modifier is accepted.
        _lastingTurret.Get<ClampMinHealthDamageModifier>()?.Destroy();
        // SetRunning skips a unit that is gone or has no health left.
        AnimationGameEvent.SetRunning(_raveradoBehaviourTree, true);
        AnimationGameEvent.SetRunning(_lastTurretBehaviourTree, true);
        _itemDropManager.SetActive(true);
    }

    static void Cut(SceneObject from, SceneObject to)
    {
        from.SetActive(false);
        to.SetActive(true);
    }
}
