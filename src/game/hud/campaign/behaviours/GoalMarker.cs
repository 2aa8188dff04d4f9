namespace Zorvane.Game;

/// <summary>
/// Points at a place that the level sends the player to: it stands over the place while that is on the screen, and at the
/// edge of the screen towards it while it is not, with its arrow turned to it. It lies on a canvas that follows the camera.
/// </summary>
public sealed class GoalMarker : Component, IDestroyOnClone
{
    [Authored] internal Transform? _target;

    /// <summary>Where over the target the marker stands, in world units.</summary>
    [Authored] internal Vector2 _lift;

    /// <summary>Turns its right axis to the target; it points down while the target is on the screen.</summary>
    [Authored] internal Transform _arrow = null!;

    /// <summary>The word for the place, which stands behind the arrow, on the side of the screen's middle.</summary>
    [Authored] internal Transform? _label;

    [Authored] internal float _labelDistance = 64;

    /// <summary>How far from the window's edges the marker keeps, as a share of its height.</summary>
    [Authored] internal float _margin = 0.09f;

    /// <summary>The target is off the screen, and the marker stands at the edge.</summary>
    public bool IsAtEdge { get; private set; }

    /// <summary>Where the marker's point is on the screen.</summary>
    public Vector2 OnScreen { get; private set; }

    public void Point(Transform? target) => _target = target;

    protected override void AfterFrame()
    {
        if (!_target.Exists() || Camera.Main is not { } camera) return;

        var aimed = camera.WorldToScreen(_target.DrawnPosition + _lift);
        var margin = _margin * Screen.Height;
        var inner = new Rect(new Vector2(margin), Screen.Size - new Vector2(2 * margin));
        IsAtEdge = !inner.Contains(aimed);
        OnScreen = IsAtEdge ? TowardsEdge(inner, aimed) : aimed;

        Object.GetInParents<Canvas>()?.UpdateLayout();
        Transform.Position = camera.ScreenToWorld(OnScreen);
        var pointing = IsAtEdge ? (aimed - OnScreen).Normalized() : -Vector2.UnitY;
        _arrow.Right = pointing;
        _label?.LocalPosition = -pointing * _labelDistance;
    }

    // Along the line from the middle of the screen towards the target, as far as the edge allows.
    static Vector2 TowardsEdge(Rect inner, Vector2 aimed)
    {
        var (middle, way) = (inner.Center, aimed - inner.Center);
        var half = inner.Size / 2;
        var share = MathF.Min(way.X == 0 ? float.MaxValue : half.X / MathF.Abs(way.X), way.Y == 0 ? float.MaxValue : half.Y / MathF.Abs(way.Y));
        return middle + way * MathF.Min(1, share);
    }
}
