namespace Zorvane.Content;

/// <summary>
/// What the slingshot and the keys of the campaign do, which are not the dial and the number keys of a match. The first
/// level shows it at the right edge as play begins, and it goes a while after the first shot or hop.
/// </summary>
static class ControlsCard
{
    const float Width = 580;
    const float KeyColumn = 96;

    // Below the auto-aim's reports and the slingshot's hint, above the action buttons.
    const float Top = 300;

    public static SceneObject Build(CampaignControls controls)
    {
        var hint = new LingeringHint { _lingerSeconds = 10 };
        var card = Ui.Column("ControlsCard", 10,
                Ui.Text("combat_card_title", Theme.Heading with { Size = 26 }).Aligned(Anchor.Left).Sized(0, 34),
                Row(Ui.Icon("mouse_left", 34).Colored(Theme.Teal), "combat_card_drag"),
                Row(HudStyle.SpaceKeyCap(), "combat_card_space"),
                Row(HudStyle.KeyCap("E"), "combat_card_hop"),
                Row(HudStyle.KeyCap("Q"), "combat_card_shells"),
                Row(HudStyle.KeyCap("R"), "combat_card_auto_aim"),
                Row(Ui.Icon("map", 34).Colored(Theme.Teal), "combat_card_look"),
                Ui.Text("combat_card_note", Theme.Caption with { Size = 22 }).Aligned(Anchor.Left).Sized(0, 30))
            .Padded(new(22, 16)).On(HudStyle.Glass).Untouchable()
            .Sized(Width, 0).Pinned(Anchor.TopRight, HudStyle.Edge, Top)
            .With(hint, new CanvasGroup(), new FromAlphaGroup { startAnimating = true });
        controls.onShot.Bind(hint, static hint => hint.Dismiss());
        controls.onMove.Bind(hint, static hint => hint.Dismiss());
        return card;
    }

    static SceneObject Row(SceneObject key, string text) => Ui.Row("Row", 14,
            Ui.Node("Key", key.Pinned(Anchor.Center)).Sized(KeyColumn, 40),
            Ui.Text(text, Theme.Strong with { Size = 25 }).Aligned(Anchor.Left).Sized(0, 44).Flex())
        .Sized(0, 44);
}
