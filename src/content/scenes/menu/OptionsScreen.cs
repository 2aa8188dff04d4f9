/*
 * Builds the options page as three panels in one place: the menu, the game settings and the
 * account. Menu and Account send their clicks straight to OptionsView, whereas Settings stores its
 * buttons and rows in components of its own. The view receives the three panels as a list, and
 * only the menu starts visible.
 */
namespace Zorvane.Content;

/// <summary>The options screen: a menu, the game settings and the account, one panel at a time.</summary>
static class OptionsScreen
{
    public static SceneObject Build(out OptionsView view)
    {
        // The view comes first because the panels' click handlers capture it; its fields are
        // filled as the panels are built.
        view = new OptionsView();
        var menu = Menu(view);
        var settings = Settings(view);
        var account = Account(view);
        // The order is menu 0, settings 1, account 2. The view sees the panels only through this
        // list, so keep the order in step with its use there.
        view.settingsPanels = [menu, settings, account];
        return Ui.Node("Content", menu, settings.Hidden(), account.Hidden());
    }

    static SceneObject Menu(OptionsView view)
    {
        var version = Ui.Row("Version", 10, Ui.Text("options_version", Theme.Caption with { Wraps = false }).Sized(0, 30),
            Ui.Node("Number", Ui.Label("Text", Theme.Caption with { Wraps = false }).Aligned(Anchor.Left)).Sized(100, 30)
                .With(new VersionComponent()));
        // Suggestions and Exit are also grabbed, as the view needs their objects besides receiving
        // their clicks. The spacer takes the free height and so pushes the version to the bottom.
        var buttons = Ui.Column("Buttons", 22,
            Ui.Text("options_title", Theme.Title).Sized(0, 70),
            Ui.Divider(),
            Entry("GameSettings", "options_game_settings", "options").OnClick(view, shown => shown.OnGameSettingsClick()),
            Entry("AccountSettings", "options_account", "user").OnClick(view, shown => shown.OnAccountSettingsClick()),
            Entry("Suggestions", "options_suggestions", "chat").OnClick(view, shown => shown.OnSuggestionsClick())
                .Grab(out Button suggestions),
            Entry("Exit", "options_quit", "quit").OnClick(view, shown => shown.OnExitClick()).Grab(out Button exit),
            Ui.Spacer(),
            version.Sized(0, 30));
        (view._exitButton, view._suggestionsButton) = (exit.Object, suggestions.Object);
        return Ui.Panel("OptionsMenu", buttons.Padded(new(56, 44))).Sized(760, 800).Pinned(Anchor.Center);
    }

    static SceneObject Entry(string name, string key, string icon) => Ui.Button(name, key, icon).Sized(0, 92);

    static SceneObject Settings(OptionsView view)
    {
        // There is one component for the panel as a whole, with the Close and Apply buttons, and
        // one for each block, with that block's rows. Each is created before its rows because the
        // out arguments write into its fields.
        var game = new GameSettingsComponent();
        var general = new GeneralSettingsComponent();
        var audio = new AudioSettingsComponent();
        var video = new VideoSettingsComponent();

        var generalBlock = Block("General", "options_general",
            SettingRows.List("Language", "options_language", "en-us", localized: true, out general._language),
            SettingRows.List("HandMode", "options_hand", "opt_handmode_right", localized: true, out general._mode)).With(general);
        // The second argument names the volume and differs from the field in places: Ambience uses
        // "BGMVolume" and Effects "SFXVolume". Match them with care when adding a row.
        var audioBlock = Block("Audio", "options_audio",
            SettingRows.Volume("Master", "MasterVolume", out audio._masterVolume),
            SettingRows.Volume("Music", "MusicVolume", out audio._musicVolume),
            SettingRows.Volume("Effects", "SFXVolume", out audio._sfxVolume),
            SettingRows.Volume("Ambience", "BGMVolume", out audio._bgmVolume)).With(audio);
        // Resolution and frame rate pass localized: false, since values such as 1920x1080 and 60
        // are shown as they are; the window mode's value has the form of a text key.
        var videoBlock = Block("Video", "options_video",
            SettingRows.List("Resolution", "Resolution", "1920x1080", localized: false, out video._resolution),
            SettingRows.List("FrameRate", "FrameRate", "60", localized: false, out video._refreshRate),
            SettingRows.List("WindowMode", "WindowMode", "opt_windowed", localized: true, out video._windowMode)).With(video);

        var actions = Ui.Row("Actions", 24,
            Ui.Button("Close", "options_back", "back").Grab(out game._closeButton),
            Ui.PrimaryButton("Apply", "options_apply", "check").Grab(out game._applyButton)).Aligned(Anchor.Right).Sized(0, 80);

        // The left column stacks General over Video, and Audio stands beside it with the same
        // flex, so the two halves are equally wide. The row of blocks takes the height that the
        // title and the actions leave.
        return Ui.Panel("GameSettingsPanel", Ui.Column("Column", 24,
                Ui.Text("options_game_settings", Theme.Title).Aligned(Anchor.Left).Sized(0, 64),
                Ui.Row("Blocks", 40, Ui.Column("Left", 36, generalBlock, videoBlock).Flex(), audioBlock.Flex()).Flex(),
                actions).Padded(new(56, 40)))
            .With(game);
    }

    /// <summary>
    /// The rows are spread after the heading and the divider into one list of children. The block
    /// itself carries no component; callers add theirs with With.
    /// </summary>
    static SceneObject Block(string name, string titleKey, params ReadOnlySpan<SceneObject> rows) =>
        Ui.Column(name, 12, [Ui.Text(titleKey, Theme.Heading).Aligned(Anchor.Left).Sized(0, 48), Ui.Divider(), .. rows]);

    /// <summary>
    /// Back calls OnOptionsClick on the view, unlike the settings panel, whose Close button is
    /// handed to its own component. Both buttons flex equally, so they share the row's width in
    /// halves.
    /// </summary>
    static SceneObject Account(OptionsView view) => Ui.Panel("AccountPanel", Ui.Column("Column", 24,
            Ui.Text("options_account", Theme.Title).Sized(0, 70),
            Ui.Divider(),
            Ui.Text("options_account_desc", Theme.Body).Sized(0, 160),
            Ui.Spacer(),
            Ui.Row("Actions", 24,
                Ui.Button("Back", "options_back", "back").Sized(0, 88).Flex().OnClick(view, shown => shown.OnOptionsClick()),
                Ui.PrimaryButton("SignOut", "options_sign_out", "quit", Theme.Amber).Sized(0, 88).Flex()
                    .OnClick(view, shown => shown.OnSignOutClick())).Sized(0, 88))
            .Padded(new(56, 44)))
        .Sized(900, 640).Pinned(Anchor.Center).With(new AccountSettingsComponent());
}
