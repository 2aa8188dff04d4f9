/*
 * Runs the timer that gives the boss a new turret. A falling shield or a call to Spawn starts the
 * countdown, EachFrame advances it and refreshes the display, and CallInAdd places a turret picked
 * by the boss's health. A rising shield or the boss's death stops it through the events wired in
 * OnFirstFrame. The list of turrets called in here feeds CanSpawnTurret, which gates Spawn but not
 * the restart that follows a fallen shield.
 */
using AI;

namespace Zorvane.Game;

/// <summary>Calls in turrets.</summary>
public interface ISpawnerManager
{
    bool CanSpawnTurret { get; }

    void Spawn();
}

/// <summary>Counts down while the boss's shield is down, and then calls in a turret, which raises it again.</summary>
public sealed class RaveradoAddsSystem : Component, ISpawnerManager
{
    [Authored] internal RadialSpawner _radialSpawner = null!;
    [Authored] internal RaveradoController _controller = null!;
    [Authored] internal RaveradoShieldSystem _shieldSystem = null!;

    /// <summary>From the add of a nearly dead boss to that of a healthy one.</summary>
    [Authored] internal TurretAI[] _addTemplates = [];
    [Authored] internal float _spawnDelay = 300;
    [Authored] internal int _maxTurretsCount = 10;

    readonly List<SceneObject> _turrets = [];
    float _spawnProgrees;
    bool _spawning;
    bool _countingDown;

    /// <summary>Only adds that still stand count, however they fell.</summary>
    public bool CanSpawnTurret => _turrets.Count(add => add.Exists() && add.Get<TurretController>() is { IsAlive: true }) < _maxTurretsCount;

    public void Spawn()
    {
        // The flag keeps a repeated call from setting a running countdown back to zero.
        if (CanSpawnTurret && !_spawning) StartCountDown();
    }

    public void UpdateUI() => UI_GameplayView.UpdateRaveradoAddsTimer((int)(_spawnDelay - _spawnProgrees));

    protected override void OnFirstFrame()
    {
        _shieldSystem.OnImmunityEnabled += StopCountDown;
        _shieldSystem.OnImmunityDisabled += StartCountDown;
        _controller.OnDied.AddListener(StopCountDown);
        // This event is static and outlives the boss, which is why OnDestroyed has to detach from
        // it.
        TurretController.OnPlayerKillTurret += OnTurretKilled;
    }

    protected override void EachFrame()
    {
        if (!_countingDown) return;

        _spawnProgrees += Time.FrameSeconds;
        UpdateUI();
        if (_spawnProgrees >= _spawnDelay) CallInAdd();
    }

    protected override void OnDestroyed() => TurretController.OnPlayerKillTurret -= OnTurretKilled;

    void StartCountDown()
    {
        // The shield can also fall after the boss has died, and that must not start another
        // countdown.
        if (!_controller.IsAlive) return;

        (_spawnProgrees, _spawning, _countingDown) = (0, true, true);
        UI_GameplayView.UpdateRaveradoAddsTimerPanel(true);
    }

    void StopCountDown()
    {
        _countingDown = false;
        UI_GameplayView.UpdateRaveradoAddsTimerPanel(false);
    }

    void CallInAdd()
    {
        (_spawning, _countingDown) = (false, false);
        // The share of health picks the template: with three of them, 0.5 gives 1.5 and so index
        // 1. Full health gives 3, which the cap brings back to 2. The array needs at least one
        // entry.
        var index = Math.Min((int)(_controller.HealthPercentage * _addTemplates.Length), _addTemplates.Length - 1);
        var (direction, position) = _radialSpawner.GetSpawn();
        _turrets.Add(_addTemplates[index].Instantiate(position, direction.Angle() - 90).Object);
    }

    /// <summary>
    /// The event reports turrets from anywhere; one that was not called in here is not in the list,
    /// and removing it changes nothing.
    /// </summary>
    void OnTurretKilled(TurretController turret) => _turrets.Remove(turret.Object);
}
