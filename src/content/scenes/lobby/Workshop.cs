/*
 * Builds the workshop as a single node parked below the lobby and hands back the button that opens
 * it. Build creates the UI_Research component first, because Tabs, Research and Upgrade write
 * their buttons and labels straight into its fields while the tree is put together. The crafting
 * and equipment panels come from WorkshopPanels and share one node, with equipment hidden at the
 * start.
 */
namespace Zorvane.Content;

/// <summary>The lobby's workshop: the research upgrades, and the crafting and equipment panels that it switches between.</summary>
static class Workshop
{
    /// <summary>The screen waits below the lobby; the button that brings it up goes on the main panel.</summary>
    public static SceneObject Build(UI_Lobby lobby, TrailEquipmentManager shipTrail, out SceneObject openButton)
    {
        // One instance serves both uses below: the research component refers to it, and the
        // returned screen carries it as a component.
        var upgrades = new PlayerUpgradeManager { _upgradeIngredient = Crafting.Alloy };
        var research = new UI_Research
        {
            _researchScreen = new UI_ScreenTweener { _direction = UI_ScreenTweener.Direction.down },
            _mainScreen = lobby._lobbyPanel,
            _playerUpgradeManager = upgrades,
            _craftPanel = WorkshopPanels.Crafting(),
            _equipPanel = WorkshopPanels.Equipment(shipTrail).Hidden(),
        };

        // The ship makes room for the panels, and shows its trail again on the main panel.
        openButton = Ui.Button("Workshop", "workshop_open", "research").Grab(out research._btnResearch)
            .OnClick(lobby._ship, ship => ship.Hide(ShipMenuMovement.Direction.down));
        // Back runs two handlers: one tells the research component, the other calls Show on the
        // ship as the counterpart of the Hide on the open button. Escape is bound to the same
        // button, so it takes the same path.
        var screen = Ui.Node("Workshop",
            Ui.Text("workshop_title", Theme.Title).Sized(900, 76).Pinned(Anchor.Top, 0, Theme.Margin),
            Ui.Button("Back", "lobby_back", "back").Sized(240, Theme.ControlHeight).With(new ButtonShortcut { _key = Key.Escape })
                .Pinned(Anchor.TopLeft, Theme.Margin, Theme.Margin).OnClick(research, shown => shown.BtnResearchClick()).OnClick(lobby._ship, ship => ship.Show()),
            Research(research).Sized(600, 0).Pinned(Anchor.BottomLeft, Theme.Margin, Theme.Margin),
            CombatDialogs.Notices(out _).Sized(460, 0).Pinned(Anchor.TopLeft, 330, Theme.Margin),
            Ui.Row("Tabs", Theme.Gap, Tabs(research))
                .Sized(0, Theme.ControlHeight).Pinned(Anchor.TopRight, Theme.Margin, 160),
            Ui.Node("Panels", research._craftPanel, research._equipPanel).Sized(1160, 760).Pinned(Anchor.BottomRight, Theme.Margin, Theme.Margin));

        // Beyond the bottom of even an upright monitor.
        screen.RectTransform.AnchoredPosition = new Vector2(0, -2 * Canvas.ReferenceSize.X);
        return screen.With(research, research._researchScreen, upgrades);
    }

    // A bar under the tab of the panel on show, since the two panels look alike from afar.
    static SceneObject[] Tabs(UI_Research research)
    {
        // Only the crafting mark starts visible, to agree with Build, where only the equipment
        // panel is hidden. Change both together, or the bar starts under the wrong tab.
        var (crafting, equipment) = (Chosen(), Chosen().Hidden());
        // Each press shows its own mark and hides the other, so one mark stays visible even if the
        // same tab is pressed twice. These handlers touch only the marks; the panels depend on the
        // buttons grabbed into the research component.
        return
        [
            Ui.Button("Crafting", "workshop_crafting", "inventory").Sized(360, Theme.ControlHeight).WithChildren(crafting)
                .Grab(out research._btnCrafting).OnClick(crafting, Show).OnClick(equipment, Hide),
            Ui.Button("Equipment", "workshop_equipment", "ship").Sized(360, Theme.ControlHeight).WithChildren(equipment)
                .Grab(out research._btnEquipment).OnClick(equipment, Show).OnClick(crafting, Hide),
        ];

        static SceneObject Chosen() => Ui.Shape("Chosen", new() { Fill = Theme.Teal }).Along(Anchor.Bottom, 5);
        static void Show(SceneObject mark) => mark.SetActive(true);
        static void Hide(SceneObject mark) => mark.SetActive(false);
    }

    /// <summary>
    /// The Force upgrade writes its level into _txtDistance, although its button goes to
    /// _btnUpgradeForce.
    /// </summary>
    static SceneObject Research(UI_Research research) => Ui.Column("Research", Theme.Gap,
        Ui.Text("workshop_research", Theme.Heading),
        Ui.Text("workshop_research_text", Theme.Caption).Sized(0, 100),
        Upgrade("Damage", out research._txtDamage, out research._btnUpgradeDamage),
        Upgrade("Force", out research._txtDistance, out research._btnUpgradeForce),
        Ui.Label("Status", Theme.Strong with { Color = Theme.Amber }).Sized(0, 44).Grab(out research._txtStatus))
        .Padded(40).On(Theme.Panel).Sized(0, 0);

    /// <summary>
    /// The name also selects the text key and the icon: "Force" gives workshop_upgrade_force and,
    /// like anything but "Damage", the range icon.
    /// </summary>
    static SceneObject Upgrade(string name, out Label level, out Button button) => Ui.Column(name, 12,
        Ui.Label("Level", Theme.Strong).Aligned(Anchor.Left).Sized(0, 40).Grab(out level),
        Ui.PrimaryButton("Upgrade", $"workshop_upgrade_{name.ToLowerInvariant()}", name == "Damage" ? "damage" : "range").Sized(0, Theme.ControlHeight).Grab(out button))
        .Padded(new(20, 16)).On(Theme.Card).Sized(0, 164);
}
