namespace Zorvane.Content;

/// <summary>
/// The tutorial: aiming, force, hopping, five items, the shield and shooting, one step after the other. Every planet is
/// indestructible, so that no step can lose what it needs.
/// </summary>
static class TutorialScene
{
    /// <summary>The player's ship of each skin, with the tutorial's input and no special.</summary>
    public static readonly Asset<SceneObject>[] PlayerShips =
    [
        .. Commanders.Skins.Select(skin =>
            new Asset<SceneObject>($"Tutorial/{skin.Id}", () => Ships.Commanded(skin, skin.Id, new TutorialPlayerShip()))),
    ];

    public static IEnumerable<SceneObject> Build()
    {
        var world = new TutorialWorld();
        var hud = new TutorialHudView();
        var alert = Overlays.Alert();
        hud._modalCanvas = alert.Require<Canvas>();
        hud._sleepingShips = [world.Shooter];
        var hudObjects = MatchHud.Objects(new HudOptions
        {
            View = hud,
            Opponents = [.. world.Targets.Where(target => target.Object.IsActive)],
            Locked = [ActionType.MainShot, ActionType.SecondaryShot, ActionType.Special, ActionType.Shield],
            ShowsHint = false,
        });

        var view = new TutorialView();
        var steps = TutorialSteps.Build(world, hud);
        view._tutorialEvents = [.. steps.Select(step => step.Require<BaseTutorialComponent>())];
        return
        [
            MatchScene.Game(view, [.. world.ItemSpawners.Select(spawner => spawner.Require<ConsumableIngameItemSpawner>())]),
            MatchScene.View(new SinglePlayerView()),
            CameraRigs.Match(Mood.Teal, levelRadius: 22),
            Planets.View(),
            .. world.Bodies,
            MatchScene.Spawns(new TutorialShipView(), PlayerShip, world.Start),
            new SceneObject("Guard").With(new TutorialShipGuard()),
            .. world.Marks,
            .. world.ItemSpawners,
            .. world.Drones,
            .. hudObjects,
            TutorialHints.Build(),
            new SceneObject("Steps") { Children = steps },

            // The HUD view puts the alert at the HUD's own sorting order, so it has to come after the HUD to stay above it.
            alert,
        ];
    }

    static BaseShip PlayerShip =>
        PlayerShips.First(asset => asset.Name == $"Tutorial/{Commanders.SelectedSkin.Id}").Value.Require<BaseShip>();
}
