/*
 * Picks a fresh list of capabilities by the ship's network view and type. The order of a list is
 * part of its meaning: a capability solves its dependencies before later ones have their ship.
 */
namespace Zorvane.Game;

/// <summary>Decides which capabilities each kind of ship is made of, in the order in which they are set up and stepped.</summary>
public static class ShipCapabilityFactory
{
    /// <summary>
    /// The arms are tried from the top, so a ship with a NetworkView gets a network list whatever
    /// its type. A ship that matches none throws.
    /// </summary>
    public static IShipCapability[] GetCapabilities(BaseShip ship) => ship switch
    {
        _ when ship.Get<NetworkView>() is not null =>
            ship.IsClient ? GetNetworkPlayerShipCapabilities() : GetRemotePlayerShipCapabilities(),
        TutorialPlayerShip => GetTutorialPlayerShipCapabilities(),
        PlayerShip => GetPlayerShipCapabilities(),
        Turret => GetTurretCapabilities(),
        EnemyShip => GetEnemyShipCapabilities(),
        _ => throw new NotImplementedException($"No capabilities implemented for {ship.GetType().Name}"),
    };

    /// <summary>
    /// Builds on the remote list, so a capability added there reaches both kinds of network ship.
    /// The input is the HUD's own object, not a new one.
    /// </summary>
    public static IShipCapability[] GetNetworkPlayerShipCapabilities() =>
        [.. GetRemotePlayerShipCapabilities(), ZVApplication.controllers.Get<HudController>().hudInput, new NetworkSpecialImpl()];

    public static IShipCapability[] GetRemotePlayerShipCapabilities() =>
        [new HealthImpl(), new HeatImpl(), new NetworkMoverImpl(), new NetworkShooterImpl(), new NetworkShieldImpl()];

    public static IShipCapability[] GetTutorialPlayerShipCapabilities() =>
    [
        new HealthImpl(), new HeatImpl(), new MoverImpl(), new ShooterImpl(), new ShieldImpl(),
        ZVApplication.controllers.Get<TutorialHudController>().hudInput,
    ];

    public static IShipCapability[] GetPlayerShipCapabilities() =>
    [
        new HealthImpl(), new HeatImpl(), new MoverImpl(), new ShooterImpl(), new ShieldImpl(),
        ZVApplication.controllers.Get<HudController>().hudInput, new SpecialImpl(),
    ];

    /// <summary>
    /// Has no mover and no input, so nothing in this list makes a turret hop or choose an action.
    /// </summary>
    public static IShipCapability[] GetTurretCapabilities() =>
        [new HealthImpl(), new HeatImpl(), new ShooterImpl(), new ShieldImpl()];

    public static IShipCapability[] GetEnemyShipCapabilities() =>
        [new HealthImpl(), new HeatImpl(), new MoverImpl(), new ShooterImpl(), new ShieldImpl(), new InputAI()];
}
