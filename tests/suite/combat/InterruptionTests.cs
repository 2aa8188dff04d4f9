namespace Zorvane.Tests;

/// <summary>What a speech or the pause leaves of the player's aim in a campaign level, and what a grey Fire button says.</summary>
public sealed class InterruptionTests
{
    [Fact]
    public void After_the_warlords_speech_in_the_third_level_the_aim_stands_and_space_fires_it()
    {
        using var game = TestGame.Open("6 - Level3");
        var level = new LevelDriver(game).Begin();
        var gold = game.Find("MoonC5").Transform.Position;
        for (var shots = 0; !Speaking(game); shots++)
        {
            Assert.True(shots < 30, "The warlord never speaks.");
            level.Sling.ShootAt(gold);
        }

        game.Click("SpeechButton").Run(1);
        Assert.True(UI_GameplayView.ActionButton!.Interactable);
        Assert.False(game.Shows("Plotting the path"));

        var shot = level.Sling.CoolDown().Launch();
        Assert.True(shot.IsRunning);
    }

    [Fact]
    public void After_the_pause_the_aim_stands_and_a_fire_button_without_an_aim_says_why_it_does_nothing()
    {
        using var game = TestGame.Open("4 - Level1");
        var level = new LevelDriver(game).Begin();
        level.Sling.Mode(hop: false).Aim(60, 50);
        game.Run(1);

        game.Click("PauseButton").Step().Click("Resume").Run(1);
        Assert.True(UI_GameplayView.ActionButton!.Interactable);

        level.Sling.Aim(60, 0);
        game.Run(1);
        Assert.False(UI_GameplayView.ActionButton.Interactable);
        Assert.False(game.Shows("Plotting the path"));
        game.Press(Key.Space).Step();
        Assert.True(game.Shows("Aim first: pull back from your ship."));
    }

    static bool Speaking(TestGame game) =>
        Scenes.FindAll<UI_CharacterSpeech>().Exists(speech => speech._speechPanel.IsActiveInHierarchy);
}
