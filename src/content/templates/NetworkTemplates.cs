namespace Zorvane.Content;

/// <summary>The ships, shots and items of online matches, under the names by which clients ask each other to make them.</summary>
static class NetworkTemplates
{
    /// <summary>Every ship of either kind of online play, whatever its skin.</summary>
    public const string ShipKind = "ship";

    const string Prefix = NetworkShipController.TemplatePrefix;

    public static readonly Asset<SceneObject>[] AllShots =
        [.. Shots.All.Select(shot => Named(shot.TemplateName, name => Shot(shot, name)))];

    public static readonly Asset<SceneObject>[] AllShips =
        [.. Commanders.Skins.Select(skin => Named(skin.Id, name => Ship(skin, name)))];

    public static readonly Asset<SceneObject> HealthItem =
        Named("HealthItem", name => Items.Health(name, new NetworkHealthRecoveryItem()).With(MastersView()));

    public static readonly Asset<SceneObject> HeatItem =
        Named("HeatItem", name => Items.Heat(name, new NetworkHeatRecoveryItem()).With(MastersView()));

    /// <summary>
    /// The view of something that costs a frame far more than a shot, such as a ship, of which a client takes only so many
    /// from each player.
    /// </summary>
    public static NetworkViewComponent Bounded(string kind, int most) => new() { Kind = kind, MaxOfKind = most };

    /// <summary>The view of something that stays when its maker leaves, and that the next master client looks after.</summary>
    public static NetworkViewComponent MastersView(int sceneViewId = 0) =>
        new() { _alwaysBelongsToMaster = true, _selfInit = true, SceneViewId = sceneViewId };

    static Asset<SceneObject> Named(string name, Func<string, SceneObject> build) =>
        new(Prefix + name, () => build(Prefix + name));

    static SceneObject Shot(ShotDesign shot, string name) =>
        Projectiles.Build(shot, name, new NetworkProjectableProjectileComponent(), new NetworkCrossUniverseCloneComponent())
            .With(new NetworkViewComponent(), new TransformSync(), new OnNetworkInstantiateComponent());

    static SceneObject Ship(SkinDesign skin, string name)
    {
        var ship = new NetworkPlayerShip();
        var root = Ships.Commanded(
            skin, name, ship, ShotTemplate, new NetworkCrossUniverseCloneComponent(), MinimapElementType.Enemy);
        root.FindChild("Minimap")!.Require<MinimapDisplayComponent>().checkForPlayer = true;
        // A player flies one ship. Another would be one more player on every screen, and cost each client a ship's frame.
        return root.With(
            Bounded(ShipKind, 1),
            new TransformSync(),
            new TransformSync { Part = ship._gunTransform },
            new TransformSync { Part = root.Require<ShipFlipSprite>().shipVisual });
    }

    static ProjectableProjectileComponent ShotTemplate(ShotDesign shot) =>
        AllShots.First(asset => asset.Name == Prefix + shot.TemplateName).Value.Require<ProjectableProjectileComponent>();
}
