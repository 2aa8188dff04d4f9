/*
 * Builds one tab of the top bar as three layers: a plate, a hover shape and the caption. The
 * MainMenuButtonComponent gets the looks for both states along with the plate, icon and text they
 * apply to, while the hover layer is tinted separately by the switch's own state.
 */
using Tavrik.AudioManager;

namespace Zorvane.Content;

/// <summary>A tab of the main menu's bar: a lit plate with icon and words while chosen, a faint one otherwise.</summary>
static class MenuTab
{
    /// <summary>
    /// Lit and Dim have the same cut corners, so swapping one for the other keeps the tab's
    /// outline.
    /// </summary>
    static readonly PanelShape Lit = Theme.Frame with
    {
        Cut = new(16, 0, 16, 0),
        Fill = Color.White.WithAlpha(0.16f),
        FillEnd = Color.White.WithAlpha(0.42f),
        Glow = Color.White.WithAlpha(0.25f),
    };

    static readonly PanelShape Dim = Theme.Frame with
    {
        Cut = new(16, 0, 16, 0),
        Fill = Color.White.WithAlpha(0.02f),
        FillEnd = Color.White.WithAlpha(0.08f),
        Border = Color.White.WithAlpha(0.35f),
    };

    public static SceneObject Build(string name, string key, string icon, out MainMenuButtonComponent tab)
    {
        // The text "materials" are plain colours here, and the icon "materials" are the shapes for
        // the plate, not for the icon.
        tab = new MainMenuButtonComponent
        {
            _activeTextMaterial = Color.White,
            _inactiveTextMaterial = Theme.Muted,
            _activeIconMaterial = Lit,
            _inactiveIconMaterial = Dim,
            _activeIconColor = Theme.Teal,
            _inactiveIconColor = Theme.Line,
        };

        var hover = Ui.Shape("Hover", Dim with { Border = Color.White, FillEnd = Color.White.WithAlpha(0.2f) }).Grab(out Image glow);
        var caption = Ui.Row("Caption", 12,
            Ui.Icon(icon, 34).Grab(out tab._icon),
            Ui.Text(key, Theme.Action with { Size = 22 }).Sized(0, 40).Grab(out tab._name)).Inset(new(16, 4));

        // The first and last colours are clear, so the hover shape is invisible at rest and when
        // disabled.
        var states = new StateColors(Color.Clear, Color.White.WithAlpha(0.6f), Theme.Teal, Color.Clear);
        return Ui.Node(name, Ui.Shape("Plate", Dim).Grab(out tab._backgroundIcon), hover, caption)
            .With(new Image { Color = Color.Clear }).Sized(220, Theme.ControlHeight)
            .Switchable(new StateTint(glow, states)).With(tab);
    }
}
