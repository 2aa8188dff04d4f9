/*
 * Builds the aiming control of the campaign: a ring, a draggable handle, a pointer opposite the
 * handle, and a separate readout of angle and force. One joystick component is at the centre: it
 * is created first, the parts take references to it, and its own references to them are filled in
 * as they appear. Build returns the canvas and hands the readout out for the HUD to place. A
 * change of mode recolours the parts through ColorOf, which keeps them in step with the captions
 * of the readout.
 */
namespace Zorvane.Content;

/// <summary>The slingshot: a ring around the ship that keeps its size on the screen, and that can be dragged anywhere.</summary>
static class Slingshot
{
    const float Diameter = 420;
    const float Handle = 78;

    /// <summary>
    /// Rises steeply, to 0.7 of the way at 0.04 and the whole way at 0.1, and eases the readout's
    /// move.
    /// </summary>
    static readonly Curve Quick = new((0, 0), (0.04f, 0.7f), (0.1f, 1));

    /// <summary>The colour of hops or of shots, as their predicted paths have it.</summary>
    public static Color ColorOf(bool move) => move ? Theme.Teal : Theme.Amber;

    /// <param name="readout">The angle and the force, for the HUD to show.</param>
    public static SceneObject Build(CampaignControls controls, UI_GameplayView view, out SceneObject readout)
    {
        // Created before any scene object, since the ring, the handle and the readout all need it.
        // Its rect transforms are still unset here and are assigned once the root exists.
        var joystick = controls._joystick = new JoystickOldComponent
        {
            _lineForce = new LineRenderer { Width = 0.3f, SortingOrder = Order.Marker },
            _lineDirection = new LineRenderer
            {
                Width = 0.08f,
                Gradient = Gradient.Linear(Color.White.WithAlpha(0), Color.White.WithAlpha(0.7f)),
                SortingOrder = Order.Marker,
            },
            _forceGradients = [Band(Theme.Teal), Band(Color.FromRgb(0xC8F040)), Band(Theme.Amber), Band(Theme.Danger)],
            _tracker = new RectTransformFollowTransform(),
        };
        // Has to precede the root, whose fade and distance components take the readout as their
        // target.
        readout = Readout(joystick, view);
        var ring = Ring(joystick, out var rim);
        var handle = Ui.Node("Handle").On(Disc(fill: 0.16f, border: 5) with { Glow = Color.White.WithAlpha(0.6f) }).Sized(Handle)
            .With(new JoystickHandle { joystickOldHandleArea = joystick }).Grab(out Image knob);

        // The slingshot points this one's right axis back at the handle.
        var arrow = Ui.Picture("Arrow", Art.Get("ships/aim_arrow")).Grab(out Image tip);
        // The pointer's right axis looks at the handle, so half a turn makes the picture's right
        // side face away from it.
        arrow.Transform.LocalRotation = 180;
        var pointer = Ui.Node("Pointer", arrow).Sized(56, 28).With(joystick._lineDirection).Hidden();
        // Each image is passed to Bind as the argument of a static lambda, so nothing is captured
        // and the three parts share one handler.
        foreach (var part in new[] { knob, rim, tip }) controls.onModeChanged.Bind(part, static (part, move) => part.Color = ColorOf(move));

        // The Require call relies on Readout having attached a UI_InputDataMovingObject to the
        // row.
        var root = Ui.Node("Slingshot", ring, pointer, handle).Sized(Diameter).With(
            joystick._tracker,
            joystick,
            new NewJoystick(),
            new UI_InteractableJoystick { _imageHandler = knob, _disabledColor = Theme.Disabled, joystickOld = joystick },
            new UI_InputFade { tweenerObjects = [readout] },
            new UI_InputDataDistance { dataObjects = [readout.Require<UI_InputDataMovingObject>()] },
            new UI_InputAudio());
        (joystick._rectTransform, joystick._handle, joystick._handleInvert) = (root.RectTransform, handle.RectTransform, pointer.RectTransform);
        // One step below CanvasOrder.Screen, and one above the canvases that Waypoint builds at
        // Screen - 2.
        return Ui.Node("Slingshot Canvas", root).With(new Canvas { Mode = CanvasMode.Camera, SortingOrder = CanvasOrder.Screen - 1 });
    }

    // It lies on the force line's object, so that it is hidden with the rest.
    static SceneObject Ring(JoystickOldComponent joystick, out Image rim) => Ui.Node("Ring")
        .On(Disc(fill: 0.03f, border: 2) with { Border = Color.White.WithAlpha(0.45f) }).Grab(out rim)
        .With(joystick._lineForce, new JoystickHandle { joystickOldHandleArea = joystick });

    /// <summary>
    /// Puts the captions for shots and for hops in one row, with the hop caption hidden, so it
    /// opens in shot mode. The two number labels go both to the joystick's view and to the gameplay
    /// view.
    /// </summary>
    static SceneObject Readout(JoystickOldComponent joystick, UI_GameplayView view)
    {
        // Used by the row and by the Away node, so that their sideways offsets stay equal.
        const float Left = -112;

        var figure = Theme.Readout;
        var texts = joystick._joystickView = new JoystickTextComponent
        {
            shootText = Ui.Text("hud_skill_main", HudStyle.Small with { Color = ColorOf(move: false) }),
            moveText = Ui.Text("hud_skill_move", HudStyle.Small with { Color = ColorOf(move: true) }).Hidden(),
        };
        var row = Ui.Row("Figures", 8,
            texts.shootText,
            texts.moveText,
            Ui.Text("hud_angle", HudStyle.Small),
            Ui.Label("Angle", figure).Sized(70, 44).Grab(out texts.textAngle),
            Ui.Text("hud_force", HudStyle.Small),
            Ui.Label("Force", figure).Sized(70, 44).Grab(out texts.textForce));
        (view._angleText, view._forceText) = (texts.textAngle, texts.textForce);

        // Has the anchor and the offsets of the row, but 24 units more height, and serves as its
        // expanded position. Floating, so that it takes no place among the figures.
        var away = Ui.Node("Away").Pinned(Anchor.Bottom, Left, HudStyle.Edge + 24);
        return row.Padded(new(20, 10)).On(HudStyle.Glass).Untouchable().Pinned(Anchor.Bottom, Left, HudStyle.Edge)
            .WithChildren(away.Floating())
            .With(texts, new CanvasGroup(), new FromAlphaGroup())
            .With(new UI_InputDataMovingObject { expandedPosition = away.RectTransform, easeType = Quick });
    }

    /// <summary>
    /// Fill and border are white, so that the colour set on the image decides the tint.
    /// </summary>
    static PanelShape Disc(float fill, float border) =>
        new() { Round = true, Fill = Color.White.WithAlpha(fill), Border = Color.White, BorderWidth = border };

    /// <summary>
    /// Keeps the hue and fades to half the alpha along the line.
    /// </summary>
    static Gradient Band(Color color) => Gradient.Linear(color, color.WithAlpha(0.5f));
}
