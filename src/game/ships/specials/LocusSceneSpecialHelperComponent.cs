/*
 * Listens for created ships and, for a local one with both the helper component and a
 * LocusSpecial, rebuilds the list of teleport markers. CreateHelpers replaces the earlier markers,
 * so PositionTargets holds a single set, one for each spawn point.
 */
namespace Zorvane.Game;

/// <summary>Puts a teleport target on every spawn point of the scene, for a local ship that can teleport.</summary>
public sealed class LocusSceneSpecialHelperComponent : Component
{
    BaseShip? _ship;
    ShipController? _shipController;
    CommanderSpecialComponent? _commanderSpecial;

    public List<LocusSpecialHelper> PositionTargets { get; } = [];

    public void CreateHelpers(BaseShip ship, bool isMine)
    {
        if (!isMine || ship.Get<LocusShipSpecialHelper>() is null || _shipController is null) return;
        if (ship.SpecialComponent is not { SpecialData: LocusSpecial special } commanderSpecial) return;

        (_ship, _commanderSpecial) = (ship, commanderSpecial);
        // Markers may already be gone, so only existing ones are destroyed; clearing the list then
        // keeps dead entries out of it.
        foreach (var stale in PositionTargets.Where(marker => marker.Exists())) stale.Object.Destroy();
        PositionTargets.Clear();

        foreach (var spawnPoint in _shipController.GetSpawnPoints().SpawnPoints)
        {
            var marker = special.LocusSpecialHelper.Instantiate(spawnPoint.Position);
            marker.SetLocusSpecial(special);
            PositionTargets.Add(marker);
            // Markers start hidden, after being given their special and listed, so they can be
            // shown later through PositionTargets.
            marker.Object.SetActive(false);
        }

        Log.Info($"My list have {PositionTargets.Count} objects");
    }

    protected override void OnFirstFrame()
    {
        _shipController = ZVApplication.controllers.Find<ShipController>();
        // Without a ship controller nothing is subscribed, and no markers are made.
        _shipController?.onShipCreated += CreateHelpers;
    }

    protected override void OnDestroyed() => _shipController?.onShipCreated -= CreateHelpers;
}
