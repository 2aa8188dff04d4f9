/*
 * Walks through the modes and match types of the play tab and checks which start control is
 * offered, which scene it opens and which title is shown. Each test begins on a fresh menu and has
 * to click `PlayTab` before it can choose a mode. The helpers judge by active state, because a
 * control or section can exist in the scene while it is hidden.
 */
namespace Zorvane.Tests;

public sealed class PlayScreenTests : IDisposable
{
    readonly TestGame _game = Menu.Open();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// `FindMatchButton` serves two modes, opening `Online` from Multiplayer and `Tutorial` from
    /// the first section of Training, so its target must follow the choice.
    /// </summary>
    [Theory]
    [InlineData("Multiplayer", "Section1", "FindMatchButton", "Online")]
    [InlineData("Training", "Section1", "FindMatchButton", "Tutorial")]
    [InlineData("Training", "Section2", "StartTraining", "Training")]
    [InlineData("Campaign", "Section1", "EnterCampaign", "1 - Lobby")]
    public void Each_mode_starts_the_scene_that_its_panel_names(string mode, string section, string control, string scene)
    {
        _game.Click("PlayTab").Click(mode).Click(section).Step();
        Assert.Equal([control], LaunchControls());

        _game.Click(control).Step();

        Assert.Equal(scene, _game.SceneName);
    }

    [Fact]
    public void The_campaign_and_the_drones_have_titles_of_their_own_though_the_controller_keeps_the_last()
    {
        _game.Click("PlayTab").Click("Campaign").Step();
        Assert.True(_game.Shows("The campaign"));
        Assert.Equal(2, ZVApplication.controllers.Get<PlayController>().SceneIndex);

        _game.Click("Training").Click("Section2").Step();

        Assert.True(_game.Shows("Against drones"));
        Assert.False(_game.Shows("Practice"));
        Assert.Equal(3, ZVApplication.controllers.Get<PlayController>().SceneIndex);
    }

    [Theory]
    [InlineData("Ranked", null, "Ranked")]
    [InlineData("Multiplayer", "Section2", "Team Arena")]
    [InlineData("Multiplayer", "Section3", "Death Match")]
    [InlineData("Multiplayer", "Section4", "Team Death Match")]
    public void A_mode_without_a_scene_is_marked_unavailable_and_offers_no_start(string mode, string? section, string name)
    {
        _game.Click("PlayTab").Click(mode);
        if (section is not null) _game.Click(section);
        _game.Step();

        Assert.Empty(LaunchControls());
        Assert.True(_game.Shows("Not available yet"));
        Assert.True(_game.Shows(name));
    }

    [Fact]
    public void A_mode_shows_as_many_match_types_as_it_has()
    {
        _game.Click("PlayTab");
        // The first count is taken before a mode is clicked. Multiplayer comes last to show that
        // sections hidden by the smaller modes return: 1, 2, 2, then 4 again.
        List<int> counts = [Sections()];
        foreach (var mode in (string[])["Campaign", "Training", "Ranked", "Multiplayer"])
        {
            _game.Click(mode).Step();
            counts.Add(Sections());
        }

        Assert.Equal([4, 1, 2, 2, 4], counts);
    }

    int Sections() => _game.Find("MatchTypes").Children.Count(section => section.IsActive);

    /// <summary>
    /// `Scenes.Find` may give null, which the pattern turns into false just like a hidden control.
    /// </summary>
    List<string> LaunchControls() =>
        [.. ((string[])["FindMatchButton", "EnterCampaign", "StartTraining"]).Where(name =>
            Scenes.Find(name) is { IsActiveInHierarchy: true })];
}
