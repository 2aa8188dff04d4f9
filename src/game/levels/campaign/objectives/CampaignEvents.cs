/*
 * Decides a campaign level from its objectives and the player's life. The first frame collects the
 * objectives with the fail conditions below them, then hooks CheckLevel to OnUpdate, which is
 * raised each frame. The first check that finds a decision unhooks itself and announces the
 * result, while OnUpdate goes on for other listeners.
 */
namespace Zorvane.Game;

/// <summary>The referee of a campaign level: it watches the objectives below it and ends the level, once.</summary>
public sealed class CampaignEvents : Component
{
    static readonly PerApplication<Action<ShipSystem>?> WinListeners = new();

    readonly Dictionary<IObjective, IFailObjective[]> fails = [];

    IObjective[] _objective = [];
    ShipSystem _player = null!;

    /// <summary>Raised on a win only, before <see cref="OnLevelEnd"/>.</summary>
    public static event Action<ShipSystem> OnPlayerFinishLevel
    {
        add => WinListeners.Value += value;
        remove => WinListeners.Value -= value;
    }

    public event Action? OnUpdate;

    /// <summary>Tells whether the player won.</summary>
    public event Action<bool>? OnLevelEnd;

    protected override void OnFirstFrame()
    {
        _objective = [.. Object.GetAllInChildren<IObjective>()];
        // Collected once, so conditions added below an objective later are not seen.
        foreach (var objective in _objective)
            fails[objective] = [.. ((Component)objective).Object.GetAllInChildren<IFailObjective>()];

        _player = ShipSystem.Instance!;
        OnUpdate += CheckLevel;
    }

    protected override void EachFrame() => OnUpdate?.Invoke();

    void CheckLevel()
    {
        var (allDone, requiredFailed) = (true, false);
        foreach (var objective in _objective)
        {
            // One failed condition is enough to fail an objective, but a completed one can no
            // longer fail.
            if (objective.Status != ObjectiveState.Completed && HasFailedCondition(objective)) objective.SetFailed();

            // Optional objectives never hold up a win. With no objectives at all this stays true,
            // and a living player wins at the first check.
            allDone &= objective.Status == ObjectiveState.Completed || !objective.Required;
            requiredFailed |= objective.Status == ObjectiveState.Failed && objective.Required;
        }

        if (!_player.IsAlive || allDone || requiredFailed) EndLevel(allDone);
    }

    bool HasFailedCondition(IObjective objective) =>
        Array.Exists(fails[objective], static condition => condition.Status == ObjectiveState.Failed);

    void EndLevel(bool allDone)
    {
        // Unhooked first, so the level cannot end a second time.
        OnUpdate -= CheckLevel;
        Log.Info($"isPlayerDead: {!_player.IsAlive}");
        Log.Info($"isAllObjectivesCompleted: {allDone}");

        // A player who dies in the frame that completes the last objective still loses.
        var won = allDone && _player.IsAlive;
        _player.Decide();
        if (won) WinListeners.Value?.Invoke(_player);
        OnLevelEnd?.Invoke(won);
    }
}
