using Tavrik.AudioManager;

namespace Zorvane.Content;

/// <summary>
/// The HUD of a campaign level: the ship's state at the bottom left, its actions at the bottom right, and the slingshot on
/// the ship itself. The top left corner is free for the level's objectives.
/// </summary>
sealed class CombatHud
{
    const float Tile = 124;

    // Two lines of a caption.
    const float CaptionHeight = 46;

    // Right of the middle, so that the longer translations of the hint clear the objectives at the top left.
    const float HintShift = 140;

    readonly CampaignControls _controls;
    readonly SceneObject _container;

    public CombatHud(CampaignControls controls)
    {
        _controls = controls;
        var slingshot = Slingshot.Build(controls, View, out var readout);
        SkillSlot = Ui.Node("SkillSlot", SkillButton()).Sized(Tile);
        var actions = Ui.Row("Buttons", 16, SkillSlot, Ui.Node("ShiftSlot", ShiftButton()).Sized(Tile), ActionButton())
            .Aligned(Anchor.Bottom).Pinned(Anchor.BottomRight, HudStyle.Edge, HudStyle.Edge + 34);
        var container = _container = Ui.Node("Actions", ShipPanel.Build(View), readout, AutoAimPanel.Build(), actions, Hint())
            .With(View._actionsContainer = new UI_ScreenTweener { _direction = UI_ScreenTweener.Direction.down, startVisible = true });
        var pause = Ui.IconButton("PauseButton", "pause").Pinned(Anchor.TopRight, HudStyle.Edge, HudStyle.Edge)
            .Sounding(AUDIO_CONSTANTS.SFX_UI_Button_Settings).With(new ButtonShortcut { _key = Key.Escape }).Grab(out View._settingsButton);
        var inPlay = Ui.Node("InPlay", container, Alerts(), pause);

        View._playerControlers = [inPlay];
        View._enabledWhileIsLanded = [View._actionButton.Object.With(new UI_InteractableButton()), controls._joystick.Object];
        Objects =
        [
            slingshot,
            Ui.Screen("Campaign Hud", CanvasOrder.Screen, inPlay, CombatDialogs.Notices(View)).With(View),
            CombatDialogs.Build(View),
            MatchHud.Cursor(),
        ];
    }

    public UI_GameplayView View { get; } = new();

    /// <summary>Holds the button that changes ammunition; a level deactivates it until the bomb is introduced.</summary>
    public SceneObject SkillSlot { get; }

    public SceneObject[] Objects { get; }

    /// <summary>Adds the card that explains the slingshot and the keys, for a level that teaches them.</summary>
    public void ShowControlsCard() => _container.WithChildren(ControlsCard.Build(_controls));

    /// <summary>
    /// A square button with a caption under it and its key on its corner. The caption is as wide as the button, so that the
    /// gap between two buttons parts their captions too; a longer one takes a second line.
    /// </summary>
    public static SceneObject TileButton(string name, Key key, SceneObject caption, params ReadOnlySpan<SceneObject> face) =>
        Ui.CardButton(name, face).Styled<Image>(card => card.Shape = HudStyle.Glass with { Accent = default })
            .WithChildren(
                caption.Sized(Tile, CaptionHeight).Pinned(Anchor.Bottom, 0, -CaptionHeight - 6)
                    .Styled<Label>(label => (label.Wraps, label.Alignment, label.LineHeight) = (true, Anchor.Top, 1.1f)),
                HudStyle.KeyCap($"{key}").Pinned(Anchor.Top, 0, -18))
            .With(new ButtonShortcut { _key = key });

    SceneObject SkillButton()
    {
        var caption = Ui.Text("skill_campaign_shot_name", HudStyle.Small with { Color = Theme.Text }).Grab(out TextLocalize name);
        _controls.onAmmunitionChanged.Bind(name, static (name, ammunition) => name.UpdateText(ammunition.Name));
        return TileButton("SkillButton", Key.Q, caption,
                Ui.Picture("Skill").Inset(new(8, 8)).Grab(out View._skillImage),
                Ui.Icon("retry", 26).Pinned(Anchor.BottomRight, 14, 14).Grab(out View._skillUsageIcon),
                Ui.Label("Uses", Theme.Readout with { Size = 24 }).Sized(50, 30).Pinned(Anchor.BottomRight, 10, 10).Grab(out View._skillUsageText))
            .Sounding(AUDIO_CONSTANTS.SFX_UI_Button_Skill).Grab(out View._skillButton);
    }

