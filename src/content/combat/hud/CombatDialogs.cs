/*
 * Builds the layers over the combat HUD and stores their controls in the UI_GameplayView, in
 * UI_Settings and in the speech component. Build joins the shade, the speech bubble and the pause
 * panel into one screen, while the notices are returned separately for the HUD to place. Build
 * reads the view's settings button, so the HUD must have created that button first.
 */
namespace Zorvane.Content;

/// <summary>What lies over the campaign's HUD: the speech bubble, the pause panel and the notices of collected things.</summary>
static class CombatDialogs
{
    /// <summary>
    /// Two buttons and the gap of 24 take 824 of the modal's 960, and a third would not fit, so the
    /// four buttons form two rows.
    /// </summary>
    const float ButtonWidth = 400;

    public static readonly Asset<SceneObject> Notice = new("Campaign/Notice", BuildNotice);

    public static SceneObject Build(UI_GameplayView view)
    {
        // The button is read here, once; if the view received it later, this component would be
        // left without it.
        var settings = new UI_Settings { buttonOpenSettings = view._settingsButton };
        var shade = Ui.Block("SpeechShade", Theme.Ink.WithAlpha(0.35f)).Untouchable()
            .With(view.fadeSpeech = new FromAlpha { keepOriginalAlpha = true });
        return Ui.Screen("Campaign Dialogs", CanvasOrder.Dialog, shade, Speech(view), Pause(view, settings)).With(settings);
    }

    public static SceneObject Notices(UI_GameplayView view) =>
        Notices(out view._itemCollectedManager).Sized(ShipPanel.Width, 0).Pinned(Anchor.BottomLeft, HudStyle.Edge, 200);

    /// <summary>A column of notices for what is collected; the latest one to be shown takes them.</summary>
    public static SceneObject Notices(out UI_ItemCollectedManager manager) =>
        Ui.Column("Notices", 8).With(manager = new UI_ItemCollectedManager { _template = Notice.Value.Require<UI_ItemCollected>() });

    /// <summary>
    /// The component must sit on the row itself, because Notices looks for it on the template's
    /// root.
    /// </summary>
    static SceneObject BuildNotice()
    {
        var notice = new UI_ItemCollected();
        return Ui.Row("Notice", 14,
                Ui.Picture("Icon").Sized(48).Grab(out notice._icon),
                Ui.Label("Text", Theme.Strong with { Size = 27 }).Aligned(Anchor.Left).Flex().Grab(out notice._txtItem))
            .Padded(new(16, 8)).On(HudStyle.Glass).Untouchable().With(notice);
    }

    static SceneObject Speech(UI_GameplayView view)
    {
        var speech = view._characterSpeech = new UI_CharacterSpeech();
        // The portrait ends at 24 + 250 = 274 and the texts start at 304. The speech stops 96
        // above the bottom edge, which clears the button's top at 24 + 64 = 88.
        var bubble = Ui.Panel("Bubble",
            Ui.Picture("Portrait").Styled<Image>(image => image.Shape = new() { Cut = Corners.Diagonal(20) })
                .Sized(250).Pinned(Anchor.Left, 24).Grab(out speech._characterImage),
            Ui.Label("Name", Theme.Heading).Aligned(Anchor.Left).Sized(900, 44).Pinned(Anchor.TopLeft, 304, 26).Grab(out speech._characterName),
            Ui.Label("Speech", Theme.Body with { Size = 32 }).Aligned(Anchor.TopLeft).Inset(304, 78, 36, 96).Grab(out speech._speechText),
            Ui.PrimaryButton("SpeechButton", "combat_continue").Sized(280, 64).Pinned(Anchor.BottomRight, 36, 24)
                .With(new ButtonShortcut { _key = Key.Space }).Grab(out speech._btnAction));

        // It covers the pause button, whose panel would set the stopped game going again.
        speech._speechPanel = Ui.Block("SpeechPanel", Color.Clear).WithChildren(bubble.Sized(1400, 298).Pinned(Anchor.Bottom, 0, 40)).Hidden();
        // The component sits on the outer node, which stays active while the panel inside it is
        // hidden.
        return Ui.Node("CharacterSpeech", speech._speechPanel).With(speech);
    }

    /// <summary>
    /// Restart, resume and quit are handed to the settings component, but leaving the level belongs
    /// to the view. Escape resumes here and also opens the panel through the HUD's pause button.
    /// </summary>
    static SceneObject Pause(UI_GameplayView view, UI_Settings settings)
    {
        var modal = Ui.Modal("Modal", 960,
            Ui.Text("combat_paused", Theme.Title),
            Ui.Divider(),
            Ui.Column("Controls", 12,
                IngameMenu.Control("combat_controls_aim", Ui.Icon("mouse_left", 36)),
                IngameMenu.Control("combat_controls_act", HudStyle.SpaceKeyCap()),
                IngameMenu.Control("combat_controls_shift", HudStyle.KeyCap("E")),
                IngameMenu.Control("combat_controls_skill", HudStyle.KeyCap("Q")),
                IngameMenu.Control("combat_controls_auto_aim", HudStyle.KeyCap("R"))).Padded(new(32, 24)).On(Theme.Card),
            Ui.Grid("Buttons", new Vector2(ButtonWidth, Theme.ControlHeight), 24,
                Ui.Button("Restart", "combat_restart", "retry").Grab(out settings.buttonRestart),
                Ui.PrimaryButton("Resume", "ingame_menu_resume", "play").With(new ButtonShortcut { _key = Key.Escape })
                    .Grab(out settings.buttonCloseSettings),
                Ui.Button("QuitGame", "combat_quit", "quit").Grab(out settings.buttonExit),
                Ui.Button("LeaveLevel", "combat_leave", "map").Grab(out view._exitLevelButton)));

        // The view shares the resume button. This must come after the modal is built, since the
        // button's field is filled there.
        view._closeSettingsButton = settings.buttonCloseSettings;
        settings.settingsPanel = new UI_ScreenManager { animationDuration = 0.12f };
        return view._settingsPanel = Ui.Node("Pause", modal).With(new CanvasGroup(), new FromAlphaGroup(), settings.settingsPanel).Hidden();
    }
}
