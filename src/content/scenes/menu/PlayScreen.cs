/*
 * Builds the object tree of the play screen and connects it to the components that drive it. Build
 * creates a PlayView and a PlayRouteComponent first, and the helpers then write the controls they
 * make straight into the fields of those two. Mode and Section make the toggle cards, Launch makes
 * the banner and four overlapping panels, and LaunchPanel gives those panels a common layout.
 * Clicks on the find match button go to the view, while the campaign and training buttons call the
 * route.
 */
using MatchType = Zorvane.Game.MatchType;

namespace Zorvane.Content;

/// <summary>The play screen: modes on the left, the chosen mode's match types in the middle, the launch panel on the right.</summary>
static class PlayScreen
{
    /// <summary>
    /// The route ends up attached to the returned row, but the view is not attached to anything
    /// here. It leaves through the out parameter with its fields set, for the caller to place.
    /// </summary>
    public static SceneObject Build(out PlayView view)
    {
        // Both objects must exist before any control is built, because the out arguments below
        // write into their fields and would throw on a null view.
        view = new PlayView();
        var route = new PlayRouteComponent();
        var modes = Ui.Column("Modes", 16,
            Ui.Text("play_choose_mode", Theme.Heading).Aligned(Anchor.Left).Sized(0, 48),
            Mode("Multiplayer", "gamemode_multiplayer", "multiplayer", GameMode.Multiplayer, out view._multiplayerToggle),
            Mode("Ranked", "gamemode_ranked", "ranked", GameMode.Ranked, out view._rankedToggle),
            Mode("Campaign", "gamemode_story", "campaign", GameMode.Campaign, out view._storyToggle),
            Mode("Training", "gamemode_training", "training", GameMode.Training, out view._trainingToggle));
        modes.Exclusive();

        // The four slots start out identical, with the battle arena name and no match type of
        // their own. The PlayModeComponent sits on the same column and holds the toggles.
        var sections = Ui.Column("MatchTypes", 14,
            Section("Section1", out view._button1), Section("Section2", out view._button2),
            Section("Section3", out view._button3), Section("Section4", out view._button4))
            .Exclusive().With(view._screenContent = new PlayModeComponent());
        // The order follows the column from top to bottom, so a position in this list is also a
        // position on screen.
        view._screenContent._matchTypesSections = [view._button1, view._button2, view._button3, view._button4];

        // The description key is a starting value; the view keeps the text component so that it
        // can be changed. The fixed height of 130 holds the heading and the cards below in place
        // whatever the length of the text.
        var middle = Ui.Column("Types", 16,
            Ui.Text("gamemode_multiplayer_description", Theme.Body with { Color = Theme.Muted }).Aligned(Anchor.TopLeft)
                .Sized(0, 130).Grab(out view._descTextLocalize),
            Ui.Text("play_choose_type", Theme.Heading).Aligned(Anchor.Left).Sized(0, 48),
            sections);

        // Listed in the same order as the cards in the mode column. A new mode needs a card there,
        // a field on the view and an entry here.
        route._modeToggles = [view._multiplayerToggle, view._rankedToggle, view._storyToggle, view._trainingToggle];
        // Reads the field assigned above, so this line has to stay after that assignment.
        route._sections = view._screenContent._matchTypesSections;
        var launch = Launch(view, route);

        // The mode panel keeps a fixed width of 480, and the other two share what is left, with
        // the launch panel weighted at 1.25.
        return Ui.Row("Content", 40,
            Ui.Panel("ModePanel", modes.Padded(new(36, 32))).Sized(480, 0),
            Ui.Panel("TypePanel", middle.Padded(new(36, 32))).Flex(),
            Ui.Panel("LaunchPanel", launch).Flex(1.25f)).With(route);
    }

    /// <summary>
    /// The toggle carries its mode, which is how a chosen card can be told from the others. The
    /// picture starts at 20 and is 84 wide, so it ends at 104 and the text at 124 leaves a gap of
    /// 20.
    /// </summary>
    static SceneObject Mode(string name, string key, string picture, GameMode mode, out PlayToggleComponent toggle)
    {
        toggle = new PlayToggleComponent { _mode = mode };
        return Ui.CardToggle(name,
                Ui.Picture("Icon", Art.Get($"modes/{picture}")).Sized(84).Pinned(Anchor.Left, 20),
                Ui.Text(key, Theme.Action with { Size = 30, Color = Theme.Muted }).Aligned(Anchor.Left).Inset(124, 0, 20, 0))
            .Sized(0, 120).With(toggle);
    }

    /// <summary>
    /// Unlike a mode card, this one leaves _mode at its default. The icon ends at 24 + 36 = 60, and
    /// the text starts at 80.
    /// </summary>
    static SceneObject Section(string name, out PlayToggleComponent toggle)
    {
        toggle = new PlayToggleComponent();
        return Ui.CardToggle(name,
                Ui.Icon("target", 36).Pinned(Anchor.Left, 24),
                Ui.Text("matchtype_multiplayer_battlearena", Theme.Strong with { Color = Theme.Muted })
                    .Aligned(Anchor.Left).Inset(80, 0, 20, 0))
            .Sized(0, 96).With(toggle);
    }

