/*
 * Builds the templates that show another ship's health and heat, once as a panel at the screen's
 * edge and once as a nameplate in the world. Each builder creates its two bar components first,
 * lets Bar draw a groove, mask and fill around each, and then gives the same instances to the
 * component on the template's root. MatchHud reads both assets and passes those root components to
 * the view.
 */
namespace Zorvane.Content;

/// <summary>What the HUD shows of every other ship: a panel at the edge of the screen and a nameplate above the ship.</summary>
static class OpponentBars
{
    public const float PanelWidth = 220;

    /// <summary>The side of the canvas that holds the nameplates; it covers any level.</summary>
    public const float FieldSize = 400 * Sprite.PixelsPerUnit;

    public static readonly Asset<SceneObject> Panel = new("Hud/OpponentPanel", BuildPanel);
    public static readonly Asset<SceneObject> Nameplate = new("Hud/Nameplate", BuildNameplate);

    static SceneObject BuildPanel()
    {
        // Shared by the portrait and its border, so that the border follows the picture's cut
        // corners.
        var outline = new PanelShape { Cut = Corners.Diagonal(9) };
        var (health, heat) = (new HealthBarComponent(), new HeatBarComponent());
        var portrait = Ui.Picture("Portrait").Styled<Image>(image => image.Shape = outline).Grab(out Image face)
            .WithChildren(Ui.Shape("Border", outline with { Fill = Color.Clear, Border = Theme.Danger }).Grab(out Image border));

        // The portrait ends at 6 + 52 = 58 and the bars begin at 220 - 12 - 142 = 66, a gap of 8.
        // Widening either one means widening the panel.
        return Ui.Shape("Opponent", HudStyle.Glass with { Cut = Corners.Diagonal(12), Accent = default })
            .WithChildren(
                portrait.Sized(52).Pinned(Anchor.Left, 6),
                Bar(health, HudStyle.Health, 142, 20).Pinned(Anchor.TopRight, 12, 13),
                Bar(heat, HudStyle.Heat, 142, 13).Pinned(Anchor.TopRight, 12, 38))
            .Sized(PanelWidth, 64)
            .With(new HudRemotePlayerComponent
            {
                _playerPortrait = face,
                _playerBorder = border,
                _remoteHealthBar = health,
                _remoteHeatBar = heat,
            });
    }

    static SceneObject BuildNameplate()
    {
        // From the top come the name to 52, health to 78 and heat to 93, within a height of 94.
        // The side mark is 26 + 15 = 41 high to match both bars, and ends 3 short of their left
        // edge. The name may be wider than the plate.
        var (health, heat) = (new HealthBarComponent(), new HeatBarComponent());
        return Ui.Node("Nameplate",
                Ui.Label("Name", Theme.Readout with { Size = 42 }).Sized(440, 52).Pinned(Anchor.Top).Grab(out Label name),
                Bar(health, HudStyle.Health, 210, 26).Pinned(Anchor.Top, 0, 52),
                Bar(heat, HudStyle.Heat, 210, 15).Pinned(Anchor.Top, 0, 78),
                Ui.Shape("Side", new() { Cut = 3 }).Colored(Theme.Danger).Sized(12, 41).Pinned(Anchor.Top, -114, 52)
                    .Grab(out Image side))
            .Sized(210, 94)
            .With(new ShipStatusBarComponent
            {
                _playerNameLabel = name,
                _colorLabel = side,
                _healthBar = health,
                _heatBar = heat,
            });
    }

    /// <summary>
    /// Writes the mask and fill into the component it is given, so each bar needs an instance of
    /// its own.
    /// </summary>
    static SceneObject Bar(StatusBarComponent bar, Color color, float width, float height)
    {
        var fill = Ui.Shape("Fill", new() { Fill = color, FillEnd = Theme.Darker(color) });
        // The limit is read from the fresh component, so it must have its value from construction
        // on. Half of it is left free on each side of the mask.
        var mask = Ui.Node("Mask", fill).With(new Mask()).Inset(bar._visualLimit / 2);
        (bar._maskTransform, bar._colorTransform) = (mask.RectTransform, fill.RectTransform);

        // The bar slides its mask about its own centre, so it sits in a holder that may be pinned anywhere.
        var groove = Ui.Shape("Groove", new() { Cut = 3, Fill = Theme.Ink.WithAlpha(0.9f), Border = Theme.Line.WithAlpha(0.3f) });
        return Ui.Node("Bar", groove.WithChildren(mask).With(bar)).Sized(width, height);
    }
}
