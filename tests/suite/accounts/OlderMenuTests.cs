namespace Zorvane.Tests;

public sealed class OlderMenuTests
{
    /// <summary>
    /// What must be stored for the password "abc", in upper-case hexadecimal.
    /// </summary>
    const string DigestOfAbc = "900150983CD24FB0D6963F7D28E17F72";

    [Fact]
    public void The_screens_slide_in_and_back_and_the_unfolded_play_menu_opens_the_demo()
    {
        using var game = TestGame.Open("A");
        var shipAtHome = game.CenterOf("Ship");
        // While the play menu is folded, its demo button must not lead away, so the scene is still
        // "A". The same click at the end works because the menu has been unfolded by then.
        Assert.Equal("A", game.Click("Demo").Step(2).SceneName);

        game.Click("Play").Run(1).Click("Warzone").Run(2);
        Assert.True(game.Shows(Localization.Localize("older_room_creation")));
        // The ship has slid out past the right edge, and the way back must return it to within 1
        // of where it began.
        Assert.True(game.CenterOf("Ship").X > Screen.Width);

        game.Click("RoomCreation/Back").Run(3);
        Assert.Equal(0, Vector2.Distance(shipAtHome, game.CenterOf("Ship")), 1f);
        game.Click("Demo").RunUntilScene("Demo");
    }

    [Fact]
    public void The_account_screen_keeps_its_digest_in_the_key_store_and_moves_an_old_one_there()
    {
        using var game = TestGame.Empty();
        // The old digest has to be in the settings before the scene loads, since the move is
        // checked right after the load.
        StoredSettings.SetString("PlayerPassword", "OLD DIGEST");
        Scenes.Load("A");
        game.Step(2);
        Assert.Equal("OLD DIGEST", Secrets.Read("PlayerPassword"));

        game.Click("OpenAccount").Run(1).Fill("Login/UserName", "ada").Fill("Login/Password", "abc").Click("Login/Submit");

        Assert.Equal(("ada", DigestOfAbc), (StoredSettings.GetString("PlayerUsername"), Secrets.Read("PlayerPassword")));
        Assert.False(StoredSettings.Has("PlayerPassword"));
    }

    [Fact]
    public void The_lobbys_account_forms_name_the_first_problem()
    {
        using var game = TestGame.With(() => [Ui.Screen("Lobby", CanvasOrder.Screen, AccountPanels.Lobby(out _))]);
        game.Find<UI_ScreenTweener>().Show();

        Assert.True(game.Run(1).Click("Login/Submit").Shows("Login is required"));
        Assert.True(game.Fill("Login/UserName", "ada").Click("Login/Submit").Shows("Password is required"));

        game.Fill("Register/UserName", "ada").Fill("Register/DisplayName", "Ada").Fill("Register/Password", "12345");
        game.Fill("Register/Email", "a@b").Click("Register/Submit").Fill("Register/Email", "a@b.c").Click("Register/Submit");
        Assert.True(game.Shows("Email is not validPassword should have at least 6 digits"));

        // Calls OnLogin directly in place of a server's answer; it empties the form and leaves the
        // digest in the key store.
        game.Fill("Register/Password", "123456").Click("Register/Submit").Find<UI_AccountRegister>().OnLogin();
        Assert.False(game.Shows("a@b.c"));
        Assert.Equal(AccountValidation.CreateMD5("123456"), Secrets.Read("UserPassword"));
    }

    [Fact]
    public void A_panel_shown_in_the_frame_of_its_activation_stays_and_a_show_cancels_a_hide()
    {
        var (panel, fade) = (new UI_ScreenManager(), new Fade());
        using var game = TestGame.With(() => [new SceneObject("Panel") { IsActive = false }.With(panel, fade)]);

        // No frame passes between activation and Show, so whatever the panel does on starting must
        // not undo the Show.
        panel.Object.SetActive(true);
        panel.Show();
        game.Step(2);
        Assert.True(panel.IsRunning && fade.IsShown);

        panel.Hide();
        game.Run(0.5f);
        panel.Show();
        // Two seconds outlast a whole hide, which the last part finds finished after 1.2. A hide
        // that was still pending would therefore have closed the panel by now.
        game.Run(2);
        Assert.True(panel.IsRunning && fade.IsShown);

        panel.Hide();
        game.Run(1.2f);
        Assert.False(panel.IsRunning || fade.IsShown);
    }

    sealed class Fade : Component, ICinematicTweener
    {
        public bool IsShown { get; private set; }

        public void Begin(float animationDuration) => IsShown = true;

        public void Hide(float animationDuration) => IsShown = false;
    }
}
