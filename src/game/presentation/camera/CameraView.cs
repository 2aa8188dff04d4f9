/*
 * Passes requests from the controller to the components for target, zoom and minimap, and gives
 * them access to the virtual camera, the target group and the HUD switch. On creation it hands
 * itself to all three, which call back through that reference. The culling mask and the permission
 * to zoom are set together, so a change of mode also decides whether the player can move the
 * camera.
 */
using Tavrik.FX;

namespace Zorvane.Game;

/// <summary>Holds the parts of the match camera together.</summary>
public sealed class CameraView : BaseView, ICameraView
{
    [Authored] internal CameraTargetComponent _cameraTargetComponent = null!;
    [Authored] internal CameraZoom _cameraZoom = null!;
    [Authored] internal VirtualCamera _virtualCamera = null!;
    [Authored] internal TargetGroup _targetGroup = null!;
    [Authored] internal CameraMinimap _cameraMinimap = null!;
    [Authored] internal ViewportBoundingBox _viewportBoundingBox = null!;
    [Authored] internal LayerMask _lobbyMask;
    [Authored] internal LayerMask _gameMask;
    [Authored] internal LayerMask _minimapMask;
    [Authored] internal Camera _camera = null!;
    [Authored] internal ShakeScreenConfig _shakescreen = new();

    GroupFraming _framing = null!;
    /// <summary>
    /// Stays false until SetCullingMask picks the game or the minimap, and blocks dragging as well
    /// as zooming.
    /// </summary>
    bool _canUseZoom;

    public bool CanUseZoom => _canUseZoom;

    CameraController Controller => (CameraController)__controller!;

    public VirtualCamera GetVirtualCamera() => _virtualCamera;

    public TargetGroup GetTargetGroup() => _targetGroup;

    public CameraTargetComponent GetCameraTarget() => _cameraTargetComponent;

    public InputJoystickComponent GetJoystick() => Controller.GetJoystick();

    public void RecenterOnPlayer() => _cameraTargetComponent.CenterOnPlayer();

    public void SetMinimap(bool forceState, bool isMinimap) => _cameraZoom.SetMinimap(forceState, isMinimap);

    public bool CheckMinimapStatus() => _cameraZoom.IsMinimap;

    public void SetVirtualCameraOrtho(float orthoSize) => _virtualCamera.OrthographicSize = orthoSize;

    /// <summary>
    /// Needs the framing that OnCreated looks up.
    /// </summary>
    public void SetVirtualCameraFramingTransposeLimits(float min, float max) =>
        (_framing.MinOrthographicSize, _framing.MaxOrthographicSize) = (min, max);

    /// <summary>Whether the HUD takes pointer hits.</summary>
    public void SetUIinput(bool status) => Controller.SetCanvasRaycaster(status);

    public void SetCullingMask(GameCullingMaskType type) => (_camera.CullingMask, _canUseZoom) = type switch
    {
        GameCullingMaskType.Game => (_gameMask, true),
        GameCullingMaskType.Lobby => (_lobbyMask, false),
        GameCullingMaskType.Minimap => (_minimapMask, true),
        _ => (_camera.CullingMask, _canUseZoom),
    };

    /// <summary>
    /// The ship has to be set before the last two calls, which both skip a missing ship. The
    /// dependencies add it to the group, and centring then clears the group and adds it again,
    /// leaving a single entry.
    /// </summary>
    public void SetLocalShip(BaseShip ship)
    {
        _viewportBoundingBox.SetLocalShip(ship);
        _cameraTargetComponent.SetShip(ship);
        _cameraTargetComponent.SetCameraDependencies(_viewportBoundingBox, _targetGroup);
        _cameraTargetComponent.CenterOnPlayer();
    }

    public void SetCameraPosition(Vector2 position, float zoomValue, bool isCinematic, float timeToMove)
    {
        _cameraTargetComponent.SetCameraPosition(position, isCinematic, timeToMove);
        // The zoom eases over timeToMove even when the move is not cinematic and the position
        // jumps at once.
        _cameraZoom.SetZoom(zoomValue, timeToMove);
    }

    protected override void LocateController() => __controller = ZVApplication.controllers.Create<CameraController>(this);

    protected override void OnCreated()
    {
        base.OnCreated();
        _framing = _virtualCamera.Require<GroupFraming>();
        SetViews();
        ScreenShake.SetData(_shakescreen);
    }

    void SetViews()
    {
        // Each component keeps this reference and uses it in its later callbacks, so it is handed
        // over during creation, ahead of their first frames.
        _cameraTargetComponent.SetView(this);
        _cameraZoom.SetView(this);
        _cameraMinimap.SetView(this);
    }
}
