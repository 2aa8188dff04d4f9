/*
 * Assembles the match HUD and returns its root objects for the scene to hold. Objects runs the
 * part builders in turn, and each of them stores its controls in the view taken from the options,
 * so the view is fully wired only when Objects has finished. Parts that vanish together with the
 * match result hang under one in-game node or the nameplate container; the menu button stays
 * outside both. Opponent panels, nameplates and challenge rows are not built here but handed over
 * as templates.
 */
namespace Zorvane.Content;

/// <summary>
/// The whole HUD of a match, laid out for the right hand. The scene also needs an alert, a match camera, and the ship, game
/// and game-mode views. Each part has a canvas group of its own.
/// </summary>
static class MatchHud
{
    const float HintSeconds = 30;
    const float ChecklistWidth = 400;
    const float NoticeWidth = 640;

    // Below the tutorial's hints, which take the top of the screen.
    const float NoticeTop = 290;

    /// <summary>
    /// The template for one row of the checklist; Checklist passes its component on.
    /// </summary>
    public static readonly Asset<SceneObject> Challenge = new("Hud/Challenge", BuildChallenge);

    /// <summary>The root objects: the HUD, the nameplates, the in-game menu and the cursor.</summary>
    public static SceneObject[] Objects(HudOptions options)
    {
        var view = options.View;
        view._placedShips = [.. options.Opponents];
        // Both templates are asked for by a base type. The panel carries a
        // HudRemotePlayerComponent and the nameplate a ShipStatusBarComponent, so those must go on
        // deriving from the types named here.
        view._remotePlayerTemplate = OpponentBars.Panel.Value.Require<HudPlayerComponent>();
        view._shipStatusBarTemplate = OpponentBars.Nameplate.Value.Require<BaseShipStatusBarComponent>();
        view._shipStatusBarsContainer = Ui.Node("Plates");
        view._remotePlayersHud = Ui.Column("Opponents", 8).Sized(OpponentBars.PanelWidth, 0)
            .Pinned(Anchor.TopLeft, HudStyle.Edge, HudStyle.Edge);

        // The opponents' column must already be in the view, since it becomes a child here. It and
        // the plates container start empty.
        view._inGameScreen = Ui.Node("InGame",
            Grouped(view._remotePlayersHud),
            Grouped(AimControls.Joystick(view, options.Skin)),
            Grouped(AimControls.ForceBar(view)),
            Grouped(Console(view, options)),
            Grouped(MinimapButton(view)),
            Grouped(Checklist(view)),
            CombatDialogs.Notices(out view._notices).Sized(NoticeWidth, 0).Pinned(Anchor.Top, 0, NoticeTop));
        // The hint is added last and only on request, so the rest of the tree is the same with or
        // without it.
        if (options.ShowsHint) view._inGameScreen.WithChildren(Hint());

        var menuButton = Ui.IconButton("MenuButton", "menu").Pinned(Anchor.TopRight, HudStyle.Edge, HudStyle.Edge)
            .With(new ButtonShortcut { _key = Key.Escape });
        // Grouped adds the canvas group that the second Grab picks up, so it has to run first. It
        // changes the button itself, which is why menuButton can be used again below.
        Grouped(menuButton).Grab(out view._optionsButton).Grab(out view._optionsCanvasGroup);
        // These two nodes get their groups here and not through Grouped, because the view needs
        // the groups themselves in its list.
        view._CanvasGroupsToHideOnResult =
            [view._inGameScreen.Add(new CanvasGroup()), view._shipStatusBarsContainer.Add(new CanvasGroup())];

        var content = Ui.Node("Content", view._inGameScreen, menuButton);
        return
        [
            Ui.Screen("Hud", CanvasOrder.Screen, Ui.Node("HudView", content).With(view, new SfxHudAudio()))
                .With(new DragSensitivity()),
            Ui.InWorld("Nameplates", OpponentBars.FieldSize, OpponentBars.FieldSize, view._shipStatusBarsContainer),
            IngameMenu.Build(),
            Cursor(),
        ];
    }

    public static SceneObject Cursor() => new SceneObject("Cursor").With(new CursorSystem
    {
        defaultCursor = Art.Get("ui/cursor"),
        clickCursor = Art.Get("ui/cursor_click"),
        squareCursor = Art.Get("ui/cursor_pan"),
        cursorDefaultOffset = new Vector2(2, 2),
    });

    /// <summary>
    /// Returns the same object, so a part can be wrapped in place. Every call adds a group, so wrap
    /// a part once.
    /// </summary>
    static SceneObject Grouped(SceneObject part) => part.With(new CanvasGroup());

