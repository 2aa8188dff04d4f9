/*
 * Listens for created ships until one is the player's own, adds that ship's transform to the
 * target group, and stops listening, so that later own ships are not added.
 */
namespace Zorvane.Game;

/// <summary>Adds the first own ship to the target group on its object.</summary>
public sealed class TargetGroupComponent : Component
{
    ShipController _shipController = null!;
    TargetGroup _targetGroup = null!;

    protected override void OnFirstFrame()
    {
        _targetGroup = Require<TargetGroup>();
        _shipController = ZVApplication.controllers.Get<ShipController>();
        _shipController.onShipCreated += SetShip;
    }

    void SetShip(BaseShip ship, bool isMine)
    {
        // Ships of others leave the subscription in place, and the wait goes on.
        if (!isMine) return;

        Log.Info($"{nameof(TargetGroupComponent)}.SetShip(BaseShip ship) received a ship named {ship.Object.Name}");
        _shipController.onShipCreated -= SetShip;
        _targetGroup.Add(ship.Transform, weight: 1, radius: 1);
    }
}
