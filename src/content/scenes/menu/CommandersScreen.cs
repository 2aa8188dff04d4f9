/*
 * Assembles the commanders page and wires its components to one another. The list panel carries
 * CommandersComponent and the stage carries SpaceshipComponent; each refers to a highlighted panel
 * that shows the current choice. Figure creates the commander's highlighted panel and Details
 * later adds the attributes, skills and story to that same object, so Figure has to run first. The
 * view receives only the select button and the selected mark, and the caller attaches it.
 */
namespace Zorvane.Content;

/// <summary>The commanders screen: the list, the chosen commander's figure and ships, and its attributes, skills and story.</summary>
static class CommandersScreen
{
    public static SceneObject Build(out CommandersView view)
    {
        view = new CommandersView();
        // The template is the element component on the asset's object, not the object itself;
        // Require fetches it, so the asset must carry a CommanderElement.
        var commanders = new CommandersComponent { _template = CommanderTiles.Commander.Value.Require<CommanderElement>() };
        var ships = new SpaceshipComponent { _template = CommanderTiles.Ship.Value.Require<SpaceshipElement>() };

        // The component gets the bare column as its content, while the surrounding panel adds the
        // padding and the frame. Entries placed in the content are therefore laid out by the
        // column.
        var list = Ui.Column("List", 18);
        commanders._content = list;
        var shipList = Ui.Column("Ships", 18);
        ships._content = shipList;

        // The button sits in a holder node, and the view gets the button itself. The selected mark
        // below shares the same Choice area in SkinPanel, so the two occupy one spot.
        var select = Ui.Node("SelectHolder",
            Ui.PrimaryButton("Select", "commanders_select", "check", Theme.Amber).Grab(out view._selectButton)
                .Sounding(Tavrik.AudioManager.AUDIO_CONSTANTS.SFX_UI_Button_Confirm));
        view._selectedCommanderParticle = Ui.Row("Selected", 12, Ui.Icon("check", 36).Colored(Theme.Teal),
            Ui.Text("commanders_selected", Theme.Action with { Color = Theme.Teal }).Sized(0, 40)).Aligned(Anchor.Center);

        // Figure runs here and stores its panel in commanders, which Details reads in the return
        // statement. Moving Details above this statement would hand it a panel that is not there
        // yet.
        var stage = Ui.Node("Stage",
            Figure(commanders),
            Ui.Panel("ShipPanel", shipList.Padded(new(18, 18)).Aligned(Anchor.Top)).Sized(190, 360)
                .Pinned(Anchor.TopRight, 0, 0),
            SkinPanel(ships, select, view._selectedCommanderParticle)
                .Spanning(Anchor.BottomLeft, Anchor.BottomRight, new(0, -230, 0, 0)));

        // The stage's insets follow from the side panels: 200 for the list plus a gap of 30 makes
        // 230, and 700 for the details plus 30 makes 730. Change a panel's width and its inset
        // together.
        return Ui.Node("Content",
            Ui.Panel("CommanderPanel", list.Padded(new(20, 24)).Aligned(Anchor.Top).With(commanders))
                .Spanning(Anchor.BottomLeft, Anchor.TopLeft, new(0, 0, -200, 0)),
            stage.Inset(230, 0, 730, 0).With(ships),
            Details(commanders).Spanning(Anchor.BottomRight, Anchor.TopRight, new(-700, 0, 0, 0)));
    }

