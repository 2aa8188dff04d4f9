/*
 * Builds the level's comic and end screens and its mission panel, and hands their parts to the
 * components that run them. Cinema and MissionPanel create the component first, because the
 * widgets are stored straight into its fields as they are built. End makes the winner's and the
 * loser's panel from one layout, with Star adding the winner's cards. All panels here only get
 * their starting state; showing them is left to the components or the caller.
 */
using Tavrik.AudioManager;

namespace Zorvane.Content;

/// <summary>The screens of a campaign level that are not its HUD: comics, objectives, and the end with its stars.</summary>
static class LevelScreens
{
    const float ButtonWidth = 340;

    /// <summary>The opening comic, and at the end the closing comic, if any, and the winner's panel or the loser's.</summary>
    public static CinematicCanvasManager Cinema(Mission mission, SceneObject? ending)
    {
        var opening = Comics.Opening(mission);
        var cinema = new CinematicCanvasManager
        {
            introComics = [opening.Require<ComicSequencer>()],
            endComics = ending is null ? [] : [ending.Require<ComicSequencer>()],
            beforeHideDelay = Comics.UntilDismissed,
            animationDuration = Comics.PanelSeconds,
            inBetweenDelay = Comics.SecondsBetweenPanels,
            screenAnimationDuration = 0.8f,
        };

        var intro = Ui.Block("Intro", Theme.Ink).WithChildren(opening, Comics.SkipButton().Grab(out cinema.skipButton));
        // Without a closing comic the block is still made, only empty, so endComicsPanel is set in
        // every level while endComics has no entries.
        var closing = Ui.Block("Closing", Theme.Ink).WithChildren(ending is null ? [] : [ending]).Hidden();
        // Parks the block one full reference height above its resting place.
        closing.RectTransform.AnchoredPosition = new Vector2(0, Canvas.ReferenceSize.Y);
        var winner = End("Winner", "level_won", Theme.Amber, won: true);
        var loser = End("Loser", "level_lost", Theme.Danger, won: false);
        (cinema.introCinematicPanel, cinema.endComicsPanel) = (intro.RectTransform, closing.RectTransform);
        (cinema.winnerPanel, cinema.loserPanel) = (winner.RectTransform, loser.RectTransform);

        // The returned screen can be dropped: attaching cinema to it is enough, as CampaignLevel
        // reaches the screen through Cinema.Object. The intro comes last among the children, after
        // the panels it has to cover.
        Ui.Screen("Cinema", CanvasOrder.Dialog + 1, winner, loser, closing, intro).With(cinema);
        return cinema;
    }

    /// <summary>The loser's panel alone, for a level without a referee, with rows of its own; it shows when it is activated.</summary>
    public static SceneObject Loser(out SceneObject panel, params SceneObject[] rows)
    {
        panel = End("Loser", "level_lost", Theme.Danger, won: false);
        // The rows go into the modal's child named Window, below what End put there. Renaming that
        // child in Ui.Modal would break this lookup at run time, not at compile time.
        panel.FindChild("Window")!.WithChildren(rows);
        return Ui.Screen("Loser", CanvasOrder.Dialog + 1, panel);
    }

    /// <summary>The objectives, in the top left corner; the toggle folds them away.</summary>
    public static SceneObject MissionPanel()
    {
        var mission = new UI_Mission
        {
            _completedIcon = Art.Get("icons/check"),
            _failedIcon = Art.Get("icons/close"),
            _MissionContainerTemplate = Row.Value.Require<UI_MissionContainer>(),
            _panelTweener = new TweenUISize { _center = Vector2.One, _rightHide = Vector2.Zero },
        };
        var toggle = Ui.IconButton("Toggle", "chevron_up", 56).Grab(out mission._btnToggleQuest);
        // Last picks the up chevron only because the down chevron is not added until the next
        // statement. Swapping the two would store the wrong arrow.
        mission._btnToggleQuestArrowHide = toggle.GetAllInChildren<Image>().Last();
        toggle.WithChildren(Ui.Icon("chevron_down", 40).Grab(out mission._btnToggleQuestArrowShow).Hidden());

        var rows = Ui.Column("Rows", 8).Sized(560, 0).Grab(out Transform list);
        mission._MissionPanel = list;
        var heading = Ui.Row("Heading", 12, Ui.Text("mission_objectives", Theme.Caption with { Capitals = true }).Aligned(Anchor.Left).Flex(), toggle);
        // The tweener sits on the rows alone, so folding leaves the heading and its toggle in
        // place to unfold them again.
        return Ui.Screen("Mission", CanvasOrder.Screen + 1,
            Ui.Column("Mission Panel", 10, heading.Sized(560, 56), rows.With(mission._panelTweener))
                .Pinned(Anchor.TopLeft, HudStyle.Edge, HudStyle.Edge)).With(mission);
    }

