namespace Zorvane.Game;

/// <summary>Keeps the ship that was hit from hopping for a few seconds.</summary>
public sealed class StopMovement : ShipEffect<StopMovementObject>
{
    [Authored] internal int _durationInSeconds;

    protected override void Start(StopMovementObject effect, BaseShip? owner, ProjectileData.AmmoType ammoType, ProjectileHitInfo info) =>
        effect.ApplyStopMovement(owner, ammoType, info.HitBaseShip!, _durationInSeconds);
}