    static SceneObject Launch(PlayView view, PlayRouteComponent route)
    {
        // Several match types share a picture, such as both death matches using the ranked one. A
        // type missing from this list has no banner entry, so a new match type needs a line here.
        var banner = new PlayBannerComponent
        {
            _bannerInfo =
            [
                new() { type = MatchType.m_BattleArena, bannerSprite = Art.Get("modes/multiplayer") },
                new() { type = MatchType.m_TeamBattleArena, bannerSprite = Art.Get("modes/multiplayer") },
                new() { type = MatchType.m_DeathMatch, bannerSprite = Art.Get("modes/ranked") },
                new() { type = MatchType.m_TeamDeathMatch, bannerSprite = Art.Get("modes/ranked") },
                new() { type = MatchType.s_Story, bannerSprite = Art.Get("modes/campaign") },
                new() { type = MatchType.t_TutorialMap, bannerSprite = Art.Get("modes/tutorial") },
                new() { type = MatchType.t_AgainstAI, bannerSprite = Art.Get("modes/training") },
            ],
        };
        view._bannerController = banner;

        // The button is grabbed twice because the type of the target field decides which component
        // is returned: once the button itself, once its localized text. The keys given here are
        // starting values that the view can replace.
        var findMatch = LaunchPanel("FindMatchPanel",
            Ui.Text("matchtype_multiplayer_battlearena", Theme.Title with { Size = 42 }).Grab(out view._title),
            Ui.Text("matchtype_multiplayer_battlearena_description", Theme.Body).Grab(out view._matchTypeDescriptionLocalize),
            Ui.PrimaryButton("FindMatchButton", "play_find_match", "play").Grab(out view._findMatchButton)
                .Grab(out view._findMatchLocalize).OnClick(view, played => played.OnFindMatchClick()));
        var campaign = LaunchPanel("CampaignPanel",
            Ui.Text("play_campaign_title", Theme.Title with { Size = 42 }),
            Ui.Text("play_campaign_desc", Theme.Body),
            Ui.PrimaryButton("EnterCampaign", "play_enter_campaign", "map", Theme.Amber)
                .OnClick(route, routed => routed.EnterCampaign()));
        var againstAI = LaunchPanel("AgainstAIPanel",
            Ui.Text("play_against_ai_title", Theme.Title with { Size = 42 }),
            Ui.Text("play_against_ai_desc", Theme.Body),
            Ui.PrimaryButton("StartTraining", "play_start_training", "swords")
                .OnClick(route, routed => routed.StartTraining()));
        // The name starts as the ranked key and is kept by the route, so one panel can serve any
        // mode that cannot be played. A badge row stands where the other panels have their button.
        var unavailable = LaunchPanel("UnavailablePanel",
            Ui.Row("Name", 16, Ui.Icon("lock", 40).Colored(Theme.Amber),
                Ui.Text("gamemode_ranked", Theme.Title with { Size = 42 }).Aligned(Anchor.Left).Flex()
                    .Grab(out route._unavailableName)).Aligned(Anchor.Left),
            Ui.Text("play_unavailable_desc", Theme.Body),
            Ui.Row("Badge", 12, Ui.Icon("clock", 34).Colored(Theme.Muted),
                Ui.Text("play_unavailable", Theme.Action with { Color = Theme.Amber }).Aligned(Anchor.Left).Flex())
                .Sized(0, Theme.ControlHeight));

        (route._findMatchPanel, route._campaignPanel, route._againstAIPanel, route._unavailablePanel) =
            (findMatch, campaign.Hidden(), againstAI.Hidden(), unavailable.Hidden());

        // The four panels occupy the same area, and just the find match panel starts visible, so
        // showing another means hiding the current one. The banner stops 440 above the bottom edge
        // and the panels begin 410 above it, which leaves 30 between them.
        return Ui.Node("Launch",
            Ui.Node("Banner", Ui.Shape("Well", Theme.Well),
                Ui.Picture("Picture").Inset(20).With(banner)).Inset(32, 32, 32, 440),
            Ui.Node("Panels", findMatch, campaign, againstAI, unavailable)
                .Spanning(Anchor.BottomLeft, Anchor.BottomRight, new(40, -410, 40, 36)));
    }

    /// <summary>
    /// The description flexes, so it absorbs the spare height and keeps the action at the bottom.
    /// Sizes are set here, after the caller's own, so the title is 60 high and the action 88 in
    /// every panel.
    /// </summary>
    static SceneObject LaunchPanel(string name, SceneObject title, SceneObject text, SceneObject action) =>
        Ui.Column(name, 18,
            title.Aligned(Anchor.Left).Sized(0, 60),
            Ui.Divider(),
            text.Aligned(Anchor.TopLeft).Flex(),
            action.Sized(0, 88));
}
