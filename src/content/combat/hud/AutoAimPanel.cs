/*
 * Lays out the auto-aim's controls and wires them into an AutoAimView, which goes on the root
 * node. The activate and cancel buttons share one slot, and five report lines share one place at
 * the top, so the view has to show one of each at a time.
 */
using Tavrik.AudioManager;

namespace Zorvane.Content;

/// <summary>The auto-aim's button with its uses, and the lines in which it reports.</summary>
static class AutoAimPanel
{
    const float Tile = 124;

    public static SceneObject Build()
    {
        var view = new AutoAimView { _autoAimUses = new AutoAimUseBar() };
        // Each pip goes into an array of its own, so that every use has a separate set of images.
        SceneObject[] pips = [Pip(), Pip(), Pip()];
        (view._autoAimUses._imgs1, view._autoAimUses._imgs2, view._autoAimUses._imgs3) = ([pips[0]], [pips[1]], [pips[2]]);

        var caption = HudStyle.Small with { Color = Theme.Text };
        var activate = CombatHud.TileButton("AutoAimButton", Key.R, Ui.Text("combat_auto_aim", caption),
                Ui.Icon("target", 64).Colored(Theme.Amber),
                Ui.Row("Uses", 6, pips).Pinned(Anchor.Bottom, 0, 12).With(view._autoAimUses),
                Ui.Label("Cooldown", Theme.Readout).Grab(out view._cooldownText).Hidden())
            .Sounding(AUDIO_CONSTANTS.SFX_UI_Button_AutoAim).Grab(out view._activateButton);
        // This relies on the target icon being the first face part given to TileButton; putting
        // another before it would tint the wrong child.
        var icon = activate.Children[0].Require<Image>();
        // The existing tints are kept, and the icon fades to 0.15 when disabled, which leaves the
        // cooldown figure over it readable.
        view._activateButton.Tints = [.. view._activateButton.Tints, new(icon, StateColors.Always(Color.White) with { Disabled = Color.White.WithAlpha(0.15f) })];

        // It answers to the same key as the activate button and starts hidden, so R has one
        // meaning at a time.
        var cancel = CombatHud.TileButton("AutoAimCancel", Key.R, Ui.Text("alert_cancel", caption), Ui.Icon("close", 60).Colored(Theme.Danger))
            .Sounding(AUDIO_CONSTANTS.SFX_UI_Button_AutoAimCancel).Grab(out view._cancelButton).Hidden();

        return Ui.Node("AutoAim",
                Ui.Node("Slot", activate, cancel).Sized(Tile).Pinned(Anchor.BottomRight, HudStyle.Edge + 600, HudStyle.Edge + 34),
                Report("combat_auto_aim_select", Theme.Amber, out view._selectATargetText),
                Report("combat_auto_aim_searching", Theme.Text, out view._calculatingText),
                Report("combat_auto_aim_found", Theme.Teal, out view._sucessContainer),
                Report("combat_auto_aim_failed", Theme.Danger, out view._failedContainer),
                Report("combat_auto_aim_canceled", Theme.Muted, out view._canceledContainer))
            .With(view);
    }

    static SceneObject Pip() => Ui.Shape("Pip", new() { Slant = 4 }).Colored(Theme.Amber).Sized(22, 8);

    // Below the slingshot's hint, which stays until the first shot, and narrow enough to pass between the objectives and the
    // first level's controls card.
    static SceneObject Report(string key, Color color, out UI_CinematicItem[] items)
    {
        var line = Ui.Text(key, Theme.Readout with { Size = 40, Color = color }).Sized(700, 60).Pinned(Anchor.Top, 0, 214).With(new FromAlpha());
        items = [line.Add(new UI_CinematicItem())];
        return line;
    }
}