    static SceneObject Figure(CommandersComponent commanders)
    {
        var panel = new HighlightedCommanderComponent();
        commanders._highlightedCommanderComponent = panel;
        // The insets keep clear of the stage's other blocks. The name row leaves 220 on the right
        // for the ship panel's 190 plus a gap of 30; the body starts below the row's 90 and ends
        // 240 above the bottom, just over the skin panel's 230.
        return Ui.Node("Figure",
            Ui.Picture("Glow", Art.Get("effects/glow")).Colored(Theme.Teal.WithAlpha(0.35f)).Inset(40, 60, 240, 200),
            Ui.Picture("FullBody").Inset(0, 90, 220, 240).Grab(out panel._fullBody),
            Ui.Row("Name", 18,
                Ui.Node("Frame", Ui.Shape("Well", Theme.Well with { Border = Theme.Teal }),
                    Ui.Picture("Portrait").Inset(5).Grab(out panel._portrait)).Sized(84),
                Ui.Column("Words", 2,
                    Ui.Text("comm_prophet_name", Theme.Title).Aligned(Anchor.Left).Sized(0, 60).Grab(out panel._nameLocalized),
                    Ui.Text("comm_prophet_catch", Theme.Caption with { Color = Theme.Amber, Wraps = false })
                        .Aligned(Anchor.Left).Sized(0, 32).Grab(out panel._catchPhraseLocalized)).Flex())
                .Spanning(Anchor.TopLeft, Anchor.TopRight, new(0, 0, 220, -90)),
            CommanderTiles.Pricing(out panel._pricingComponent).Hidden())
            .With(panel);
    }

    static SceneObject SkinPanel(SpaceshipComponent ships, SceneObject select, SceneObject selected)
    {
        var panel = new HighlightedSpaceshipComponent();
        ships._highlightedSpaceshipComponent = panel;
        var intro = CommanderTiles.Introduction("SkinText", "comm_prophet_ship_skin01_overview",
            "comm_prophet_ship_skin01_customize", out panel._introductionComponent);

        // The words start at 226, which is the thumbnail's margin of 28, its width of 170 and
        // another 28. On the right, 350 leaves 20 beside the choice, which takes 30 + 300. The
        // full body picture is a hidden single unit, there only so that the component's field has
        // an image.
        return Ui.Panel("Skin",
            Ui.Node("Thumb", Ui.Shape("Well", Theme.Well), Ui.Picture("Thumbnail").Inset(14).Grab(out panel._portrait))
                .Sized(170).Pinned(Anchor.Left, 28),
            Ui.Column("Words", 8,
                Ui.Text("commanders_ship", Theme.Caption with { Wraps = false }).Aligned(Anchor.Left).Sized(0, 30),
                Ui.Text("comm_prophet_ship_skin01_name", Theme.Heading with { Size = 36 }).Aligned(Anchor.Left).Sized(0, 48)
                    .Grab(out panel._nameLocalized),
                intro.Sized(0, 80)).Inset(226, 24, 350, 20),
            Ui.Picture("FullBody").Sized(1).Hidden().Grab(out panel._fullBody),
            Ui.Node("Choice", select, selected).Sized(300, Theme.ControlHeight + 10).Pinned(Anchor.Right, 30),
            CommanderTiles.Pricing(out panel._pricingComponent).Hidden())
            .With(panel);
    }

    static SceneObject Details(CommandersComponent commanders)
    {
        // This is the panel that Figure made, so the fields set here end up on the component
        // attached to the figure, although their objects stand in another panel.
        var panel = commanders._highlightedCommanderComponent;
        var statuses = new StatusComponent { _template = CommanderTiles.StatusRow.Value.Require<StatusElement>() };
        var skills = new SkillsComponent
        {
            _template = CommanderTiles.Skill.Value.Require<SkillElement>(),
            _expandedTemplate = CommanderTiles.ExpandedSkill.Value.Require<ExpandedSkillElement>(),
        };
        (panel._statusComponent, panel._skillsComponent) = (statuses, skills);
        // Two columns fit: 700 less 2 x 36 of padding leaves 628, and 300 + 16 + 300 takes 616.
        // The height of 124 below holds two rows, 52 + 16 + 52 = 120, so a fifth status would need
        // more room.
        var statusGrid = Ui.Grid("Statuses", new(300, 52), 16).With(statuses);
        statuses._content = statusGrid;
        var skillList = Ui.Column("Skills", 10).With(skills);
        skills._content = skillList;

        return Ui.Panel("Details", Ui.Column("Column", 14,
            Ui.Text("commanders_attributes", Theme.Heading).Aligned(Anchor.Left).Sized(0, 44),
            statusGrid.Sized(0, 124),
            Ui.Text("commanders_skills", Theme.Heading).Aligned(Anchor.Left).Sized(0, 44),
            skillList.Sized(0, 390),
            CommanderTabs.Build(out panel._introductionComponent).Flex()).Padded(new(36, 28)));
    }
}
