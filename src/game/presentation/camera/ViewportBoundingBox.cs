/*
 * Projects the edge points of a box, sized by the radius, into viewport space and keeps the
 * distances between opposite points as width and height. Refresh does this on the first frame,
 * whenever Radius is set, and when the camera's CameraZoomEvents reports a new size.
 */
namespace Zorvane.Game;

/// <summary>Measures what share of the screen a box around the own ship covers.</summary>
public sealed class ViewportBoundingBox : Component, IDestroyOnClone, IDestroyOnSimulation
{
    [Authored] internal float _radius;

    readonly CenteredBounds _bounds = new();
    Camera? _camera;
    BaseShip? _localShip;

    public float Radius
    {
        set
        {
            _radius = MathF.Max(0, value);
            Refresh();
        }
    }

    public float ViewportWidth { get; private set; }

    public float ViewportHeight { get; private set; }

    /// <summary>
    /// Read from the ship at each call; zero before a ship is set and after it is destroyed.
    /// </summary>
    public Vector2 Center => _localShip.OrNull()?.Transform.Position ?? Vector2.Zero;

    public void SetLocalShip(BaseShip ship) => _localShip = ship;

    public void Refresh()
    {
        _bounds.Set(_radius);
        // Setting Radius before the first frame only updates the box; OnFirstFrame measures it
        // once the camera is found.
        if (!_camera.Exists()) return;

        ViewportWidth = Vector2.Distance(_camera.WorldToViewport(_bounds.Left), _camera.WorldToViewport(_bounds.Right));
        ViewportHeight = Vector2.Distance(_camera.WorldToViewport(_bounds.Bottom), _camera.WorldToViewport(_bounds.Top));
    }

    protected override void OnFirstFrame()
    {
        _camera = Scenes.Find<Camera>();
        _camera?.Get<CameraZoomEvents>()?.OnOrthographicSizeChanged.AddListener(Refresh);
        Refresh();
    }
}
