/*
 * Defines the templates for the ship, the box and the planet of a room match, and the planet looks
 * the level chooses from. Each template's asset name is also its object's name, and other code
 * refers to it by that name, so the two must stay equal.
 */
namespace Zorvane.Content;

/// <summary>What the clients of a room match ask each other to make: the ships, the box and the planets.</summary>
static class RoomTemplates
{
    /// <summary>
    /// The match manager is given this name as its ship template, so the asset below has to be
    /// registered under it.
    /// </summary>
    public const string ShipName = "OlderShip";

    public static readonly Asset<SceneObject> Ship = new(ShipName, BuildShip);

    /// <summary>
    /// The collider is a trigger, so it detects a ship without blocking it. Its radius of 0.7
    /// reaches slightly past the picture, which is 1.3 wide.
    /// </summary>
    public static readonly Asset<SceneObject> Box = new(RandomOnlineDrop.BoxTemplateName, () => new SceneObject(RandomOnlineDrop.BoxTemplateName)
    {
        Layer = Layers.Item,
        Components =
        [
            new NetworkViewComponent { _alwaysBelongsToMaster = true },
            new CircleCollider { Radius = 0.7f, IsTrigger = true },
            new SpriteRenderer { Sprite = Art.Get("items/box"), Width = 1.3f, SortingOrder = Order.Ship },
            new NetworkColectableBox(),
        ],
    });

    /// <summary>
    /// Has no picture or collider of its own; the looks are in Visuals.
    /// </summary>
    public static readonly Asset<SceneObject> Planet = new(ProceduralMultiplayerPlanet.TemplateName, () =>
        new SceneObject(ProceduralMultiplayerPlanet.TemplateName).With(
            new NetworkViewComponent { _alwaysBelongsToMaster = true }, new ProceduralMultiplayerPlanet()));

    /// <summary>The looks that the level picks from, all of them solid at size 1.</summary>
    public static PlanetVisual[] Visuals =>
    [
        Visual(PlanetName.oen_babalia, 3),
        Visual(PlanetName.oen_danbar, 3.4f),
        Visual(PlanetName.oen_coralina, 2.8f),
        Visual(PlanetName.FrostedOenPlanet, 3),
        Visual(PlanetName.MoonC5, 2.4f),
    ];

    /// <summary>
    /// One radius feeds the planet's size, the stored value and the mass, so the three agree.
    /// Visuals calls this anew whenever it is read, which creates new planet objects.
    /// </summary>
    static PlanetVisual Visual(PlanetName kind, float radius) =>
        new(Planets.Create(kind, Vector2.Zero, radius, destructible: false), radius, Planets.MassOf(radius));

    // The ships of this match stand where they spawn: nothing in it moves or fires them.
    static SceneObject BuildShip()
    {
        var skin = Commanders.Prophet.Skins.First();
        var look = new ShipVisuals(skin.Picture, Color.White);
        var view = NetworkTemplates.Bounded(NetworkTemplates.ShipKind, 1);
        var halo = ShipVisuals.Halo(Color.White);
        var pivot = new SceneObject("Trail") { At = new(-0.45f, -0.1f) };
        // The same network view is referenced here and attached below; a second instance would
        // leave the ship tied to a view that is not on its object.
        var ship = new ShipSystem { _gunTransform = look.Gun, _deathEffect = Turrets.Wreck(Color.White, 2.4f), _networkView = view };

        // The halo, trail pivot and wreck are children because the components above refer to them,
        // and they have to travel with the ship.
        return new SceneObject(ShipName)
        {
            Tag = Tags.Player,
            Layer = Layers.Player,
            Components =
            [
                new RigidBody { Kind = BodyKind.Kinematic },
                new CircleCollider { Radius = Ships.Radius },
                new ShipHealth(),
                ship,
                view,
                new TransformSync(),
                new OlderShipLook { _colorSprites = [halo.Require<SpriteRenderer>()], _trailPivot = pivot.Transform },
            ],
            Children = [halo, look.Root, pivot, ship._deathEffect],
        };
    }
}
