namespace Zorvane.Content;

/// <summary>The two panels between which the workshop switches: the plans with their materials, and the trails.</summary>
static class WorkshopPanels
{
    const float ListWidth = 560;

    public static SceneObject Crafting()
    {
        var crafting = new UI_Crafting
        {
            _recipeTemplate = Card("Recipe", new StateColors(Color.White, Color.White, Theme.Teal, Theme.Disabled)).Sized(0, Theme.ControlHeight),
            // Bare, because the panel fills the first picture that it finds.
            _materialTemplate = Ui.Row("Material", 16, Ui.Picture("Icon").Sized(52), Ui.Label("Text", Theme.Strong).Aligned(Anchor.Left).Flex())
                .Padded(new(20, 6)).Sized(0, 72),
        };

        var recipes = Ui.Column("Recipes", 14).Grab(out Transform recipesList);
        // The first choice of a plan replaces the hint.
        var materials = Ui.Column("Materials", 14, Ui.Text("workshop_materials_hint", Theme.Caption).Sized(0, 70))
            .Sized(0, 0).Flex().Grab(out Transform materialsList);
        (crafting._recipesPanel, crafting._materialsPanel) = (recipesList, materialsList);
        return Ui.Row("CraftingPanel", 40,
            Ui.Column("Plans", Theme.Gap, Ui.Text("workshop_recipes", Theme.Heading), recipes).Sized(ListWidth, 0),
            Ui.Column("Needs", Theme.Gap,
                Ui.Text("workshop_materials", Theme.Heading),
                materials,
                Ui.PrimaryButton("Create", "workshop_create", "craft", Theme.Amber).Sized(0, Theme.ControlHeight)
                    .Styled<Button>(button => button.Interactable = false).Grab(out crafting._createButton))
                .Sized(ListWidth - 60, 0))
            .Padded(40).On(Theme.Panel).With(crafting);
    }

    // The piece that is worn cannot be pressed, and says so in teal.
    static SceneObject Piece() => Card("Piece", new StateColors(Color.White, Color.White, Theme.Teal, Theme.Teal)).Sized(340, Theme.ControlHeight);

    /// <summary>A card button whose label the panels write, and which tints it by its state.</summary>
    static SceneObject Card(string name, StateColors colors)
    {
        var card = Ui.CardButton(name, Ui.Label("Text", Theme.Action).Inset(new(20, 4)).Grab(out Label text));
        return card.Styled<Button>(button => button.Tints = [.. button.Tints, new StateTint(text, colors)]);
    }

    public static SceneObject Equipment(TrailEquipmentManager shipTrail)
    {
        var equipment = new UI_Equipment
        {
            _shipTrail = shipTrail,
            _buttonTemplate = Piece(),
        };

        return Ui.Column("EquipmentPanel", Theme.Gap,
            Ui.Text("workshop_trails", Theme.Heading),
            Ui.Text("workshop_trails_text", Theme.Caption).Sized(0, 70),
            Ui.Grid("Pieces", new(340, Theme.ControlHeight), Theme.Gap).Grab(out equipment._equipButtonPanel))
            .Padded(40).On(Theme.Panel).With(equipment);
    }
}
