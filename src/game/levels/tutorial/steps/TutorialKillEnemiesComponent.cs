/*
 * Counts down a list of enemies as they die: each death takes its ship off the list and refreshes
 * the checklist row, and the death that empties the list starts the step's completion.
 */
namespace Zorvane.Game;

/// <summary>A step that completes when every ship on its list has died.</summary>
public sealed class TutorialKillEnemiesComponent : BaseTutorialComponent
{
    [Authored] internal List<TutorialEnemyShip> _ships = [];

    int _initialNumberOfShips;

    /// <summary>
    /// The row may be added before OnStart has set the initial number, so the list itself gives the
    /// total.
    /// </summary>
    public override void AddChallenge() => AddChallengeRow(Count(0, _ships.Count));

    /// <summary>
    /// With 3 ships at the start and 1 left, the row reads (2/3).
    /// </summary>
    public override void UpdateChallenge() => _dailyChallenge?.UpdateChallengeText(
        _dailyChallengeKey, Count(_initialNumberOfShips - _ships.Count, _initialNumberOfShips));

    public override void CompleteChallenge() =>
        _dailyChallenge?.CompleteChallenge(_dailyChallengeKey, Count(_initialNumberOfShips, _initialNumberOfShips));

    protected override void OnStart()
    {
        _initialNumberOfShips = _ships.Count;
        foreach (var ship in _ships) ship.Events.onDie += RemoveKilledShip;
        base.OnStart();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        foreach (var ship in _ships) ship.Events.onDie -= RemoveKilledShip;
    }

    void RemoveKilledShip(BaseShip ship, DamageGiver damageGiver)
    {
        _blink = false;
        ship.Events.onDie -= RemoveKilledShip;
        _ships.Remove((TutorialEnemyShip)ship);
        Log.Info($"Remaining ships to kill: {_ships.Count}");
        UpdateChallenge();
        if (_ships.Count == 0) CompleteEvent();
    }
}
