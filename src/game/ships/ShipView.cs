namespace Zorvane.Game;

/// <summary>Says which ship the local player gets, and where ships start.</summary>
public class ShipView : BaseView
{
    [Authored] internal SpawnPointsListComponent spawnPoints = null!;
    [Authored] internal BaseShip? _shipTemplate;

    public BaseShip? PlayerShip => (__controller as ShipController)?.PlayerShip;

    public BaseShip? GetShipTemplate() => _shipTemplate;

    public SpawnPointsListComponent GetSpawnPoints() => spawnPoints;

    protected override void LocateController() => __controller = ZVApplication.controllers.Create<ShipController>(this);
}
