/*
 * Builds the bottom-left panel that shows the health and the heat of the player's ship. Build
 * makes the two components first, because Gauge then fills in the bar image and the figure that
 * each of them drives. The preview sheen and the overload frame are laid over the finished heat
 * row, and the view keeps the health component and the overload blink.
 */
namespace Zorvane.Content;

/// <summary>The health and the heat of the player's ship in the campaign.</summary>
static class ShipPanel
{
    public const float Width = 500;

    public static SceneObject Build(UI_GameplayView view)
    {
        var health = view._playerHealth = new UI_PlayerHealth();
        var heat = new UI_HeatBar { DissipationPerSecond = 11 };
        var healthRow = Gauge("Health", "health", "combat_health", HudStyle.Health, out health.fillImage, out var healthText).With(health);
        var heatRow = Gauge("Heat", "heat", "combat_heat", HudStyle.Heat, out heat.fillImage, out var heatText).With(heat);
        (health.textsHealth, heat.textsHeat) = ([healthText], [heatText]);

        // Copies the shape of the heat fill, so it has to come after the Gauge call that creates
        // that image, and joins the fill's parent to lie over the same bar.
        var sheen = Ui.Shape("Preview", heat.fillImage.Shape! with { Fill = Color.White.WithAlpha(0.3f), FillEnd = Color.Clear }).Inset(new(6, 4));
        heat.fillImage.Object.Parent!.WithChildren(sheen.With(new UI_HeatBarPreview { fillImagePreview = sheen.Require<Image>() }));

        // Starts at alpha 0, so it is unseen until the blink raises the alpha. The negative inset
        // lets it stand out 8 and 4 units past the row.
        var overload = Ui.Shape("Overload", Theme.Frame with { BorderWidth = 4, Glow = Color.White }).Colored(Theme.Danger.WithAlpha(0))
            .Inset(new(-8, -4)).Floating();
        view.heatOverloadFeedback = [overload.Add(new ImageBlinkAnimation { useAlpha = true })];

        return Ui.Column("Ship", 12, healthRow, heatRow.WithChildren(overload)).Padded(new(22, 18)).On(HudStyle.Glass)
            .Sized(Width, 0).Pinned(Anchor.BottomLeft, HudStyle.Edge, HudStyle.Edge);
    }

    /// <summary>
    /// The bar takes what the fixed parts leave: 500 less 44 of padding, 186 of icon, caption and
    /// figure, and three gaps of 10, which is 240.
    /// </summary>
    static SceneObject Gauge(string name, string icon, string key, Color color, out Image fill, out Label figure) => Ui.Row(name, 10,
            Ui.Icon(icon, 34).Colored(color),
            Ui.Text(key, HudStyle.Small).Aligned(Anchor.Left).Sized(84, 40),
            Ui.ProgressBar("Bar", color, out fill).Sized(0, 32).Flex(),
            Ui.Label("Figure", Theme.Readout).Aligned(Anchor.Right).Sized(68, 46).Grab(out figure))
        .Sized(0, 54);
}