    // It shows the mode that it changes to.
    SceneObject ShiftButton()
    {
        var caption = Ui.Text("combat_to_hop", HudStyle.Small with { Color = Theme.Text }).Grab(out TextLocalize name);
        var icon = Ui.Icon("move", 68).Grab(out Image picture);
        _controls.onModeChanged
            .Bind(name, static (name, move) => name.UpdateText(move ? "combat_to_shot" : "combat_to_hop"))
            .Bind(picture, static (picture, move) =>
                (picture.Sprite, picture.Color) = (Art.Get(move ? "icons/ammo" : "icons/move"), Slingshot.ColorOf(!move)));
        return TileButton("ShiftButton", Key.E, caption, icon).Sounding(AUDIO_CONSTANTS.SFX_UI_Button_Shift).Grab(out View._shiftButton);
    }

    SceneObject ActionButton()
    {
        var cost = Ui.Row("Cost", 6, Ui.Icon("heat", 28).Colored(Theme.Ink),
            Ui.Label("Heat", Theme.Action with { Color = Theme.Ink, Size = 28 }).Grab(out View._skillHeat));
        var text = Ui.Text("combat_fire", Theme.Action with { Color = Theme.Ink, Size = 50 }).Grab(out View._actionButtonText);
        var button = Ui.Node("ActionButton",
                text.Inset(12, 18, 12, 44),
                cost.Pinned(Anchor.Bottom, 0, 14),
                HudStyle.SpaceKeyCap().Pinned(Anchor.Top, 0, -18),
                PreviewState().Sized(300, 28).Pinned(Anchor.Bottom, 0, -34))
            .On(Theme.Plate).Grab(out Image plate)
            .Clickable(new StateTint(plate, Ui.PlateColors(Color.White) with { Normal = new(0.88f, 0.88f, 0.88f), Disabled = new(0.4f, 0.42f, 0.6f) }))
            .With(new ButtonShortcut { _key = Key.Space }, new RefusedPress()).Grab(out View._actionButton);

        View._actionGlow = Ui.Shape("Glow", Theme.Frame with { Fill = Color.Clear, FillEnd = null, BorderWidth = 3, Glow = Color.White })
            .Inset(new(-5, -5)).Hidden();
        View._actionGlow.SetParent(button, keepWorldPose: false);
        View._actionGlow.SiblingIndex = 0;
        _controls.onModeChanged
            .Bind(text.Require<TextLocalize>(), static (text, move) => text.UpdateText(move ? "combat_hop" : "combat_fire"))
            .Bind(plate, static (plate, move) => plate.Color = Slingshot.ColorOf(move));
        return Ui.Node("ActionSlot", button).Sized(280, Tile);
    }

    SceneObject PreviewState()
    {
        AnimationState[] states =
        [
            new("Off") { Pose = (label, _) => Fade(label, 0), Transitions = [AnimationTransition.When("calculating", "Calculating")] },
            new("Calculating", 0.6f)
            {
                Loops = true,
                Pose = (label, t) => Fade(label, 0.7f + 0.3f * float.SinPi(2 * t)),
                Transitions = [AnimationTransition.When("calculating", "Off", value: false)],
            },
        ];
        return Ui.Text("combat_plotting", HudStyle.Small).With(View._animatorShipStateCalculing = new Animator { States = states });

        static void Fade(SceneObject label, float alpha) => label.Require<Label>().Color = Theme.Muted.WithAlpha(alpha);
    }

    SceneObject Alerts()
    {
        View._bossView = new UI_BossView();
        var aggro = Ui.Text("combat_aggro", Theme.Heading with { Size = 24, Color = Theme.Danger, Glow = Theme.Ink }).Grab(out View._aggroText);
        View._aggroText.Enabled = false;
        return Ui.Node("Alerts",
                aggro.Sized(600, 34).Pinned(Anchor.Top, 0, HudStyle.Edge),
                Ui.Label("BossStatus", Theme.Readout with { Size = 38, Color = Theme.Amber }).Sized(760, 54).Pinned(Anchor.Top, 0, 62)
                    .Grab(out View._bossView._statusText).Hidden())
            .With(View._bossView);
    }

    /// <summary>Explains the slingshot until the player has used it.</summary>
    SceneObject Hint()
    {
        var hint = Ui.Row("Hint", 14, Ui.Icon("mouse_left", 34).Colored(Theme.Teal), Ui.Text("combat_hint", Theme.Strong with { Size = 26 }))
            .Padded(new(24, 12)).On(HudStyle.Glass).Untouchable().Pinned(Anchor.Top, HintShift, 128);
        _controls.onShot.Bind(hint, Hide);
        _controls.onMove.Bind(hint, Hide);
        return hint;

        static void Hide(SceneObject hint) => hint.SetActive(false);
    }
}
