/*
 * Builds four screens on one canvas and parks all but the main one far outside the view, each with
 * a tweener to slide it. The ScreenUIManager sits on the canvas above them all. Buttons are
 * wrapped in a UIButtonElement, which the screens hold in place of the plain button. The ship is a
 * separate object on the canvas, and the main screen is given its movement component.
 */
namespace Zorvane.Content;

/// <summary>The older main menu, whose screens slide in and out; it leads to the demo.</summary>
static class OlderMenuScene
{
    /// <summary>
    /// The distance at which a screen waits: the account above, room creation to the left and the
    /// room to the right.
    /// </summary>
    const float Away = 4000;

    public static IEnumerable<SceneObject> Build()
    {
        // The ship rests at (-400, -130). Each hiding place changes only one of the two
        // coordinates, so the ship leaves in a straight line; if the resting place changes, these
        // must follow.
        var movement = new ShipMenuMovement
        {
            _hideLeftPosition = new(-2200, -130),
            _hideRightPosition = new(2200, -130),
            _hideUpPosition = new(-400, 1400),
            _hideDownPosition = new(-400, -1400),
        };
        var ship = TitleArt.Ship("prophet_01", 520, gunAngle: 20).Pinned(Anchor.Center, -400, -130).With(movement);

        var canvas = Ui.Screen("Menu", CanvasOrder.Screen,
            ship,
            Sliding(Main(movement), Vector2.Zero),
            Sliding(Account(), new(0, Away)),
            Sliding(Room<ScreenUIRoomCreation, RoomCreationController>("RoomCreation", "older_room_creation"), new(-Away, 0)),
            Sliding(Room<ScreenUIWarzoneRoom, RoomController>("Room", "older_room"), new(Away, 0)));

        return [Backdrop.Scene(Mood.Ember), canvas.With(new ScreenUIManager()), Overlays.Keyboard(), Overlays.Fade()];
    }

    /// <summary>
    /// Replaces any position the screen had, so a placement made earlier by its builder is lost.
    /// </summary>
    static SceneObject Sliding(SceneObject screen, Vector2 start)
    {
        screen.RectTransform.AnchoredPosition = start;
        return screen.With(new UIScreenTweener());
    }

    static SceneObject Main(ShipMenuMovement ship)
    {
        var main = new ScreenUIMain { _ship = ship, _tweenerGroup = new TweenerGroup() };
        // Two entries of 340 fill 680 of the row's 700, which leaves 20 for the gap.
        var entries = Ui.Row("PlayMenu", Theme.Gap,
            Folded(Ui.Button("Demo", "older_demo", "flag"), out main._playDemoButton),
            Folded(Ui.Button("Warzone", "older_warzone", "swords"), out main._warzoneButton));

        return Ui.Node("Main",
            Ui.Picture("Logo", Art.Get("ui/logo")).Sized(1180, 260).Pinned(Anchor.Center, 0, 320),
            Element(Ui.PrimaryButton("Play", "older_play", "play"), out main._playButton)
                .Sized(700, 120).Pinned(Anchor.Center, 420, -50),
            entries.With(main._tweenerGroup).Sized(700, Theme.ControlHeight).Pinned(Anchor.Center, 420, -172),
            Element(Ui.Button("OpenAccount", "older_account", "user"), out main._createAccount)
                .Pinned(Anchor.BottomRight, Theme.Margin, Theme.Margin)).With(main);
    }

    static SceneObject Account()
    {
        var account = new ScreenUIAccount();
        var login = AccountPanels.LoginForm(
            out account._loginUsernameInput, out account._loginPasswordInput, out var loginButton, out account._errorText);
        // The label of the registration form is not kept, so the account screen holds only the one
        // from the login form as its error text.
        var register = AccountPanels.RegisterForm(out var inputs, out var registerButton, out _);
        var screen = AccountPanels.Screen("Account", login, register, out var back, out account._uiAccountStatus);

        (account._usernameInput, account._passwordInput) = (inputs._usernameInput, inputs._passwordInput);
        (account._emailInput, account._displayNameInput) = (inputs._emailInput, inputs._displayNameInput);
        // These buttons were built by the account panels, so the element is added to the existing
        // objects and the returned object can be ignored.
        Element(loginButton.Object, out account._loginButton);
        Element(registerButton.Object, out account._registerButton);
        Element(back.Object, out account._backButton);
        return screen.With(account);
    }

    /// <summary>
    /// Both types must be written out by the caller, as the compiler cannot infer them from the two
    /// strings.
    /// </summary>
    static SceneObject Room<TScreen, TController>(string name, string titleKey)
        where TScreen : RoomScreen<TController>, new()
        where TController : new()
    {
        var room = new TScreen();
        var panel = Ui.Column("Panel", 32,
            Ui.Icon("swords", 120).Colored(Theme.Amber),
            Ui.Text(titleKey, Theme.Title),
            Ui.Text("older_rooms_closed", Theme.Body),
            Element(Ui.Button("Back", "older_back", "back"), out room._backButton));

        return Ui.Node(name, panel.On(Theme.Panel).Padded(64).Sized(960, 0).Pinned(Anchor.Center)).With(room);
    }

    /// <summary>
    /// Creates the element, hands it out and attaches it, so the caller's field and the button
    /// share one instance.
    /// </summary>
    static SceneObject Element(SceneObject button, out UIButtonElement element) => button.With(element = new UIButtonElement());

    /// <summary>
    /// A folded entry starts transparent and also not interactable, because transparency alone need
    /// not stop a click.
    /// </summary>
    static SceneObject Folded(SceneObject button, out UIButtonElement element) => Element(button, out element)
        .Sized(340, Theme.ControlHeight)
        .Styled<Button>(control => control.Interactable = false)
        .With(new CanvasGroup { Alpha = 0 }, new UIAlphaGroupTweener());
}
