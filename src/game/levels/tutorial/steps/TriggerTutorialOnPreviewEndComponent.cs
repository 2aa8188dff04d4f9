/*
 * Listens to the hop preview on the player's ship and raises completion whenever a simulation
 * finishes within the radius of this object, edge included.
 */
namespace Zorvane.Game;

/// <summary>A ring that reports when the player's hop is previewed to end inside it; the hop need not be made.</summary>
public sealed class TriggerTutorialOnPreviewEndComponent : BaseTutorialCompleteTriggerComponent
{
    [Authored] internal float _radius = 1.5f;

    ShipController? _shipController;
    TrajectoryProjectionComponent? _hopPreview;

    protected override void OnFirstFrame()
    {
        _shipController = ZVApplication.controllers.Get<ShipController>();
        _shipController.onShipCreated += OnShipCreated;
        // A ship made before the subscription raises no event here, so it is handed over directly.
        if (_shipController.PlayerShip is { } ship) OnShipCreated(ship, true);
    }

    protected override void OnDestroyed()
    {
        _shipController?.onShipCreated -= OnShipCreated;
        _hopPreview.OrNull()?.onSimulationFinished.RemoveListener(OnPreviewFinished);
    }

    void OnShipCreated(BaseShip ship, bool isMine)
    {
        // A ship can arrive both by event and from OnFirstFrame; the first preview stays, so the
        // listener is added once.
        if (!isMine || _hopPreview is not null) return;

        _hopPreview = ship.Require<TrajectoryProjectionComponent>();
        _hopPreview.onSimulationFinished.AddListener(OnPreviewFinished);
    }

    void OnPreviewFinished(Vector2 position, Vector2 velocity)
    {
        if (Vector2.Distance(position, Transform.Position) <= _radius) RaiseComplete();
    }
}
