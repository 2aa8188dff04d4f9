/*
 * Moves the player's ship to a target spot and counts its shield hits until the goal is met. The
 * subscription begins in OnStart and ends at completion or destruction, whichever comes first. The
 * checklist row and the completion check share one tally.
 */
namespace Zorvane.Game;

/// <summary>A step that puts the player's ship in the line of fire and completes after enough hits on its shield.</summary>
public sealed class TutorialShieldComponent : BaseTutorialComponent
{
    [Authored] internal Transform _target = null!;
    [Authored] internal int _defensesTarget = 5;

    BaseShip? _playerShip;
    int _defenses;

    public override void AddChallenge() => AddChallengeRow(Count(0));

    public override void UpdateChallenge() => _dailyChallenge?.UpdateChallengeText(_dailyChallengeKey, Count(_defenses));

    /// <summary>
    /// Hits still count while the completion is delayed, so the final row shows the goal twice, as
    /// in (5/5), even if the tally has reached 6.
    /// </summary>
    public override void CompleteChallenge() =>
        _dailyChallenge?.CompleteChallenge(_dailyChallengeKey, Count(_defensesTarget));

    protected override void OnStart()
    {
        base.OnStart();
        _playerShip = _view.GetPlayerShip();
        if (_playerShip is null) return;

        _playerShip.Transform.Position = _target.Position;
        _playerShip.Events.onShieldTakeHit += AddHitCount;
    }

    protected override void OnComplete()
    {
        _playerShip?.Events.onShieldTakeHit -= AddHitCount;
        base.OnComplete();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _playerShip?.Events.onShieldTakeHit -= AddHitCount;
    }

    string Count(int done) => Count(done, _defensesTarget);

    void AddHitCount()
    {
        _blink = false;
        _defenses++;
        UpdateChallenge();
        Log.Info($"Shield defenses: {_defenses}/{_defensesTarget}");
        // CompleteEvent ignores repeats, so hits past the goal start nothing new.
        if (_defenses >= _defensesTarget) CompleteEvent();
    }
}
