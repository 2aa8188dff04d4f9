/*
 * Waits one frame, then listens for created ships until the own ship appears, and from then on
 * listens to that ship's damage. Each hit by a skill restarts the flash, which drives the volume's
 * weight along the curve, and adds to the screen shake.
 */
using Tavrik.FX;

namespace Zorvane.Game;

/// <summary>Flashes and shakes the screen when a skill damages the own ship.</summary>
public sealed class VfxPostProcessing : Component
{
    const float TraumaPerHit = 0.5f;

    [Authored] internal PostProcessVolume _damagePostProcess = null!;

    /// <summary>The volume's weight over the flash, from 0 to 1.</summary>
    [Authored] internal Curve _damageCurve = null!;

    [Authored] internal float _damageVfxDuration;

    ShipController _shipController = null!;
    BaseShip? _myShip;

    protected override void OnFirstFrame() => StartRoutine(WatchForOwnShip());

    protected override void OnDestroyed() => _myShip?.Events.onDamaged -= OnDamaged;

    IEnumerator<Wait> WatchForOwnShip()
    {
        yield return Wait.Frame;

        _shipController = ZVApplication.controllers.Get<ShipController>();
        _shipController.onShipCreated += OnShipCreated;
    }

    void OnShipCreated(BaseShip ship, bool isMine)
    {
        if (!isMine) return;

        _myShip = ship;
        ship.Events.onDamaged += OnDamaged;
        _shipController.onShipCreated -= OnShipCreated;
    }

    void OnDamaged((float Damage, DamageGiver Giver) hit)
    {
        if (hit.Giver.type != DamageType.Skill) return;

        // Restarting keeps two flashes from writing the weight at once. The routine that waits for
        // the ship is not cut off, since it has ended before any damage can be reported.
        StopAllRoutines();
        StartRoutine(Flash());
        ScreenShake.Add(TraumaPerHit);
    }

    IEnumerator<Wait> Flash()
    {
        // Raised just for the flash; a flash cut short leaves it at 1 for its successor, which
        // lowers it on finishing.
        _damagePostProcess.Priority = 1;
        foreach (var progress in FrameProgress.Over(_damageVfxDuration))
        {
            _damagePostProcess.Weight = _damageCurve.Evaluate(progress);
            yield return Wait.Frame;
        }

        _damagePostProcess.Priority = 0;
    }
}