    /// <summary>Everything about the own ship in one place: portrait, health and heat, and the skills below them.</summary>
    static SceneObject Console(HudView view, HudOptions options)
    {
        // The image is grabbed because two components share it: the portrait component on the
        // button and the local player's HUD.
        var portrait = Ui.Picture("Picture").Styled<Image>(image => image.Shape = new() { Cut = Corners.Diagonal(14) })
            .Grab(out Image face);
        var border = Ui.Shape("Border", Theme.Frame with { Fill = Color.Clear, FillEnd = null, BorderWidth = 3 })
            .Grab(out Image frame);
        var recenter = Ui.Node("RecenterButton", portrait, border, HudStyle.SpaceKeyCap().Pinned(Anchor.Bottom, 0, -16))
            .On(Theme.Well).Sized(132).Pinned(Anchor.TopLeft, 20, 22)
            .Clickable(new StateTint(frame, Ui.PlateColors(options.Skin.Commander.Color)))
            .With(new PlayerPortraitComponent { _playerPortraitImage = face })
            .Grab(out view._commanderPortraitButton);

        var bars = Ui.Row("Bars", 12, PlayerBars.Health(out var health).Flex(), PlayerBars.Heat(out var heat).Flex());
        var skills = SkillBar.Build(options).Grab(out view._skillComponent);
        // Built after the bars, whose components come out of the calls above, and attached to the
        // console below. The view keeps the same instance.
        view._localPlayerHud = new() { _playerPortrait = face, _playerBorder = frame, _healthBar = health, _heatBar = heat };

        // The extra 184 is the portrait's column: 20 margin, 132 portrait, 14 gap, and 18 to the
        // right of the skills. In height, the bars end at 14 + 32 = 46 and the skills take the
        // lowest 10 + 126 = 136 of 196, so 14 stays free between them.
        return Ui.Node("Console",
                recenter,
                Grouped(bars).Sized(SkillBar.Width, 32).Pinned(Anchor.TopRight, 18, 14),
                Grouped(skills).Pinned(Anchor.BottomRight, 18, 10))
            .On(HudStyle.Glass with { Cut = new(26, 26, 0, 0) }).Sized(SkillBar.Width + 184, 196).Pinned(Anchor.Bottom, 0, -2)
            .With(view._localPlayerHud);
    }

    /// <summary>
    /// Raised by the joystick area's height, so it stands directly above that area and moves with
    /// it if the constant changes.
    /// </summary>
    static SceneObject MinimapButton(HudView view) => Ui.IconButton("MinimapButton", "map")
        .WithChildren(HudStyle.KeyCap("M").Pinned(Anchor.Top, 0, -22))
        .Pinned(Anchor.BottomRight, HudStyle.Edge, AimControls.JoystickArea)
        .Grab(out view._minimapButton);

    /// <summary>Beside the force bar in either hand mode.</summary>
    static SceneObject Checklist(HudView view)
    {
        // Starts hidden, without rows and with no height of its own.
        var list = Ui.Column("Checklist", 6).Sized(ChecklistWidth, 0).Pinned(new Vector2(0.1f, 0), 0, HudStyle.Edge).Hidden();
        view._dailyChallengeList = new DailyChallengesListComponent
        {
            _areaRect = list.RectTransform,
            _dailyChallengeItem = Challenge.Value.Require<DailyChallengeComponent>(),
        };
        return list.With(view._dailyChallengeList);
    }

    /// <summary>
    /// The check mark and the label are left for the component, which also gets one colour for an
    /// open challenge and one for a completed challenge.
    /// </summary>
    static SceneObject BuildChallenge()
    {
        var text = Ui.Label("Text", Theme.Caption with { Size = 22, Wraps = false }).Aligned(Anchor.Left).Flex().Grab(out Label description);
        return Ui.Row("Challenge", 12, Ui.Icon("check", 28).Grab(out Image check), text).Padded(new(14, 8))
            .On(HudStyle.Glass with { Cut = Corners.Diagonal(10), Accent = default }).Untouchable()
            .With(new DailyChallengeComponent
            {
                _checkImage = check,
                _descriptionText = description,
                _defaultColor = Theme.Disabled,
                _completeColor = Theme.Teal,
            });
    }

    static SceneObject Hint()
    {
        // Here t is the share of the 30 seconds gone by. Up to 0.95, or 28.5 seconds, the result
        // is at least 1, so the hint is fully opaque; at 0.975 it is 0.5 and at 1 it is 0. The
        // object is then switched off. The pose requires a canvas group, so the one added below
        // must stay.
        var fading = new AnimationState("Fading", HintSeconds)
        {
            Pose = (hint, t) => hint.Require<CanvasGroup>().Alpha = Maths.InverseLerp(1, 0.95f, t),
            OnEnd = hint => hint.SetActive(false),
        };
        return Ui.Row("Hint", 14, Ui.Icon("info", 30).Colored(Theme.Teal), Ui.Text("hud_hint", Theme.Strong with { Size = 26 }))
            .Padded(new(24, 12)).On(HudStyle.Glass).Untouchable().Pinned(Anchor.Top, 0, HudStyle.Edge)
            .With(new CanvasGroup(), new Animator { States = [fading] });
    }
}
