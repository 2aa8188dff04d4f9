/*
 * Builds the sign-in screen around one AuthenticationView, which the helper methods fill with
 * references while they create the controls. Each form carries a SignComponent that knows its own
 * input fields, and both the submit button and the Enter key end in that component's
 * OnButtonClick. The tabs and the button for a new account change forms through Open. The nickname
 * dialog is a separate screen with its own component and starts with its content hidden.
 */
using Tavrik.AudioManager;

namespace Zorvane.Content;

/// <summary>Sign-in, sign-up and the choice of a nickname.</summary>
static class AuthenticationScene
{
    /// <summary>
    /// These two names tie things together: each is the object name of a tab and of its form, and
    /// the argument given to SwitchActiveLayout. A form and its tab must therefore share the same
    /// constant.
    /// </summary>
    const string SignIn = "SignIn";
    const string SignUp = "SignUp";
    /// <summary>
    /// Used for the tab strip and for the top of the body beneath it, so that changing it moves
    /// both.
    /// </summary>
    const float TabHeight = 92;
    /// <summary>
    /// The width and the inset are shared by the panel and the notes under it, which keeps their
    /// edges in line.
    /// </summary>
    const float PanelWidth = 700;
    const float PanelInset = 70;

    public static IEnumerable<SceneObject> Build() =>
    [
        Backdrop.Scene(music: AUDIO_CONSTANTS.MUSIC_EpicMusicBox),
        Forms(),
        Nickname(),
        new SceneObject("LocalData") { Components = [new LocalDataView()], Children = [new("Content")] },
        new SceneObject("Sound").With(new SfxAuthenticationSuccessAudio()),
        Overlays.Alert(),
        Overlays.Keyboard(),
        Overlays.Fade(),
    ];

    static SceneObject Forms()
    {
        // Created before everything else, because the helpers below store their controls in it.
        var view = new AuthenticationView();
        var layouts = Ui.Node("Layouts", SignInForm(view), SignUpForm().Hidden());
        var waiting = Ui.Column("Waiting", 32, Ui.Spinner(96), Ui.Text("auth_waiting", Theme.Strong)).Aligned(Anchor.Center);
        var panel = Ui.Panel("Panel", Tabs(view), Ui.Node("Body", layouts, waiting.Hidden()).Inset(48, TabHeight + 64, 48, 40));

        // The waiting column is a sibling of the layouts, not a child, so it can be shown while
        // the forms are hidden.
        view.layouts = layouts.Transform;
        view.loading = waiting;
        // The sign-up form is already hidden at this point, so a search of active objects alone
        // would miss its component.
        view._signComponents = [.. layouts.GetAllInChildren<SignComponent>(includeInactive: true)];

        var quit = Ui.IconButton("Quit", "quit", 64).Pinned(Anchor.TopRight, 32, 32).OnClick(view, screen => screen.OnQuitClick());
        var forms = panel.Sized(PanelWidth, 760).Pinned(Anchor.Right, PanelInset);
        var content = Ui.Node("Content", TitleArt.Frame(TitleArt.Duel(), forms, Notes(view)), quit);
        return Ui.Screen("Authentication", CanvasOrder.Screen, content).With(view);
    }

    /// <summary>
    /// Under the forms, where the player looks: the trouble of the game's own server while it lasts, and above it the notice
    /// about the form just sent. Both stand on the margin's bottom, and one that is hidden leaves its room to the other.
    /// </summary>
    static SceneObject Notes(AuthenticationView view)
    {
        // The component goes on the outer column and not on the content it holds, since the
        // content can be hidden while the component still has to follow the server's state.
        var ownServer = new OwnServerNotice();
        ownServer._content = Ui.Column("OwnServer", 0,
                Ui.Label("Text", Theme.Caption with { Color = Theme.Danger }).Grab(out ownServer._text))
            .Padded(new(28, 10)).On(Theme.Well);
        // Both notes share a height of 150, stacked from the bottom upwards.
        return Ui.Column("Notes", 8, Notice(view), ownServer._content)
            .Aligned(Anchor.Bottom).Sized(PanelWidth, 150).Pinned(Anchor.BottomRight, PanelInset, 8).With(ownServer);
    }

