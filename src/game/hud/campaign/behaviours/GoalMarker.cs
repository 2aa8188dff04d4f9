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

    /// <summary>Turns its right axis to the target.</summary>
    [Authored] internal Transform _arrow = null!;

    /// <summary>Which way the arrow points while the target is on the screen: down at it, from over it, unless the lift is aside.</summary>
    [Authored] internal Vector2 _pointing = -Vector2.UnitY;

    /// <summary>The word for the place, which stands behind the arrow, on the side of the screen's middle.</summary>
    [Authored] internal RectTransform? _label;

    /// <summary>Half the arrow's size and a gap, in the canvas's units; the label keeps that far beyond its own half.</summary>
    [Authored] internal float _labelGap = 44;

    /// <summary>How far from the window's edges the marker keeps, as a share of its height.</summary>
    [Authored] internal float _margin = 0.09f;

    /// <summary>The target is off the screen, and the marker stands at the edge.</summary>
    public bool IsAtEdge { get; private set; }

    /// <summary>Where the marker's point is on the screen.</summary>
    public Vector2 OnScreen { get; private set; }

    protected override void AfterFrame()
    {
        if (!_target.Exists() || Camera.Main is not { } camera) return;

        var (place, lift) = (_target.DrawnPosition, _lift);
        var target = camera.WorldToScreen(place);
        var margin = _margin * Screen.Height;
        var inner = new Rect(new Vector2(margin), Screen.Size - new Vector2(2 * margin));
        IsAtEdge = !inner.Contains(target);

        // A place near an edge is marked from its other side, where the marker has room.
        if (!IsAtEdge && !inner.Contains(camera.WorldToScreen(place + lift))) lift = -lift;
        OnScreen = IsAtEdge ? TowardsEdge(inner, target) : camera.WorldToScreen(place + lift);

        Object.GetInParents<Canvas>()?.UpdateLayout();
        Transform.Position = camera.ScreenToWorld(OnScreen);
        var pointing = IsAtEdge ? (target - OnScreen).Normalized() : lift == _lift ? _pointing : -_pointing;
        _arrow.Right = pointing;
        if (_label is { } label)
        {
            var half = label.Size / 2;
            label.LocalPosition = -pointing * (_labelGap + MathF.Abs(pointing.X) * half.X + MathF.Abs(pointing.Y) * half.Y);

            // Beside the arrow, the word keeps to the arrow's side of its box.
            label.Get<Label>()?.Alignment = pointing.X < -0.5f ? Anchor.Left : pointing.X > 0.5f ? Anchor.Right : Anchor.Center;
        }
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
