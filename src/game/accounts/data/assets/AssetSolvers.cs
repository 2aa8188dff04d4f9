/*
 * Moves loaded assets into shared containers, wrapped as items under their ids. BaseSolver.Run
 * gets the loader through SetLoader and calls Solve only once it has loaded, so Solve can use
 * _loader directly. The commander and achievement solvers finish with TriggerCallback, while the
 * other two run their loader again inside Solve. Commanders and borders can share one container
 * because Update adds or refreshes without clearing.
 */
namespace Zorvane.Game;

/// <summary>Fills the <see cref="CommanderContainer"/> with the commanders.</summary>
public sealed class CommanderSolver : BaseSolver
{
    protected override void SetLoader() => _loader = ZVApplication.loaders.Get<CommanderLoader>();

    protected override IEnumerator<Wait> Solve(Action<bool>? callback)
    {
        // The results are set here, since the loader reports success only after storing at least
        // one asset. The items are made lazily, while Update walks them.
        var items = _loader.results!.Cast<CommanderData>().Select(data => new CommanderItem(data));
        ZVApplication.containers.Get<CommanderContainer>().Update(items);
        TriggerCallback(true);
        yield break;
    }
}

/// <summary>Fills the <see cref="AchievementContainer"/>.</summary>
public sealed class AchievementSolver : BaseSolver
{
    protected override void SetLoader() => _loader = ZVApplication.loaders.Get<AchievementLoader>();

    protected override IEnumerator<Wait> Solve(Action<bool>? callback)
    {
        var items = _loader.results!.Cast<AchievementData>().Select(data => new AchievementItem(data));
        ZVApplication.containers.Get<AchievementContainer>().Update(items);
        // Update has raised onContainerUpdated by now, so the callback finds the achievements in
        // place.
        TriggerCallback(true);
        yield break;
    }
}

/// <summary>Adds the mastery borders to the commanders' container. Success is not called back: wait for the run.</summary>
public sealed class CommanderMasteryBordersSolver : BaseSolver
{
    CommanderContainer _container = null!;

    protected override void SetLoader() => _loader = ZVApplication.loaders.Get<CommanderMasteryBordersLoader>();

    protected override IEnumerator<Wait> Solve(Action<bool>? callback)
    {
        _container = ZVApplication.containers.Get<CommanderContainer>();
        // This run is accepted only because the loader leaves runOnlyOnce false; a refused run
        // would never call back.
        yield return Wait.For(_loader.Run(success =>
        {
            if (success) _container.Update([new CommanderMasteryBordersItem((CommanderMasteryBordersData)_loader.result!)]);
        }));
    }
}

/// <summary>Fills the <see cref="UserMasteriesContainer"/>. Success is not called back: wait for the run.</summary>
public sealed class UserMasteriesSolver : BaseSolver
{
    protected override void SetLoader() => _loader = ZVApplication.loaders.Get<UserMasteriesLoader>();

    protected override IEnumerator<Wait> Solve(Action<bool>? callback)
    {
        var container = ZVApplication.containers.Get<UserMasteriesContainer>();
        yield return Wait.For(_loader.Run(null));
        // The loader keeps the whole array as its single result, so three masteries arrive as one
        // element and become three items.
        if (_loader.isLoaded) container.Update(((UserData.Mastery[])_loader.result!).Select(data => new UserMasteryItem(data)));
    }
}