    /// <summary>
    /// The template for one objective's row. Its component keeps the row's root object in _panel,
    /// along with the text and the status icon, which starts hidden.
    /// </summary>
    static readonly Asset<SceneObject> Row = new("Campaign/MissionRow", () =>
    {
        var row = new UI_MissionContainer();
        return row._panel = Ui.Row("Objective", 14,
                Ui.Icon("target", 34).Colored(Theme.Teal),
                Ui.Label("Text", Theme.Strong with { Size = 26, Wraps = true }).Aligned(Anchor.Left).Flex().Grab(out row._textMission),
                Ui.Icon("check", 34).Grab(out row._statusIcon).Hidden())
            .Padded(new(18, 10)).On(HudStyle.Glass).Untouchable().With(row);
    });

    static SceneObject End(string name, string title, Color color, bool won)
    {
        var end = new UI_CampaignLevelEnd();
        var leave = Ui.Button("Leave", "level_leave", "map").Grab(out Button exit);
        // Retry is the primary button only after a loss; after a win that role goes to Next.
        var retry = won ? Ui.Button("TryAgain", "level_retry", "retry") : Ui.PrimaryButton("TryAgain", "level_retry", "retry");
        (end._exitButton, end._tryAgainButton) = (exit, retry.Require<Button>());
        SceneObject[] buttons = [leave, retry];
        // Only the winner's panel sets _nextButton. Three buttons of 340 with two gaps of 24 take
        // 1068, which fits the modal's 1240.
        if (won)
        {
            var next = Ui.PrimaryButton("Next", "level_next", "next").Sounding(AUDIO_CONSTANTS.SFX_UI_Button_Next);
            (end._nextButton, buttons) = (next.Require<Button>(), [.. buttons, next]);
        }

        // Creating the stars also fills end._stars, so this sequence must be run through just
        // once; a second pass would register another set.
        var body = won
            ? Ui.Row("Stars", 24, [.. Enumerable.Range(0, PlayerScoreSystem.StarCount).Select(_ => Star(end))])
            : Ui.Text("level_lost_hint", Theme.Body with { Wraps = true }).Sized(0, 96);
        var modal = Ui.Modal("Modal", 1240,
            Ui.Text(title, Theme.Hero with { Size = 96, Color = color }).Sized(0, 120),
            Ui.Divider(),
            body,
            Ui.Row("Buttons", 24, [.. buttons.Select(button => button.Sized(ButtonWidth, Theme.ControlHeight))]));
        modal.Name = name;
        return modal.With(end).Hidden();
    }

    static SceneObject Star(UI_CampaignLevelEnd end)
    {
        var star = new UI_Star();
        // Appends to a new array, so the order of creation is the order of the stars from left to
        // right.
        end._stars = [.. end._stars, star];
        // The negative inset makes the frame reach 6 beyond the card on each side, so 372 becomes
        // 384 wide.
        var glow = star._newStarEffect = Ui.Shape("NewStar", Theme.Frame with { Fill = Color.Clear, FillEnd = null, BorderWidth = 4, Glow = Theme.Amber })
            .Inset(new(-6, -6)).Hidden();
        // The outline stays visible, and the filled star lies hidden over it until it is earned.
        return Ui.Column("Star", 12,
                Ui.Node("Picture", Ui.Icon("star_outline", 120).Colored(Theme.Disabled), Ui.Icon("star", 120).Colored(Theme.Amber).Grab(out star._imgStar).Hidden())
                    .Sized(120),
                Ui.Label("Description", Theme.Body with { Size = 26, Wraps = true }).Sized(340, 96).Grab(out star._txtDescription))
            .Padded(new(16, 20)).On(Theme.Card).WithChildren(glow).Sized(372, 0).With(star);
    }
}
