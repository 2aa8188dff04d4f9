/*
 * Drives the running main menu through tab clicks and frame steps, then reads back which screen is
 * active, how the tabs look and sound and which portrait the top bar shows. xUnit builds the class
 * anew for each test, so `_game` is a fresh menu with the tutorial already declined, and `Dispose`
 * ends it. A test that needs the tutorial offer opens further games of its own.
 */
using Tavrik.AudioManager;

namespace Zorvane.Tests;

public sealed class MainMenuTests : IDisposable
{
    static readonly string[] Screens = ["Home", "Commanders", "Play", "Profile", "Options"];

    readonly TestGame _game = Menu.Open();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_tab_shows_its_own_screen_and_no_other()
    {
        Assert.Equal(["Home"], ShownScreens());

        // Walking backwards makes each click a real change, from Home to Options first and back to
        // Home last. In listed order the first click would hit the tab that is already open.
        foreach (var screen in Screens.Reverse())
        {
            _game.Click($"{screen}Tab").Step();
            Assert.Equal([screen], ShownScreens());
        }
    }

    [Fact]
    public void A_change_of_tab_sounds_once_and_the_first_tab_lights_in_silence()
    {
        var (home, play) = (Tab("HomeTab"), Tab("PlayTab"));
        Assert.Equal((0, home._activeIconMaterial), (TabSounds(), home._backgroundIcon.Shape));
        Assert.Equal((play._inactiveIconMaterial, play._inactiveTextMaterial), (play._backgroundIcon.Shape, play._name.Color));

        _game.Click("PlayTab");

        Assert.Equal(1, TabSounds());
        Assert.Equal((home._inactiveIconMaterial, play._activeIconMaterial), (home._backgroundIcon.Shape, play._backgroundIcon.Shape));
    }

    [Fact]
    public void The_menu_opens_again_after_a_match_with_the_same_choice()
    {
        // The third entry of the list is `comm_riraver`, whose portrait is expected after the
        // match. The menu itself starts on Home again, so the commander outlives the scene change
        // while the open tab does not.
        _game.Click("CommandersTab").Click(_game.Find("List").Children[2]).Click("Select");
        Scenes.Load("Training");
        _game.Step(3);

        Menu.Load();
        _game.Step(3);

        Assert.Equal(["Home"], ShownScreens());
        Assert.Same(CommanderData("comm_riraver").Portrait, _game.Element("TopBar/Portrait").Require<Image>().Sprite);
    }

    [Fact]
    public void A_newcomer_is_offered_the_tutorial_until_declining_it()
    {
        // Opened without `Menu.Open`, which would already have answered the offer with No.
        using var newcomer = TestGame.Open("Pre Game").Step(3);
        newcomer.Click("Alert/No");
        Scenes.Load("Pre Game");
        Assert.DoesNotContain("New to Zorvane?", newcomer.Step(3).Texts);

        using var curious = TestGame.Open("Pre Game").Step(3);
        curious.Click("Alert/Yes").RunUntilScene("Tutorial");
    }

    [Theory]
    [InlineData("")]
    [InlineData("play")]
    [InlineData("Shop")]
    public void An_unknown_screen_name_changes_nothing(string name)
    {
        // "play" differs from a real screen only in its first letter, so the names must match in
        // case too.
        ZVApplication.controllers.Get<MainMenuController>().SwitchInterface(name);

        Assert.Equal(["Home"], ShownScreens());
    }

    [Fact]
    public void The_tag_names_a_player_without_an_account_default_and_shows_the_confirmed_commander()
    {
        Assert.True(_game.Shows("#DEFAULT"));
        var portrait = _game.Element("TopBar/Portrait").Require<Image>().Sprite;

        Assert.Same(CommanderData(ZVApplication.DefaultCommander).Portrait, portrait);
    }

    MainMenuButtonComponent Tab(string name) => _game.Element(name).Require<MainMenuButtonComponent>();

    int TabSounds() => _game.Application.Mixer.Playing.Count(sound => sound.Path == AUDIO_CONSTANTS.SFX_UI_Button_MainMenu);

    /// <summary>
    /// A screen counts as shown when the first child of its node is active; the state of the node
    /// itself is not looked at. The result keeps the order of `Screens`.
    /// </summary>
    List<string> ShownScreens() =>
        [.. Screens.Where(screen => _game.Find("Menu").FindChild(screen)!.Children[0].IsActive)];

    static CommanderData CommanderData(string id) =>
        ZVApplication.containers.Get<CommanderContainer>().Get<CommanderItem>(id)!.Data;
}
