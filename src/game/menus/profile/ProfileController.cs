/*
 * Loads the profile's data and turns it into tuples for display. Start launches a routine that
 * runs three solvers in turn, then reads the containers and raises one event for masteries and one
 * for achievements. Commanders and masteries are separate items, joined here by itemID. Whoever
 * shows the results must subscribe before the routine gets to its end, since the events are not
 * repeated.
 */
namespace Zorvane.Game;

/// <summary>The profile screen: runs the commander, mastery and achievement solvers and hands their contents to the view.</summary>
public sealed class ProfileController : BaseController
{
    CommanderContainer _commanderContainer = null!;
    UserMasteriesContainer _userMasteriesContainer = null!;
    AchievementContainer _achievementsContainer = null!;

    public event Action<(string nameKey, Sprite? portrait, int level, int progress, int needed)[]>? OnCommanderMasteriesChecked;

    public event Action<(string nameKey, string descriptionKey, Sprite? icon, int target, int progress)[]>? OnAchievementsChecked;

    public override void Awake()
    {
        _commanderContainer = ZVApplication.containers.Get<CommanderContainer>();
        _userMasteriesContainer = ZVApplication.containers.Get<UserMasteriesContainer>();
        _achievementsContainer = ZVApplication.containers.Get<AchievementContainer>();
    }

    public override void Start() => StartRoutine(CallSolvers());

    public IEnumerator<Wait> CallSolvers()
    {
        var commanders = ZVApplication.solvers.Get<CommanderSolver>();
        var masteries = ZVApplication.solvers.Get<UserMasteriesSolver>();
        var achievements = ZVApplication.solvers.Get<AchievementSolver>();
        // Each wait ends before the next solver starts, so the containers are read only after all
        // three have run.
        yield return Wait.For(commanders.Run());
        yield return Wait.For(masteries.Run());
        yield return Wait.For(achievements.Run());
        // The mastery list joins two sources and needs both solved. Achievements depend on their
        // own solver alone, so a failure on one side does not hold back the other.
        UpdateCommanderMasteries(commanders.isSolved && masteries.isSolved);
        UpdateAchievements(achievements.isSolved);
    }

    /// <summary>A commander without mastery data is listed at level 0, after an error line.</summary>
    public void UpdateCommanderMasteries(bool success)
    {
        // After a failure no event is raised, so the view keeps what it was showing.
        if (!success) return;

        var masteries = _userMasteriesContainer.GetAll<UserMasteryItem>();
        var entries = new List<(string, Sprite?, int, int, int)>();
        foreach (var commander in _commanderContainer.GetAll<CommanderItem>())
        {
            // Takes the first mastery whose ID matches exactly, case included.
            var mastery = Array.Find(masteries, item => string.Equals(item.itemID, commander.itemID, StringComparison.Ordinal));
            if (mastery is null) Log.Error("User Mastery for " + commander.itemID + " not found");

            // A commander without mastery becomes (0, 0) and still gets its needed experience from
            // the table, for level 0, so the list keeps one entry per commander.
            var (level, progress) = mastery is null ? (0, 0) : (mastery.Data.Level, mastery.Data.ExpProgress);
            entries.Add((commander.Data.Name, commander.Data.Portrait, level, progress, CommanderUtils.MasteryExpTable(level)));
        }

        OnCommanderMasteriesChecked?.Invoke([.. entries]);
    }

    /// <summary>Progress is not kept anywhere yet, so every achievement stands at 0 of its first level.</summary>
    public void UpdateAchievements(bool success)
    {
        if (!success) return;

        // Reads levels[0], so each achievement must have at least one level.
        OnAchievementsChecked?.Invoke([.. _achievementsContainer.GetAll<AchievementItem>().Select(item =>
            (item.Data.Name, item.Data.Description, item.Data.levels[0].Icon, item.Data.levels[0].ValueToAchieve, 0))]);
    }
}
