/*
 * Puts together the objects of the main menu scene: the backdrop with its music, the menu canvas,
 * the canvas resolver and the overlays. Each page's Build returns its content and hands out its
 * view, which is then attached to the node around that content. TopBar builds the tabs and the
 * player's tag and stores them in MainMenuView. All five pages are built up front, and none is
 * hidden here.
 */
using Tavrik.AudioManager;

namespace Zorvane.Content;

/// <summary>The main menu: a top bar with five tabs and the player's tag above the one screen that is chosen.</summary>
static class MenuScene
{
    /// <summary>
    /// Both the bar's height and the top inset of the screens come from this value, so they move
    /// together.
    /// </summary>
    public const float BarHeight = 124;

    /// <summary>
    /// Each out variable is set while the arguments of Screen are evaluated, and only then read by
    /// With. The view therefore lands on the outer node and stays there when the inner "Content" is
    /// hidden.
    /// </summary>
    public static IEnumerable<SceneObject> Build() =>
    [
        Backdrop.Scene(music: AUDIO_CONSTANTS.MUSIC_Sinfonic_MarchOfTheGiants_MarchUI),
        Ui.Screen("Menu", CanvasOrder.Screen,
            Screen("Home", HomeScreen.Build(out var home)).With(home),
            Screen("Commanders", CommandersScreen.Build(out var commanders)).With(commanders),
            Screen("Play", PlayScreen.Build(out var play)).With(play),
            Screen("Profile", ProfileScreen.Build(out var profile)).With(profile),
            Screen("Options", OptionsScreen.Build(out var options)).With(options),
            TopBar()),
        Ui.Node("CanvasResolver", Ui.Node("Content"))
            .With(new CanvasResolverView { _mobileCanvas = Ui.Screen("Touch", CanvasOrder.Screen), _checkForTutorial = true }),
        Overlays.Alert(),
        Overlays.Fade(),
    ];

    /// <summary>A screen below the bar; its first child is the content that the shell shows and hides.</summary>
    static SceneObject Screen(string name, SceneObject content) =>
        Ui.Node(name, content.Named("Content")).Inset(Theme.Margin, BarHeight + 24, Theme.Margin, Theme.Margin);

    static SceneObject TopBar()
    {
        var view = new MainMenuView();
        // The tabs take 5 x 220 + 4 x 12 = 1148 units in the middle of the bar, between the logo
        // and the tag; another tab would widen them by 232. Exclusive makes the five behave as one
        // group.
        var tabs = Ui.Row("Tabs", 12,
            MenuTab.Build("HomeTab", "menu_home", "home", out view._homeButton),
            MenuTab.Build("CommandersTab", "menu_commanders", "commanders", out view._commanderButton),
            MenuTab.Build("PlayTab", "menu_play", "play", out view._playButton),
            MenuTab.Build("ProfileTab", "menu_profile", "profile", out view._profileButton),
            MenuTab.Build("OptionsTab", "menu_options", "options", out view._optionsButton))
            .Exclusive().Sized(0, Theme.ControlHeight).Pinned(Anchor.Center);

        // The name "Content" matches the one that Screen gives to a page's content, and the view
        // again sits on the node around it.
        var bar = Ui.Node("Content",
            Ui.Shape("Glass", Theme.Panel with { Cut = new(0, 0, 28, 28), Accent = default })
                .Inset(0, 0, 0, 0),
            Ui.Shape("Rule", new() { Fill = Theme.Teal.WithAlpha(0), FillEnd = Theme.Teal, GradientAxis = Axis.Horizontal })
                .Along(Anchor.Bottom, 2),
            Ui.Picture("Logo", Art.Get("ui/logo")).Sized(300, 66).Pinned(Anchor.Left, Theme.Margin),
            tabs,
            PlayerTag(out view._playerTag).Pinned(Anchor.Right, Theme.Margin));
        return Ui.Node("TopBar", bar).Along(Anchor.Top, BarHeight).With(view);
    }

    static SceneObject PlayerTag(out PlayerTagComponent tag)
    {
        tag = new PlayerTagComponent();
        // The Image goes through a local because Grab hands it out typed, and the tag's field is
        // then set from it.
        var portrait = Ui.Node("Frame",
            Ui.Shape("Well", Theme.Well with { Border = Theme.Teal.WithAlpha(0.7f) }),
            Ui.Picture("Portrait").Inset(6).Grab(out Image picture)).Sized(88);
        tag._portrait = picture;
        var text = Ui.Column("Text", 2,
            Ui.PlainLabel("Name", Theme.Strong with { Size = 30 }).Aligned(Anchor.Left).Sized(220, 40).Grab(out tag._name),
            Ui.Text("menu_commander_rank", Theme.Caption with { Wraps = false }).Aligned(Anchor.Left).Sized(220, 30));
        // The width is the exact sum of its parts: 220 for the text, 18 for the gap and 88 for the
        // portrait make 326.
        return Ui.Row("PlayerTag", 18, text, portrait).Sized(326, 96).With(tag);
    }
}
