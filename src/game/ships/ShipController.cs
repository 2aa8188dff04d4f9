namespace Zorvane.Game;

/// <summary>Spawns the local player's ship and tells the rest of the scene about it.</summary>
public class ShipController : BaseController
{
    /// <summary>Carries the ship and whether it is the local player's; the ship has had its first frame by then.</summary>
    public Action<BaseShip, bool>? onShipCreated;

    public Action<DamageGiver>? onShipDied;

    protected BaseShip? _myShip;

    public List<BaseShip> PlayerShips { get; } = [];

    public BaseShip? PlayerShip => _myShip.OrNull();

    ShipView ShipView => (ShipView)__view;

    public SpawnPointsListComponent GetSpawnPoints() => ShipView.GetSpawnPoints();

    public override void Start()
    {
        base.Start();
        if (ShipView.GetShipTemplate() is { } template) ShipView.StartRoutine(Spawn(template));
    }

    public override void OnViewDestroyed()
    {
        base.OnViewDestroyed();
        _myShip?.Events.onDie -= OnShipDied;
    }

    protected void OnShipDied(BaseShip ship, DamageGiver giver) => onShipDied?.Invoke(giver);

    IEnumerator<Wait> Spawn(BaseShip template)
    {
        _myShip = template.Instantiate(GetSpawnPoints().SpawnPoints[0].Position);
        _myShip.Object.Name = "#PlayerShip";
        _myShip.Events.onDie += OnShipDied;

        yield return Wait.Frame;
        yield return Wait.Frame;

        onShipCreated?.Invoke(_myShip, true);
    }
}
