/*
 * Builds the dialog that opens over a running match: a heading, a table of controls, two sound
 * toggles, and buttons to leave or resume. One view object receives every toggle and click, so it
 * is made first, passed to each handler, and attached to the screen at the end.
 */
namespace Zorvane.Content;

/// <summary>The menu of a running match, with a reminder of the controls.</summary>
static class IngameMenu
{
    public static SceneObject Build()
    {
        var view = new IngameMenuView();
        var music = Ui.Toggle("Music", "ingame_menu_music", isOn: true).Grab(out view._musicToggle)
            .OnToggle(view, (menu, on) => menu.OnToggleMusicValueChanged(on));
        var effects = Ui.Toggle("SoundEffects", "ingame_menu_sfx", isOn: true).Grab(out view._sfxToggle)
            .OnToggle(view, (menu, on) => menu.OnToggleSFXValueChanged(on));

        // Resume answers Escape, as the HUD's menu button does, so the same key opens and closes
        // the menu.
        var content = Ui.Modal("Content", 940,
            Ui.Column("Heading", 4, Ui.Text("ingame_menu_title", Theme.Title), Ui.Text("ingame_menu_running", Theme.Caption)),
            Ui.Divider(),
            Ui.Column("Controls", 12,
                Control("hud_controls_aim", HudStyle.KeyCap("A"), HudStyle.KeyCap("D")),
                Control("hud_controls_force", HudStyle.KeyCap("S"), HudStyle.KeyCap("W")),
                Control("hud_controls_skills", [.. "12345".Select(digit => HudStyle.KeyCap($"{digit}"))]),
                Control("hud_controls_map", HudStyle.KeyCap("M")),
                Control("hud_controls_recenter", HudStyle.SpaceKeyCap()),
                Control("hud_controls_pan", Ui.Icon("mouse_left", 36))).Padded(new(32, 24)).On(Theme.Card),
            Ui.Row("Sound", 72, music, effects),
            Ui.Row("Buttons", 28,
                Ui.Button("Leave", "ingame_menu_quit", "quit").Sized(392, Theme.ControlHeight)
                    .OnClick(view, menu => menu.OnQuitMatchClick()),
                Ui.PrimaryButton("Resume", "ingame_menu_resume", "play").Sized(392, Theme.ControlHeight)
                    .With(new ButtonShortcut { _key = Key.Escape }).OnClick(view, menu => menu.OnResumeClick())));

        // Only the content starts hidden. The view sits on the screen object around it, which
        // stays active.
        return Ui.Screen("IngameMenu", CanvasOrder.Dialog, content.Hidden()).With(view);
    }

    /// <summary>
    /// The fixed width lines up the texts of all rows. It has to hold the longest set of keys: five
    /// caps of 32 with four gaps of 6 make 184 of the 190.
    /// </summary>
    public static SceneObject Control(string textKey, params ReadOnlySpan<SceneObject> keys) => Ui.Row("Control", 24,
        Ui.Row("Keys", 6, keys).Aligned(Anchor.Right).Sized(190, 36),
        Ui.Text(textKey, Theme.Body with { Size = 27, Wraps = false }).Aligned(Anchor.Left).Flex());
}
