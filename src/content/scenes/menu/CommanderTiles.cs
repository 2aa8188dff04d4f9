/*
 * Supplies the pieces from which the commanders screen is filled. The Asset fields each pair a
 * name with a builder, and CommandersScreen takes the element component out of their Value to use
 * as a template. Commander and ship entries share Tile, which hands out the portrait and the
 * selection badge for the element to hold. Pricing and Introduction instead build a new block on
 * each call, so that the figure and the skin panel each get a component of their own.
 */
namespace Zorvane.Content;

/// <summary>The entries that the commanders screen makes from templates, and its small shared blocks.</summary>
static class CommanderTiles
{
    const int Bars = 5;

    public static readonly Asset<SceneObject> Commander = new("CommanderElement", () =>
        Tile("Commander", 150, out var portrait, out var selected).With(new CommanderElement
        {
            _portrait = portrait,
            _selectedParticle = selected,
        }));

    public static readonly Asset<SceneObject> Ship = new("SpaceshipElement", () =>
        Tile("Ship", 150, out var portrait, out var selected).With(new SpaceshipElement
        {
            _portrait = portrait,
            _selectedParticle = selected,
        }));

    /// <summary>
    /// The row of bars goes both into the tree and into _barsContent, so the element reaches the
    /// bars through their parent. With Bars at 5 they are named Bar0 to Bar4.
    /// </summary>
    public static readonly Asset<SceneObject> StatusRow = new("StatusElement", () =>
    {
        var bars = Ui.Row("Bars", 6, [.. Enumerable.Range(0, Bars).Select(Bar)]).Flex();
        return Ui.Row("Status", 14, Ui.Icon("damage", 40).Grab(out Image icon), bars)
            .With(new StatusElement { _icon = icon, _barsContent = bars });
    });

    public static readonly Asset<SceneObject> Skill = new("SkillElement", () =>
    {
        var arrow = Ui.Icon("chevron_down", 34);
        // The toggle's own image is transparent; what the player sees is the frame and the arrow,
        // which are tinted by state.
        var expand = Ui.Node("Expand", Ui.Shape("Frame", Theme.Frame with { Cut = Corners.Diagonal(8) }).Grab(out Image frame),
            arrow).Sized(56).With(new Image { Color = Color.Clear })
            .Switchable(new StateTint(frame, new(Theme.Line, Theme.Teal, Theme.Darker(Theme.Teal), Theme.Disabled),
                Ui.PlateColors(Theme.Teal))).With(new SfxToogleAudio());
        // The element must exist before the toggle handler and the Grab calls below, which use it
        // or write into it. It gets only the arrow's transform, not the whole toggle's.
        var skill = new SkillElement { _expand = arrow.Transform };
        expand.OnToggle(skill, (shown, isOn) => shown.OnExpandClick(isOn));

        // The name's insets clear its neighbours: the icon ends at 14 + 56 = 70, so 100 leaves 30
        // free, and on the right 90 leaves 20 beside the toggle.
        return Ui.Card("Skill",
            Ui.Picture("Icon").Sized(56).Pinned(Anchor.Left, 14).Grab(out skill._icon),
            Ui.Text("skill_prophet_main_name", Theme.Strong).Aligned(Anchor.Left).Inset(100, 0, 90, 0)
                .Grab(out skill._nameLocalized),
            expand.Pinned(Anchor.Right, 14)).Sized(0, 72).With(skill);
    });

    public static readonly Asset<SceneObject> ExpandedSkill = new("ExpandedSkillElement", () =>
        Ui.Node("Media", Ui.Shape("Well", Theme.Well), Ui.Picture("Picture").Inset(12).Grab(out Image media))
            .Sized(0, 124).With(new ExpandedSkillElement { _media = media }));

    /// <summary>Prices in the game's currency and in money; nothing is sold yet, so the screens keep it hidden.</summary>
    public static SceneObject Pricing(out PricingComponent pricing)
    {
        pricing = new PricingComponent();
        return Ui.Row("Pricing", 12,
            Ui.Icon("currency_diamond", 32), Ui.Label("Virtual", Theme.Readout).Sized(120, 40).Grab(out pricing._virtualCurrency),
            Ui.Icon("currency_coin", 32), Ui.Label("Real", Theme.Readout).Sized(120, 40).Grab(out pricing._realCurrency))
            .Sized(0, 40).Pinned(Anchor.BottomLeft).With(pricing);
    }

    /// <summary>Two texts of which the first is shown; the second is named after its key's last word.</summary>
    public static SceneObject Introduction(string name, string overviewKey, string secondKey, out IntroductionComponent intro)
    {
        intro = new IntroductionComponent();
        // Both texts fill the same node, so only one may be visible at a time. The second is named
        // "Lore" for each caller, even for the ship skin, whose key ends in "customize";
        // CommanderTabs passes these same two names to SwitchTab.
        var layouts = Ui.Node("Layouts",
            Ui.Text(overviewKey, Theme.Body with { Size = 26, Color = Theme.Muted }).Named("Overview").Aligned(Anchor.TopLeft)
                .Grab(out intro._overviewLocalized),
            Ui.Text(secondKey, Theme.Body with { Size = 26 }).Named("Lore").Aligned(Anchor.TopLeft).Hidden()
                .Grab(out intro._loreLocalized));
        intro._layoutContent = layouts.RectTransform;
        return Ui.Node(name, layouts).With(intro);
    }

    static SceneObject Tile(string name, float size, out Image portrait, out SceneObject selected)
    {
        // The negative margins push the badge 6 units past the tile's corner. It starts hidden,
        // and the element that receives it holds it as _selectedParticle.
        var badge = Ui.Node("Selected", Ui.Shape("Plate", Theme.Plate with { Cut = Corners.Diagonal(8) }).Colored(Theme.Teal),
            Ui.Icon("check", 28).Colored(Theme.Ink)).Sized(40).Pinned(Anchor.TopRight, -6, -6).Hidden();
        selected = badge;
        var inner = Ui.Node("Inner",
            Ui.Shape("Well", Theme.Well with { Border = Theme.Line.WithAlpha(0.6f) }),
            Ui.Picture("Portrait").Inset(10).Grab(out portrait),
            Ui.Shape("Highlight", Theme.Frame with { Fill = Color.White.WithAlpha(0), FillEnd = Color.White.WithAlpha(0.12f) })
                .Grab(out Image highlight),
            badge);
        // The tint acts on the highlight rather than on the tile, and its first colour has alpha
        // 0, so the highlight doesn't cover the portrait at rest.
        return Ui.Node(name, inner).With(new Image { Color = Color.Clear }).Sized(size)
            .Clickable(new StateTint(highlight, new(Theme.Line.WithAlpha(0), Theme.Teal, Theme.Amber, Theme.Disabled)))
            .Sounding(Tavrik.AudioManager.AUDIO_CONSTANTS.SFX_UI_Button_Tab_Com_Ship);
    }

    static SceneObject Bar(int index) =>
        Ui.Shape($"Bar{index}", Theme.Plate with { Cut = 0, Slant = 8, Glow = default }).Sized(40, 20);
}
