/*
 * Switches the virtual camera between two follow targets: the target group, which holds the ship,
 * and a free helper transform. Drags and scripted moves go through FollowHelper before they move
 * the helper, and CenterOnPlayer hands the camera back to the group. SetView has to run before the
 * first frame, which reads the target group. Each frame polls the pointer and also switches the
 * HUD's pointer hits off during a drag.
 */
namespace Zorvane.Game;

/// <summary>Decides what the camera follows: the own ship, or a helper that drags and scripted moves push around.</summary>
public sealed class CameraTargetComponent : Component
{
    const float ShortestDrag = 0.001f;

    /// <summary>Set whenever the camera leaves the ship.</summary>
    public bool _freeCamera;

    [Authored] internal Transform? _freeCameraHelper;

    /// <summary>At 2 the scene follows the pointer one to one.</summary>
    [Authored] internal float _panSensitivity = 2;

    [Authored] internal float _maxOffset = 100;

    CameraView _view = null!;
    TargetGroup _targetGroup = null!;
    ViewportBoundingBox? _cameraBounds;
    BaseShip? _ship;
    Vector2 _currTouch;
    /// <summary>
    /// True from a press off the HUD until the pointer touches the HUD or a second finger lands; a
    /// drag then needs a new press.
    /// </summary>
    bool _isValid;
    bool _isPanning;
    /// <summary>
    /// False while a scripted move runs, which keeps the player from dragging against it.
    /// </summary>
    bool _canUseZoom = true;

    Transform Helper => _freeCameraHelper ??= Scenes.Find("FreeCamera_Helper")!.Transform;

    public void SetView(CameraView view) => (_view, _targetGroup) = (view, view.GetTargetGroup());

    public void SetShip(BaseShip ship) => _ship = ship;

    public void SetCameraDependencies(ViewportBoundingBox cameraBounds, TargetGroup targetGroup)
    {
        (_cameraBounds, _targetGroup) = (cameraBounds, targetGroup);
        if (_ship.Exists()) targetGroup.Add(_ship.Transform, weight: 1, radius: 1);
    }

    /// <summary>Without an own ship the camera keeps its target.</summary>
    public void CenterOnPlayer()
    {
        if (!_ship.Exists()) return;

        // Clearing first drops other targets and keeps the ship from being listed twice.
        _targetGroup.Members.Clear();
        _targetGroup.Add(_ship.Transform, weight: 1, radius: 1);
        _view.GetVirtualCamera().Follow = _targetGroup.Transform;
        Helper.Object.SetParent(_targetGroup.Object);
        // The helper rests on the group, so the next drag starts from where the camera was
        // looking.
        Helper.LocalPosition = Vector2.Zero;
    }

    /// <summary>Moves the scene along with a pointer that moved by some pixels.</summary>
    public void OnPanDelta(Vector2 delta)
    {
        FollowHelper();
        // The view is twice the orthographic size high, so size 10 on a screen 1000 pixels high
        // gives 0.02 units per pixel. A drag of 50 pixels to the right moves the helper 1 unit
        // left, and the scene appears to follow the pointer.
        var way = -delta * (_view._camera.OrthographicSize * _panSensitivity / Screen.Height);
        Helper.Position = WithinBounds(Helper.Position + way.Rotated(Helper.Rotation));
    }

    public void SetCameraPosition(Vector2 position, bool isCinematic, float timeToMovement)
    {
        FollowHelper();
        if (!isCinematic)
        {
            Helper.Position = WithinBounds(position);
            return;
        }

        // A new move replaces the running one, so two routines never pull the helper at once.
        StopAllRoutines();
        StartRoutine(MoveCameraTo(WithinBounds(position), timeToMovement));
    }

    protected override void OnFirstFrame() => Helper.Position = _targetGroup.Transform.Position;

    protected override void EachFrame()
    {
        if (!_view.CanUseZoom || !_canUseZoom) return;

        var released = Input.WasReleased(MouseButton.Left) || Input.WasReleased(MouseButton.Middle);
        // Runs before the HUD check below, so a drag released over the HUD still ends.
        if (released) EndDrag();

        if (Input.Touches.Count > 1 || UIUtilities.IsPointerOverUIObject())
        {
            _isValid = false;
            return;
        }

        if (Input.Touches.Count == 0 || released) _view.SetUIinput(true);
        if (!Input.IsHeld(MouseButton.Right)) Drag();
        if (Input.WasPressed(Key.Space)) CenterOnPlayer();
    }

    void Drag()
    {
        if (Input.WasPressed(MouseButton.Left) || Input.WasPressed(MouseButton.Middle))
        {
            (_currTouch, _isValid) = (Input.MousePosition, true);
            _view.SetUIinput(false);
        }
        else if (_isValid && (Input.IsHeld(MouseButton.Left) || Input.IsHeld(MouseButton.Middle)))
        {
            var delta = Input.MousePosition - _currTouch;
            // Updated before the length check, so movements too short to count are dropped and do
            // not add up.
            _currTouch = Input.MousePosition;
            CursorSystem.instance?.ActivateCursorSquare();
            if (delta.Length() <= ShortestDrag || _cameraBounds is null) return;

            _isPanning = true;
            OnPanDelta(delta);
        }
    }

    void EndDrag()
    {
        if (_isPanning) _view.SetUIinput(true);
        _isPanning = false;
        CursorSystem.instance?.ActivateCursorDefault();
    }

    void FollowHelper()
    {
        _view.GetVirtualCamera().Follow = Helper;
        // Detached from the group, the helper no longer moves along with it.
        Helper.Object.SetParent(null);
        _freeCamera = true;
    }

    /// <summary>
    /// Clamps each axis by itself: with an offset of 100, (150, -20) becomes (100, -20).
    /// </summary>
    Vector2 WithinBounds(Vector2 position) => Vector2.Clamp(position, new Vector2(-_maxOffset), new Vector2(_maxOffset));

    IEnumerator<Wait> MoveCameraTo(Vector2 position, float time)
    {
        _canUseZoom = false;
        // Taken once, so that progress runs between two fixed ends.
        var start = Helper.Position;
        foreach (var progress in FrameProgress.Over(time))
        {
            Helper.Position = Maths.Lerp(start, position, progress);
            yield return Wait.Frame;
        }

        _canUseZoom = true;
    }
}
