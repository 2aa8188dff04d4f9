using LocalSave;

namespace Zorvane.Tests;

/// <summary>The tutorial, played through the HUD as its hints say.</summary>
public sealed class TutorialTests : IDisposable
{
    readonly TestGame _game = TestGame.Open("Tutorial");

    public TutorialTests() => _game.Run(1).Click("OK");

    TutorialView View => _game.Find<TutorialView>();

    BaseShip Ship => _game.Hud.Ship;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Following_the_hints_finishes_the_tutorial_and_it_is_not_offered_again()
    {
        Assert.True(_game.Shows("Collect the items (0/5)"));
        AimIntoTheRing();

        var ring = RunUntilHint("tutorial_text_03").Find("Force Ring").Transform.Position;
        _game.Hud.Aim(AimSolver.ForHop(Ship).EndingNear(ring)).Preview(ActionType.Move);
        RunUntilHint("tutorial_text_04").Hud.Hop();
        Assert.InRange(Vector2.Distance(Ship.Transform.Position, ring), 0, 1.4f);
        Assert.Equal(1, _game.Hud.Button(ActionType.Move).Require<CanvasGroup>().Alpha);

        RunUntilHint("tutorial_text_05");
        CollectEverything();
        Assert.True(_game.Shows("Collect the items (5/5)"));

        RunUntilHint("tutorial_text_06");
        BlockShots();
        Assert.True(_game.Shows("Block shots with the shield (5/5)"));

        var drones = RunUntilHint("tutorial_text_07").Find<TutorialKillEnemiesComponent>()._ships.ToList();
        foreach (var drone in drones)
        {
            for (var shot = 0; !drone.IsDead; shot++)
            {
                Assert.True(shot < 6, $"{drone.Object.Name} survives six shots.");
                _game.Hud.ShootAt(drone);
            }
        }

        _game.RunUntil(() => _game.Shows(Localization.Localize("tutorial_text_12")), 10);
        Assert.True(NonSensitive.LoadBool(NonSensitiveKeys.TUTORIAL_VALIDATED, false));
        Assert.False(Ship.IsDead);
        _game.Click("OK").RunUntilScene("Pre Game");
    }

    /// <summary>Turns the dial a little at a time, as a player would, until the path ends in the ring.</summary>
    void AimIntoTheRing()
    {
        var step = View._tutorialEvents[1];
        RunUntilHint("tutorial_text_02");
        for (var degrees = 90; !step.IsComplete; degrees -= 5)
        {
            Assert.True(degrees > -270, "No aim reaches the ring.");
            Preview(degrees);
        }
    }

    /// <summary>Hops to the items in the order that the scene lays them out in.</summary>
    void CollectEverything()
    {
        var items = View.Collectables.ToList();
        Assert.Equal(5, items.Count);
        foreach (var item in items)
        {
            for (var hops = 0; item.Exists(); hops++)
            {
                Assert.True(hops < 3, $"{item.Object.Name} takes too many hops.");
                _game.Hud.HopTo(item.Transform.Position);
            }
        }
    }

    void BlockShots()
    {
        var shield = _game.Hud.Button(ActionType.Shield);
        for (var elapsed = 0f; ShowsHint("tutorial_text_06"); elapsed += 1)
        {
            Assert.True(elapsed < 120, "Five shots were never blocked.");
            if (!shield.IsCoolingdown) _game.Hud.Press(ActionType.Shield);
            _game.Run(1);
        }
    }

    void Preview(float degrees)
    {
        var preview = Ship.Require<TrajectoryProjectionComponent>().onSimulationFinished;
        var ended = false;
        preview.AddListener(Note);
        _game.Hud.Settle().Turn(degrees);
        _game.RunUntil(() => ended, 20);
        preview.RemoveListener(Note);

        void Note(Vector2 position, Vector2 velocity) => ended = true;
    }

    TestGame RunUntilHint(string key) => _game.RunUntil(() => ShowsHint(key), 60, key);

    bool ShowsHint(string key) =>
        _game.Find<TextboxView>() is var box && box._text.Object.IsActiveInHierarchy && box._text.Text == Localization.Localize(key);
}
