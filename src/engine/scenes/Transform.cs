namespace Zorvane.Engine;

/// <summary>An object's pose in the plane. Rotations are degrees, counter-clockwise.</summary>
public partial class Transform : Component
{
    [Authored] Vector2 _localPosition;
    Matrix3x2 _localToWorld;
    bool _stale = true;

    /// <summary>Goes up whenever the world pose may have changed.</summary>
    public int Version { get; private set; }

    public Transform? Parent => Object?.Parent?.Transform;

    public virtual Vector2 LocalPosition
    {
        get => _localPosition;
        set
        {
            NoteMove();
            Change(ref _localPosition, value);
        }
    }

    [Authored]
    public float LocalRotation { get; set => Change(ref field, value); }

    [Authored]
    public Vector2 LocalScale { get; set => Change(ref field, value); } = Vector2.One;

    public Vector2 Position
    {
        get => Parent is null ? LocalPosition : LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The sum of the turns down the hierarchy; under a mirrored parent a local turn runs the other way.</summary>
    public float Rotation
    {
        get => Parent is { } parent ? parent.Rotation + parent.Handedness * LocalRotation : LocalRotation;
        set => LocalRotation = Parent is { } parent ? parent.Handedness * (value - parent.Rotation) : value;
    }

    /// <summary>The product of the scales down the hierarchy.</summary>
    public Vector2 Scale => Parent is { } parent ? parent.Scale * LocalScale : LocalScale;

    /// <summary>The x axis in the world. Pointing it along zero changes nothing.</summary>
    public Vector2 Right
    {
        get => Maths.Direction(Rotation);
        set
        {
            if (value != Vector2.Zero) Rotation = value.Angle();
        }
    }

    /// <summary>The y axis in the world. Pointing it along zero changes nothing.</summary>
    public Vector2 Up
    {
        get => Right.Perpendicular();
        set => Right = -value.Perpendicular();
    }

    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (!_stale) return _localToWorld;

            var turn = Maths.Direction(LocalRotation);
            var (right, up, position) = (turn * LocalScale.X, turn.Perpendicular() * LocalScale.Y, LocalPosition);
            var local = new Matrix3x2(right.X, right.Y, up.X, up.Y, position.X, position.Y);
            _localToWorld = Parent is { } parent ? local * parent.LocalToWorld : local;
            _stale = false;
            return _localToWorld;
        }
    }

    float Handedness => Scale is var scale && scale.X * scale.Y < 0 ? -1 : 1;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    /// <summary>A world point in this transform's space; zero when a scale of 0 leaves no such space.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    /// <summary>Tells this transform and all below it that their world poses must be worked out again.</summary>
    internal virtual void Invalidate()
    {
        _stale = true;
        Version++;
        if (Object is null) return;

        var children = Object.Children;
        for (var i = 0; i < children.Count; i++) children[i].Transform.Invalidate();
    }

    /// <summary>Called when a child was added, removed, moved among its siblings, activated or deactivated.</summary>
    internal virtual void OnChildrenChanged() { }

    internal void SetWorldPose(Vector2 position, float rotation, Vector2 scale)
    {
        var parentScale = Parent?.Scale ?? Vector2.One;
        Position = position;
        _movedInStep = 0;
        Rotation = rotation;
        if (parentScale.X != 0 && parentScale.Y != 0) LocalScale = scale / parentScale;
    }

    private protected void Change<T>(ref T stored, T value) where T : IEquatable<T>
    {
        if (stored.Equals(value)) return;
        stored = value;
        Invalidate();
    }
}
