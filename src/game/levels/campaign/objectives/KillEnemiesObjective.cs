namespace Zorvane.Game;

/// <summary>Destroy all of some turrets, or any one of them.</summary>
public sealed class KillEnemiesObjective() : ListedObjective("Kill all enemies ({0}/{1})")
{
    [Authored] internal TurretController[] _enemies = [];
    [Authored] internal AuthoredEvent _onAllDied = new();
    [Authored] internal bool _killAll = true;

    int deadOnStart;

    int Dead => _enemies.Count(IsDead);

    public override void RevelQuest()
    {
        deadOnStart = Dead;
        ShowProgress(0, _enemies.Length - deadOnStart);
    }

    public void OnEnemyDied(TurretController died)
    {
        if (Status == ObjectiveState.Completed) return;

        Log.Info($"Enemy died: {died.Object.Name}");
        ShowProgress(Dead - deadOnStart, _enemies.Length - deadOnStart);
        if (_killAll && Dead < _enemies.Length) return;

        _onAllDied.Invoke();
        ForceComplete();
    }

    protected override void OnFirstFrame()
    {
        foreach (var enemy in _enemies) enemy.OnDied.AddListener(() => OnEnemyDied(enemy));
        base.OnFirstFrame();
    }

    // A turret that has yet to make its entrance is inactive, and has not looked up its health.
    static bool IsDead(TurretController enemy) => enemy.IsDestroyed || enemy.Require<HealthComponentBase>().Health <= 0;
}
