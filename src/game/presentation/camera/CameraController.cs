namespace Zorvane.Game;

/// <summary>What the rest of the game can ask of the match camera. It hands each own ship to the camera to follow.</summary>
public sealed class CameraController : BaseController
{
    ShipController? _shipController;
    HudController? _hudController;

    CameraView View => (CameraView)__view;

    HudController Hud => _hudController ??= ZVApplication.controllers.Get<HudController>();

    public void RecenterOnPlayer() => View.RecenterOnPlayer();

    /// <summary>Goes to the given mode when forced and toggles otherwise; either way the camera recentres.</summary>
    public void SetMinimap(bool forceState, bool isMinimap) => View.SetMinimap(forceState, isMinimap);

    public bool CheckMinimapStatus() => View.CheckMinimapStatus();

    public void SetGameCullingMask(GameCullingMaskType type) => View.SetCullingMask(type);

    public void SetCameraPosition(Vector2 position, float zoomValue, bool isCinematic = false, float timeToMove = 1) =>
        View.SetCameraPosition(position, zoomValue, isCinematic, timeToMove);

    public void SetCanvasRaycaster(bool enable) => Hud.SetCanvasRaycaster(enable);

    public InputJoystickComponent GetJoystick() => Hud.GetJoystick();

    public override void Start()
    {
        _shipController = ZVApplication.controllers.Get<ShipController>();
        _shipController.onShipCreated += OnShipCreated;
        _hudController = ZVApplication.controllers.Get<HudController>();
    }

    public override void OnViewDestroyed()
    {
        base.OnViewDestroyed();
        _shipController?.onShipCreated -= OnShipCreated;
    }

    void OnShipCreated(BaseShip ship, bool isMine)
    {
        if (isMine) View.SetLocalShip(ship);
    }
}
