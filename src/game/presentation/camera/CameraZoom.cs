namespace Zorvane.Game;

/// <summary>
/// Eases the virtual camera's lens within the game range or the wider minimap range. A pinch or the wheel may pull it a
/// little past the seam between the two, from where it springs back.
/// </summary>
public sealed class CameraZoom : Component
{
    const float ZoomPerPixel = 0.003f;
    const float ZoomPerNotch = 0.2f;
    const float ZoomResistance = 1.5f;
    const float SpringBackDelay = 0.01f;

    [Authored] internal CameraMinimap _minimapView = null!;

    /// <summary>The smallest and the largest orthographic size.</summary>
    [Authored] internal Vector2 ZoomRange;

    [Authored] internal Vector2 ZoomRangeMinimap;

    /// <summary>The seconds that an ease takes.</summary>
    [Authored] internal float zoomSpeed;

    [Authored] internal float zoomTouchSensitivity = 1;
    [Authored] internal float myTargetZoom;
    [Authored] internal float myCurreentZoom;
    [Authored] internal float zoomElasticBack = 1;

    /// <summary>Zooming never crosses from one range into the other.</summary>
    [Authored] internal bool lockMinimapTransition = true;

    ICameraView _view = null!;
    bool _canInputZoom = true;

    public bool IsMinimap { get; private set; }

    public void SetView(ICameraView view) => _view = view;

    public void SetMinimap(bool forceState, bool goToMinimap)
    {
        Log.Info($"Ser Minimap with force state: {forceState} and goToMinimap: {goToMinimap}");
        _view.RecenterOnPlayer();
        IsMinimap = forceState ? goToMinimap : !IsMinimap;
        _minimapView.ChangeToMinimap(IsMinimap);
        SetZoom(Middle(IsMinimap ? ZoomRangeMinimap : ZoomRange));
    }

    /// <summary>Zooms in for a positive value and out for a negative one.</summary>
    public void Zoom(float value)
    {
        var size = Camera.Main?.OrthographicSize ?? myCurreentZoom;
        var target = Maths.Clamp(myTargetZoom - size * value / ZoomResistance, ZoomRange.X, ZoomRangeMinimap.Y);
        var (minimapLimit, gameLimit) = (ZoomRangeMinimap.X - zoomElasticBack, ZoomRange.Y + zoomElasticBack);

        if (value > 0 && IsMinimap && target < minimapLimit)
            (IsMinimap, target) = lockMinimapTransition ? (true, minimapLimit) : (false, ZoomRange.Y);
        else if (value < 0 && !IsMinimap && target > gameLimit)
            (IsMinimap, target) = lockMinimapTransition ? (false, gameLimit) : (true, ZoomRangeMinimap.X);

        _minimapView.ChangeToMinimap(IsMinimap);
        SetZoom(target);
    }

    public void SetZoom(float value) => StartEase(value, ZoomEase());

    /// <summary>A scripted zoom: it runs evenly, and the player cannot zoom meanwhile.</summary>
    public void SetZoom(float value, float time) => StartEase(value, SetZoomEase(time));

    protected override void OnFirstFrame() => SetZoom(Middle(ZoomRange));

    protected override void AfterFrame()
    {
        if (!_view.CanUseZoom || !_canInputZoom) return;

        if (Input.Touches is [var first, var second])
        {
            if (UIUtilities.IsPointerOverUIObject(first.Position) || UIUtilities.IsPointerOverUIObject(second.Position)) return;

            var before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
            Zoom(zoomTouchSensitivity * ZoomPerPixel * (Vector2.Distance(first.Position, second.Position) - before));
        }

        if (Input.Wheel.Y != 0 && !UIUtilities.IsPointerOverUIObject()) Zoom(ZoomPerNotch * Input.Wheel.Y);
        if (Input.WasPressed(Key.M)) SetMinimap(false, false);
    }

    static float Middle(Vector2 range) => (range.X + range.Y) / 2;

    void StartEase(float target, IEnumerator<Wait> ease)
    {
        // A scripted zoom that is cut short here never gets to give the input back itself.
        StopAllRoutines();
        _canInputZoom = true;
        myTargetZoom = target;
        StartRoutine(ease);
    }

    void SetLens(float size) => _view.GetVirtualCamera().OrthographicSize = myCurreentZoom = size;

    IEnumerator<Wait> ZoomEase()
    {
        foreach (var progress in FrameProgress.Over(zoomSpeed))
        {
            SetLens(float.Lerp(myCurreentZoom, myTargetZoom, progress));
            yield return Wait.Frame;
        }

        yield return Wait.For(CheckZoomRange());
    }

    IEnumerator<Wait> SetZoomEase(float time)
    {
        _canInputZoom = false;
        var start = myCurreentZoom;
        foreach (var progress in FrameProgress.Over(time))
        {
            SetLens(float.Lerp(start, myTargetZoom, progress));
            yield return Wait.Frame;
        }

        _canInputZoom = true;
        yield return Wait.For(CheckZoomRange());
    }

    IEnumerator<Wait> CheckZoomRange()
    {
        yield return Wait.Seconds(SpringBackDelay);

        var size = myCurreentZoom;
        if (size > ZoomRange.Y && size <= ZoomRange.Y + zoomElasticBack) myTargetZoom = ZoomRange.Y;
        else if (size < ZoomRangeMinimap.X && size >= ZoomRangeMinimap.X - zoomElasticBack) myTargetZoom = ZoomRangeMinimap.X;
        else yield break;

        yield return Wait.For(ZoomEase());
    }
}
