/*
 * Builds the two aiming controls of the match HUD as trees of scene objects, the joystick with its
 * readouts and the upright force bar. Both public methods work alike: they make the pictures,
 * place them in an area, then add an input component that receives references to those pictures.
 * The results the rest of the HUD needs go into fields of the view passed in, and the area is
 * returned for the caller to place in its own tree. The component comes last because it takes the
 * rectangle of the finished area.
 */
using Tavrik.AudioManager;

namespace Zorvane.Content;

/// <summary>The aim joystick with its readouts, and the force bar.</summary>
static class AimControls
{
    /// <summary>Larger than the ring, because the aim stops following a pointer that leaves it.</summary>
    public const float JoystickArea = 360;

    /// <summary>
    /// The other round parts scale from this diameter: the glass is 280 * 0.94 = 263.2 and the
    /// pointer 280 * 1.25 = 350, which still fits the area of 360.
    /// </summary>
    const float Ring = 280;

    public static SceneObject Joystick(HudView view, SkinDesign skin)
    {
        var ground = Ui.Picture("Ground", Art.Get("ui/joystick_ground")).Colored(Theme.Line).Sized(Ring);
        var pointer = Ui.Picture("Pointer", Art.Get("ui/joystick_pointer")).Sized(Ring * 1.25f).Grab(out Image pointerImage);
        var hull = Ui.Picture("Ship", Art.Get(skin.Picture)).Sized(104);

        // The joystick turns the gun and the pointer half a turn past the aim, so their pictures point left.
        var barrel = Ui.Picture("Barrel", Art.Get($"{skin.Picture}_gun"));
        barrel.Transform.LocalRotation = 180;
        var gun = Ui.Node("Gun", barrel).Sized(104, 39).Pinned(Anchor.Center, 0, 13);
        // The barrel's own half turn and this one add up to 360, so until the joystick turns the
        // gun the picture shows as it was drawn.
        gun.Transform.LocalRotation = 180;

        var dial = Ui.Block("Dial", Color.Clear).WithChildren(
            Ui.Shape("Glass", HudStyle.Glass with { Round = true, Accent = default, Border = default }).Sized(Ring * 0.94f),
            ground,
            Ui.Picture("Ring", Art.Get("ui/joystick_ring")).Colored(Theme.Muted).Sized(Ring),
            pointer,
            hull.WithChildren(gun).With(new Button(), new SfxButtonAudio { _eventPath = AUDIO_CONSTANTS.SFX_Game_Joystick })
                .Grab(out Button centre),
            HudStyle.KeyCap("A").Pinned(Anchor.BottomLeft, 36, HudStyle.Edge),
            HudStyle.KeyCap("D").Pinned(Anchor.BottomRight, 36, HudStyle.Edge));

        // Angle takes the upper half of the panel and force the lower. Each half is 150 / 2 = 75
        // high and loses 10 to its insets, which leaves 65 for both.
        var angle = Readout("hud_angle", out view._angleInfo).Spanning(Anchor.Left, Anchor.TopRight, new(8, 10, 8, 0));
        var force = Readout("hud_force", out view._forceInfo).Spanning(Anchor.BottomLeft, Anchor.Right, new(8, 2, 8, 8));
        var info = Ui.Shape("Readouts", HudStyle.Glass).WithChildren(angle, force)
            .Sized(128, 150).Pinned(Anchor.Center, -246, -81);
        // The readouts are 128 wide and centred 246 from the middle, so their near side is at 246
        // - 64 = 182. The area ends at 180, so they stand just outside it and do not take room
        // from aiming.
        var area = Ui.Node("Joystick", dial, info).Sized(JoystickArea).Pinned(Anchor.BottomRight);

        // The component sits on the dial but needs the rectangle of the area around it, so it
        // can't join the dial's own chain above and is added once the area exists.
        view._joystick = dial.Add(new InputJoystickComponent
        {
            _isScreenSpace = true,
            _incrementRate = 10,
            _maxIncrement = 90,
            _clickButton = centre,
            _pointerTransform = pointer.Transform,
            _shipTransform = hull.Transform,
            _gunTransform = gun.Transform,
            _groundTransform = ground.Transform,
            _pointerImage = pointerImage,
            _moveModeColor = Theme.Teal,
            _shootModeColor = Theme.Amber,
            _specialColor = HudStyle.Special,
            _shieldColor = HudStyle.Shield,
            _areaRect = area.RectTransform,
            _infoRect = info.RectTransform,
            _angleRect = angle.RectTransform,
            _powerRect = force.RectTransform,
        });
        return area;
    }

