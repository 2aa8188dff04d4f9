using Zorvane.Game;

namespace AI.Turret.Actions;

/// <summary>Starts calling in a turret and waits for some seconds; fails once there is no room for another.</summary>
public sealed class SpawnAction(float delay) : BehaviourTask
{
    ISpawnerManager _spawner = null!;
    float timer;

    protected override void OnStart()
    {
        (_spawner, timer) = (Require<ISpawnerManager>(), delay);
        _spawner.Spawn();
    }

    protected override TaskState Tick()
    {
        timer -= Time.FrameSeconds;
        return _spawner.CanSpawnTurret ? RunningUntil(timer <= 0) : TaskState.Failure;
    }
}