    static SceneObject Tabs(AuthenticationView view)
    {
        // The tab group mirrors this, which moves the underline from one tab to the other.
        var split = Ui.Node("Split", Ui.Shape("Underline", Theme.Plate with { Cut = 0 }).Colored(Theme.Teal)
            .Spanning(Anchor.Bottom, Anchor.BottomRight, new(0, -2)));
        // The underline is drawn in the right half. Starting mirrored puts it in the left half,
        // under the sign-in tab, which is the one that starts active.
        split.Transform.LocalScale = new Vector2(-1, 1);

        // Each tab spans half the strip, split at the centre. The active flags, the main tab below
        // and the mirrored underline above must all name the same starting tab.
        var signIn = Tab(view, SignIn, "auth_sign_in", isActive: true).Spanning(Anchor.BottomLeft, Anchor.Top);
        var signUp = Tab(view, SignUp, "auth_sign_up", isActive: false).Spanning(Anchor.Bottom, Anchor.TopRight);
        view.layoutTabs = new UITabGroup { mainTab = signIn.Require<UITab>(), tabSplit = split.Transform };

        var rule = Ui.Block("Rule", Theme.Line.WithAlpha(0.4f)).Along(Anchor.Bottom, 2);
        // The strip runs from 24 to 24 + 92 = 116 below the panel's top. The body starts at 92 +
        // 64 = 156, which leaves 40 between them.
        return Ui.Node("Tabs", signIn, signUp, rule, split).With(view.layoutTabs)
            .Spanning(Anchor.TopLeft, Anchor.TopRight, new(48, 24, 48, -24 - TabHeight));
    }

    /// <summary>
    /// A tab holds two complete looks, of which one is hidden at the start according to isActive.
    /// </summary>
    static SceneObject Tab(AuthenticationView view, string layout, string key, bool isActive)
    {
        var wash = new PanelShape { Fill = Theme.Teal.WithAlpha(0), FillEnd = Theme.Teal.WithAlpha(0.22f) };
        var active = Ui.Node("Active", Ui.Shape("Wash", wash), Ui.Text(key, Theme.Action).Inset(12));
        var inactive = Ui.Node("Inactive", Ui.Text(key, Theme.Action).Inset(12).Grab(out Label caption));
        (isActive ? inactive : active).Hidden();

        // The block itself is transparent and serves as the clickable area for both looks. The
        // state tint colours only the caption of the inactive look.
        return Ui.Block(layout, Color.Clear).WithChildren(active, inactive).With(new UITab())
            .Clickable(new StateTint(caption, Ui.PlateColors(Theme.Muted))).Sounding(AUDIO_CONSTANTS.SFX_UI_Button_Tab)
            .OnClick(view, screen => Open(screen, layout));
    }

    /// <summary>
    /// The order matters: the first input field is looked up after the switch, so that it belongs
    /// to the form now showing. If none is found, the focus is left alone.
    /// </summary>
    static void Open(AuthenticationView view, string layout)
    {
        view.SwitchActiveLayout(layout);
        view.layouts.Object.GetInChildren<InputField>()?.Focus();
    }

    /// <summary>
    /// The toggle starts switched on and is stored in the view, which also hears of each change
    /// through its handler.
    /// </summary>
    static SceneObject SignInForm(AuthenticationView view)
    {
        var form = new SignInComponent();
        var remember = Ui.Toggle("Remember", "auth_remember", isOn: true).Flex().Grab(out view.rememberMeToggle)
            .OnToggle(view, (screen, isOn) => screen.OnClickedToogleRemember(isOn));

        // The lower button takes the same route as the sign-up tab, so the focus lands in the new
        // form either way.
        return Form(SignIn, form,
            Ui.Field("Email", "auth_email", "mail"),
            Ui.Field("Password", "auth_password", "lock", password: true),
            Ui.Row("Options", Theme.Gap,
                remember, Ui.LinkButton("Forgot", "auth_forgot").OnClick(view, screen => screen.OnResetPasswordClick())),
            Submit(Ui.PrimaryButton("Submit", "auth_sign_in"), form),
            Ui.Spacer(),
            Ui.Text("auth_new_here", Theme.Caption),
            Ui.PrimaryButton("NewAccount", "auth_sign_up", "plus", Theme.Amber).Sized(0, Theme.ControlHeight)
                .OnClick(view, screen => Open(screen, SignUp)));
    }

