/*
 * Follows the game from one scene to another: from launch to sign-in, through the fade, by way of
 * the loading screen and into the tutorial. Scene changes take time, so the tests run the game for
 * a set span or until a named scene is active.
 */
namespace Zorvane.Tests;

public sealed class SceneChangeTests
{
    [Fact]
    public void A_launch_leads_to_the_sign_in()
    {
        using var game = TestGame.Open().RunUntilScene("authentication", seconds: 0.2f);

        Assert.True(game.Display.KeepAwake);
    }

    [Theory]
    [InlineData(false, "Fixture")]
    [InlineData(true, "Loading Fixture")]
    public void A_change_waits_for_the_fade_and_loads_once(bool useLoading, string scenes)
    {
        using var game = TestGame.With(() => [Backdrop.Scene(), Overlays.Fade()]).Run(1);
        var loaded = new List<string>();
        Scenes.ActiveChanged += (_, scene) => loaded.Add(scene.Name);

        // The second request replaces the first while the fade runs, so `Tutorial` is never
        // loaded. Nothing has changed after 0.3 seconds; one second later the change has happened
        // once, with `Loading` in between if asked for.
        SceneUtils.ChangeScene("Tutorial", useLoading);
        SceneUtils.ChangeScene("Fixture", useLoading);
        game.Run(0.3f);
        Assert.Empty(loaded);
        game.Run(1);

        Assert.Equal(scenes, string.Join(' ', loaded));
        Assert.Equal(useLoading ? "Fixture" : "", SceneUtils.sceneToBeLoaded);
    }

    [Fact]
    public void Coming_back_through_the_loading_screen_keeps_the_one_game_manager()
    {
        using var game = TestGame.Open("Loading").Step();
        var first = GameManager.Instance;

        Scenes.Load("Loading");
        game.Step(2);

        // Inactive objects are searched too, so a second manager that was merely switched off
        // would also fail the test.
        Assert.Same(first, Assert.Single(Scenes.FindAll<GameManager>(includeInactive: true)));
    }

    [Fact]
    public void The_tutorial_is_offered_until_it_is_declined()
    {
        using var game = TestGame.With(() =>
        [
            Overlays.Alert(),
            Ui.Node("Resolver", Ui.Node("Content"))
                .With(new CanvasResolverView { _mobileCanvas = Ui.Screen("Touch", 0), _checkForTutorial = true }),
        ]);

        // Accepting does not count as declining: when `Fixture` is loaded again the offer returns,
        // and only after No does it stay away.
        game.Click("Yes").RunUntilScene("Tutorial");
        Scenes.Load("Fixture");
        game.Step(2).Click("No");
        Scenes.Load("Fixture");

        Assert.Empty(game.Step(2).Texts);
    }
}