    public static SceneObject ForceBar(HudView view)
    {
        // Glow and groove are copies of this shape, so their corners stay alike when the cut
        // changes.
        var column = new PanelShape { Cut = 7 };
        var charge = new PanelShape { Cut = 3, Fill = Theme.Teal, FillEnd = Color.FromRgb(0x2350C8) };
        // The glow's shape is amber, but its clear tint keeps it unseen at first; its image goes
        // to the input component below. The slider gets the outer Fill node, so the charge inside
        // keeps its margin of 5 at each side at any value.
        var track = Ui.Node("Track",
            Ui.Shape("Glow", column with { Fill = Theme.Amber, Glow = Theme.Amber, GlowWidth = 22 })
                .Colored(Color.Clear).Grab(out Image glow),
            Ui.Shape("Groove", column with { Fill = Theme.Ink, Border = Theme.Line.WithAlpha(0.6f) }),
            Ui.Node("Fill", Ui.Shape("Charge", charge).Inset(new(5, 0))).Grab(out RectTransform fill));
        // Marks stand at 10 to 90 percent; the two ends get none. They join the track before the
        // handle does.
        track.WithChildren([.. Enumerable.Range(1, 9).Select(Tick)]);

        var handle = Ui.Shape("Handle", Theme.Plate with { Cut = 7 }).Sized(68, 26).Grab(out Image grip)
            .WithChildren(Ui.Shape("Notch", new() { Fill = new Color(0.12f, 0.14f, 0.3f) }).Sized(36, 4).Grab(out Image notch));
        // The side insets narrow the track to 104 - 68 = 36, and the handle of 68 overhangs it by
        // 16 on each side. The 18 at top and bottom leaves room for half the handle's height, 13,
        // when it stands at either end.
        track.WithChildren(handle).Inset(34, 18, 34, 18);

        // The 54 above clears the percentage label (10 + 44), and the 50 below clears the key caps
        // (14 + 32 = 46).
        var slider = Ui.Block("Slider", Color.Clear).WithChildren(track).Inset(0, 54, 0, 50).With(new Slider
        {
            Axis = Axis.Vertical,
            MaxValue = 100,
            Value = 50,
            Fill = fill,
            Handle = handle.RectTransform,
            Tints = [new(grip, new(new(0.88f, 0.9f, 0.96f), Color.White, Theme.Lighter(Theme.Teal), Theme.Disabled))],
        });

        var area = Ui.Node("ForceBar",
                Ui.Label("Percentage", Theme.Readout with { Size = 30 }).Along(Anchor.Top, 44, 10).Grab(out view._forceBarInfo),
                slider,
                Ui.Row("Keys", 6, HudStyle.KeyCap("S"), HudStyle.KeyCap("W")).Along(Anchor.Bottom, 32, 14))
            .On(HudStyle.Glass).Sized(104, 470).Pinned(Anchor.BottomLeft, HudStyle.Edge, HudStyle.Edge);

        // The label is read back from the view, where the Grab in the area's chain has just put
        // it. Built any earlier, the component would get whatever the field held before.
        view._forceBar = slider.Add(new InputForceBarComponent
        {
            _incrementRate = 10,
            _maxIncrement = 60,
            _handle = grip,
            _arrow = notch,
            _maxGlow = glow,
            _percentageText = view._forceBarInfo,
            _minColor = Theme.Danger,
            _maxColor = Theme.Amber,
            _areaRect = area.RectTransform,
        });
        return area;
    }

    /// <summary>
    /// The caption is looked up by its text key, while the value is a plain label that starts
    /// without text and is handed out for the caller to store.
    /// </summary>
    static SceneObject Readout(string captionKey, out Label value) => Ui.Node("Readout",
        Ui.Text(captionKey, HudStyle.Small).Along(Anchor.Top, 24),
        Ui.Label("Value", Theme.Readout).Along(Anchor.Bottom, 42).Grab(out value));

    /// <summary>
    /// Both anchors lie at the same height, so the inset of -1 alone gives the line its thickness
    /// of 2. Tenth 5 sits at 0.5 and sticks out 10 beyond each side of the track; the others stop 5
    /// short of it.
    /// </summary>
    static SceneObject Tick(int tenth) => Ui.Block("Tick", Color.White.WithAlpha(0.22f)).Untouchable()
        .Spanning(new(0, tenth / 10f), new(1, tenth / 10f), new(tenth == 5 ? -10 : 5, -1));
}