    // Under the forms, in the room that the panel leaves; it holds no control, so the form's clicks and keys stay the form's.
    static SceneObject Notice(AuthenticationView view) => view._notice = Ui.Column("Notice", 2,
            Ui.Label("Title", Theme.Strong with { Size = 24, Color = Theme.Amber }).Grab(out view._noticeTitle),
            Ui.Label("Text", Theme.Caption with { Size = 22, Color = Theme.Text }).Grab(out view._noticeText))
        .Padded(new(28, 12)).On(Theme.Well).With(new CanvasGroup { TakesHits = false }).Hidden();

    /// <summary>
    /// Needs no view, because nothing in it refers to the screen: its fields and its button only
    /// reach its own component.
    /// </summary>
    static SceneObject SignUpForm()
    {
        var form = new SignUpComponent();
        return Form(SignUp, form,
            Ui.Field("Email", "auth_email", "mail"),
            Ui.Field("Password", "auth_new_password", "lock", password: true),
            Ui.Field("Confirmation", "auth_repeat_password", "lock", password: true),
            Ui.Spacer(),
            Ui.Text("auth_sign_up_hint", Theme.Caption),
            Ui.Spacer(),
            Submit(Ui.PrimaryButton("Submit", "auth_sign_up", color: Theme.Amber), form));
    }

    /// <summary>
    /// The rows must hold all their input fields before they come here, because the fields are
    /// collected once, when the column is built.
    /// </summary>
    static SceneObject Form(string name, SignComponent form, params ReadOnlySpan<SceneObject> rows)
    {
        var column = Ui.Column(name, Theme.Gap, rows).With(form);
        // The search leaves out inactive objects. It works for the sign-up form because that one
        // is hidden only after this method has returned.
        form._inputFields = [.. column.GetAllInChildren<InputField>()];
        foreach (var field in form._inputFields) field.Submitted.Bind(form, submitted => submitted.OnButtonClick());
        return column;
    }

    /// <summary>
    /// Bound to the same method as the Enter key in the fields, so both ways of sending behave
    /// alike.
    /// </summary>
    static SceneObject Submit(SceneObject button, SignComponent form) =>
        button.Sized(0, 84).OnClick(form, submitted => submitted.OnButtonClick());

    /// <summary>
    /// The component sits on the screen and only the content is hidden, so the dialog can be opened
    /// from its own component.
    /// </summary>
    static SceneObject Nickname()
    {
        var modal = new DisplayNameModal();
        var content = Ui.Modal("Content", 900,
            Ui.Text("display_name_title", Theme.Title with { Size = 44 }),
            Ui.Divider(),
            Ui.Text("display_name_rules", Theme.Body),
            modal._droppedNotice = Ui.Text("display_name_dropped", Theme.Body with { Color = Theme.Amber }).Hidden(),
            Ui.Field("Nickname", "display_name_hint", "user").Grab(out modal._displayNameInput),
            Ui.Label("Error", Theme.Strong with { Size = 28, Color = Theme.Danger }).Sized(0, 40).Grab(out modal._errorTxt),
            Ui.PrimaryButton("Confirm", "display_name_confirm").Sounding(AUDIO_CONSTANTS.SFX_UI_Button_ConfirmAccount)
                .OnClick(modal, window => window.OnClickedOK()));

        // The field exists only once the content above has been built, so this binding cannot move
        // further up.
        modal._displayNameInput.Submitted.Bind(modal, window => window.OnClickedOK());
        return Ui.Screen("DisplayName", CanvasOrder.Dialog, content.Hidden()).With(modal);
    }
}
