/*
 * Presses Escape and Enter in matches, menus and forms, and checks what each press opens, closes
 * or declines. The helpers press the key and run the game for half a second, so the result is on
 * screen when it is read. A match's menu is recognised by the text "The battle goes on". Since
 * Escape, Enter and OpenMenu act as well as look, an assertion that calls them moves the game on,
 * and their order matters.
 */
namespace Zorvane.Tests;

/// <summary>Escape as a step back: into a match's menu and out again, and through the menus towards the question whether to quit.</summary>
public sealed class EscapeTests
{
    // The tutorial greets with a message, which Escape closes like its one button.
    [Theory]
    [InlineData("Training", false)]
    [InlineData("Tutorial", true)]
    public void Escape_opens_the_match_menu_closes_it_and_declines_the_question_to_leave(string scene, bool greets)
    {
        using var game = TestGame.Open(scene);
        game.Hud.Settle();
        if (greets)
        {
            Assert.True(game.Run(1).Element("Alert/OK").IsActiveInHierarchy);
            // Element throws when it finds no such element, so the exception shows that the
            // greeting is gone. The next Escape is then free to open the menu.
            Assert.Throws<InvalidOperationException>(() => Escape(game).Element("Alert/OK"));
        }

        Assert.True(OpenMenu(game));
        Assert.False(Escape(game).Shows("The battle goes on"));
        Assert.True(game.Element("MenuButton").IsActiveInHierarchy);

        Assert.True(OpenMenu(game));
        game.Click("Leave").Run(0.5f);
        Assert.True(game.Shows("Leave the match?"));
        // This press declines the question and leaves the menu open behind it; the next one closes
        // the menu.
        Assert.True(Escape(game).Shows("The battle goes on"));
        // A single press serves both checks, because the second Shows only reads the screen that
        // the press left.
        Assert.False(Escape(game).Shows("The battle goes on") || game.Shows("Leave the match?"));
        Assert.Equal(scene, game.SceneName);
    }

    [Fact]
    public void Escape_opens_and_closes_the_menu_of_an_online_match()
    {
        using var network = new TestNetwork();
        var player = network.StartMatch(players: 2)[0];
        player.Hud.Settle();

        Assert.True(OpenMenu(player));
        Assert.False(Escape(player).Shows("The battle goes on"));
    }

    [Fact]
    public void Escape_pauses_a_campaign_level_and_resumes_it()
    {
        using var game = TestGame.Open("4 - Level1");
        new LevelDriver(game).Begin();

        Escape(game);
        Assert.Equal(0, Time.Scale);
        // Resuming gets a further second, so time need not run again at once.
        Escape(game).Run(1);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void Escape_steps_back_through_the_menus_to_the_question_whether_to_quit()
    {
        using var game = Menu.Open();

        game.Click("PlayTab");
        Assert.Equal(MainMenuController.Home, Current(Escape(game)));
        game.Click("OptionsTab").Click("GameSettings");
        // Two levels deep takes two presses: the first goes from the game settings back to the
        // options, the second from there to home.
        Assert.True(Escape(game).Element("Exit").IsActiveInHierarchy);
        Assert.Equal(MainMenuController.Home, Current(Escape(game)));

        Assert.True(Escape(game).Shows("Leave Zorvane?"));
        // Escape also declines the question it raised. QuitRequested stays false until Yes is
        // clicked.
        Assert.False(Escape(game).Shows("Leave Zorvane?"));
        Assert.False(game.Application.QuitRequested);
        Escape(game).Click("Alert/Yes");
        Assert.True(game.Application.QuitRequested);
    }

    [Fact]
    public void On_the_sign_in_screen_Escape_and_the_quit_button_both_ask_whether_to_quit()
    {
        using var game = TestGame.Open("authentication").Step();
        game.Fill("SignIn/Email", "ada@example.org");

        // With the field just filled in, the first press does not ask yet. The second raises the
        // question and the third declines it.
        Assert.False(Escape(game).Shows("Leave Zorvane?"));
        Assert.True(Escape(game).Shows("Leave Zorvane?"));
        Assert.False(Escape(game).Shows("Leave Zorvane?"));

        game.Click("Quit").Run(0.5f);
        Assert.True(game.Shows("Leave Zorvane?"));
        Assert.False(game.Application.QuitRequested);
        game.Click("Alert/No");
        // Declining must leave the half-filled form as it was.
        Assert.Equal("ada@example.org", game.Element("SignIn/Email").Require<InputField>().Text);

        Escape(game).Click("Alert/Yes");
        Assert.True(game.Application.QuitRequested);
    }

    // A player who types into a form and presses Enter with the question still open must not lose the game.
    [Fact]
    public void Enter_declines_the_questions_whose_yes_quits_the_game_signs_out_or_leaves_the_match()
    {
        // The block disposes of the menu's game before the training match opens.
        using (var menu = Menu.Open())
        {
            Assert.True(Escape(menu).Shows("Leave Zorvane?"));
            Assert.False(Enter(menu).Shows("Leave Zorvane?"));
            Assert.False(menu.Application.QuitRequested);

            menu.Click("OptionsTab").Click("AccountSettings").Click("SignOut").Run(0.5f);
            Assert.True(menu.Shows("Sign out?"));
            Assert.False(Enter(menu).Shows("Sign out?"));
            Assert.Equal("Pre Game", menu.SceneName);
        }

        using var game = TestGame.Open("Training");
        game.Hud.Settle();
        Assert.True(OpenMenu(game));
        game.Click("Leave").Run(0.5f);
        Assert.True(Enter(game).Shows("The battle goes on"));
        Assert.Equal("Training", game.SceneName);
        // Yes still leaves the match, which shows that it was Enter's answer that kept the player
        // in it.
        game.Click("Leave").Run(0.5f).Click("Alert/Yes").RunUntilScene("Pre Game");
    }

    [Fact]
    public void Escape_in_a_text_field_only_leaves_the_field_and_then_cancels_its_form()
    {
        using var network = new TestNetwork();
        var game = network.With(() => []).Do(() =>
        {
            // Marks the first-game introduction as seen before the lobby loads, so that it does
            // not come up in this test.
            StoredSettings.SetInt(FirstGameIntro.SeenKey, 1);
            Scenes.Load("1 - Lobby");
        });
        // The scene's name alone is not enough: the Online button must also accept clicks before
        // the test goes on.
        game.RunUntil(() => game.SceneName == "1 - Lobby" && game.Element("Online").Require<Button>().Interactable);
        game.Click("Play").Run(1).Click("Online").Run(1);
        game.Click("RoomList/Create").Fill("CreatePanel/Name", "Arena");

        // The first press takes the focus from the field and leaves the form open; the second
        // closes the form and returns to the room list.
        Escape(game);
        Assert.Null(EventSystem.Current!.Focused);
        Assert.True(game.Element("CreatePanel/Name").IsActiveInHierarchy);
        Escape(game);
        Assert.True(game.Element("RoomList/Create").IsActiveInHierarchy);
        Assert.Throws<InvalidOperationException>(() => game.Element("CreatePanel/Name"));
    }

    static string Current(TestGame game) => game.Read(() => ZVApplication.controllers.Get<MainMenuController>().Current);

    static bool OpenMenu(TestGame game) => Escape(game).Shows("The battle goes on");

    static TestGame Escape(TestGame game) => game.Press(Key.Escape).Run(0.5f);

    static TestGame Enter(TestGame game) => game.Press(Key.Enter).Run(0.5f);
}
