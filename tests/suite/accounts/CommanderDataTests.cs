/*
 * Checks how commanders and their skins are loaded, cached and gathered into containers. Skins
 * come through callbacks, which may fire frames after the request, so the tests step the game
 * before they judge. Solvers run as routines on a scene object, and Solve waits for each one to
 * end before the next begins.
 */
namespace Zorvane.Tests;

public sealed class CommanderDataTests
{
    const string Skin = ZVApplication.DefaultShipSkin;

    [Fact]
    public void A_skin_loads_through_its_commander_and_then_answers_at_once_until_the_cache_is_cleared()
    {
        using var game = TestGame.Empty();
        var answers = new List<string>();

        CommanderUtils.GetSkinAsync(Skin, skin => answers.Add(skin.skinId));
        // The first request has to load, so nothing may come back inside the call itself. After
        // two steps the skin is cached, and the second request answers without a further step.
        Assert.Empty(answers);
        game.Step(2);
        CommanderUtils.GetSkinAsync(Skin, skin => answers.Add(skin.skinId));

        Assert.Equal([Skin, Skin], answers);
        Assert.True(CommanderUtils.GetCommander(ZVApplication.DefaultCommander, out _));
        CommanderUtils.ClearAll();
        Assert.False(CommanderUtils.GetSkin(Skin, out _));
    }

    [Fact]
    public void A_skin_that_its_commander_does_not_list_is_logged_and_never_called_back()
    {
        using var game = TestGame.Empty();
        // Both errors are announced before the calls that log them. The first skin can't be found
        // at all; the second exists, but under another commander.
        game.Log.ExpectError("comm_prophet_gold not found.");
        game.Log.ExpectError($"{Skin} not found for comm_oen");

        CommanderUtils.GetSkinAsync("comm_prophet_gold", _ => Assert.Fail("There is no such skin."));
        CommanderUtils.GetCommanderSkin("comm_oen", Skin, (_, _) => Assert.Fail("That skin is another commander's."));
        // Gives a late callback the frames in which it would arrive and fail the test.
        game.Step(2);
    }

    [Fact]
    public void The_solvers_fill_their_containers_from_the_content()
    {
        using var game = TestGame.Empty();

        Solve(game, new CommanderSolver());
        Solve(game, new CommanderMasteryBordersSolver());
        Solve(game, new UserMasteriesSolver());
        Solve(game, new AchievementSolver());

        var commanders = ZVApplication.containers.Get<CommanderContainer>();
        var borders = Assert.Single(commanders.GetAll<CommanderMasteryBordersItem>()).MasteryBordersData;
        // One below the range, the first level and one past the last: with four borders that would
        // be -1, 0 and 4, of which only 0 has a border.
        int[] levels = [-1, 0, borders.GetAllBorders().Length];
        Assert.Equal([false, true, false], levels.Select(level => borders.GetBorder(out _, level)));
        Assert.Equal(5, commanders.GetAll<CommanderItem>().Length);
        Assert.True(ZVApplication.containers.Get<UserMasteriesContainer>().Has(ZVApplication.DefaultCommander));
        Assert.NotEqual(0, ZVApplication.containers.Get<AchievementContainer>().Count);
    }

    [Fact]
    public void A_load_that_finds_nothing_reports_failure()
    {
        // Taking out the assets with the label "Commander" leaves the solver's load with nothing
        // to find.
        using var game = TestGame.Empty(options => options with
        {
            Content = options.Content with { Assets = [.. options.Content.Assets.Where(asset => asset.Label != "Commander")] },
        });
        game.Log.ExpectError("found no asset for Commander");
        var solver = new CommanderSolver();

        Assert.False(Solve(game, solver));
        Assert.False(solver.isSolved);
    }

    /// <summary>
    /// Runs a solver to its end and returns what it reported. The result stays null if the routine
    /// ends without calling back, and Assert.False rejects null too, so silence can't pass for a
    /// reported failure.
    /// </summary>
    static bool? Solve(TestGame game, BaseSolver solver)
    {
        bool? outcome = null;
        var run = SceneObject.Create("Runner").Transform.StartRoutine(solver.Run(success => outcome = success));
        game.RunUntil(() => !run.IsRunning);
        return outcome;
    }
}
