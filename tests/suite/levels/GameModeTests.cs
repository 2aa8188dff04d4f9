/*
 * Checks how a match type's name becomes its text key, and that a transition's panel outlives the
 * scene change and then fades on one remaining manager.
 */
namespace Zorvane.Tests;

public sealed class GameModeTests
{
    [Theory]
    [InlineData(Game.MatchType.m_BattleArena, "matchtype_multiplayer_battlearena")]
    [InlineData(Game.MatchType.t_TutorialMap, "matchtype_training_tutorialmap")]
    [InlineData(Game.MatchType.None, "matchtype__ne")]
    public void A_match_types_text_key_comes_from_its_name(Game.MatchType type, string key) => Assert.Equal(key, type.TextKey());

    [Fact]
    public void A_transition_covers_the_screen_until_the_next_scene_and_then_fades_on_the_first_manager()
    {
        // Two faders exist at the start, yet after the transition only one manager may be left,
        // and it must hold the very panel that covered the screen.
        using var game = TestGame.With(() => [Fader(), Fader()]);
        var panel = game.Find<LevelTransitionManager>()._panelFade;

        LevelTransitionManager.StartTransition("Fixture");
        Assert.Equal((1, true), (panel.Color.A, panel.TakesHits));

        game.Run(0.4f);
        // Part-way through the fade the panel is still visible but already lets clicks through.
        Assert.InRange(panel.Color.A, 0.2f, 0.8f);
        Assert.False(panel.TakesHits);
        Assert.Same(panel, Assert.Single(Scenes.FindAll<LevelTransitionManager>())._panelFade);

        game.Run(1);
        Assert.Equal(0, panel.Color.A);

        static SceneObject Fader()
        {
            var panel = new Image { Color = Color.Clear };
            return new SceneObject("Fader", new RectTransform()).With(panel, new LevelTransitionManager { _panelFade = panel });
        }
    }
}
