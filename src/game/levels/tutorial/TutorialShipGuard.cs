namespace Zorvane.Game;

/// <summary>
/// Keeps the player's ship alive through the tutorial: it mends faster than the scene's shots, its own included, can
/// wear it down, so that no step is lost to a death.
/// </summary>
public sealed class TutorialShipGuard : Component
{
    [Authored] internal float _healthPerSecond = 30;

    ShipController? _shipController;

    protected override void OnFirstFrame()
    {
        _shipController = ZVApplication.controllers.Get<ShipController>();
        _shipController.onShipCreated += OnShipCreated;
    }

    protected override void OnDestroyed() => _shipController?.onShipCreated -= OnShipCreated;

    void OnShipCreated(BaseShip ship, bool isMine)
    {
        if (isMine) ship.AddHealthRecovery(_healthPerSecond, HealthGiver.Recover);
    }
}
