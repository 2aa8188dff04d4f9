namespace Zorvane.Engine;

/// <summary>
/// A filled shape that bodies run into and queries find. Without a body on or above its object it is an obstacle.
/// </summary>
public abstract class Collider : PhysicsPart
{
    /// <summary>A friction at which a body that cannot turn stops dead at the lightest touch.</summary>
    public const float Sticky = 1e6f;

    Shape _worldShape;
    (int Pose, int Shape) _worldShapeVersions = (-1, -1);

    private protected Collider() { }

    /// <summary>A trigger stops nothing; it only reports overlaps to <see cref="ITriggerListener"/>s.</summary>
    [Authored]
    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            World?.Regroup();
        }
    }

    /// <summary>The shape's centre in its object's space.</summary>
    [Authored] public Vector2 Offset { get; set => Change(ref field, value); }

    /// <summary>A contact uses the geometric mean of both sides.</summary>
    [Authored] public float Friction { get; set => Change(ref field, value); } = 1;

    /// <summary>The share of its speed that a body keeps in a bounce; a contact uses the larger of both sides.</summary>
    [Authored] public float Bounciness { get; set => Change(ref field, value); }

    /// <summary>The box around the shape, in the world.</summary>
    public Rect Bounds => WorldShape.Bounds;

    /// <summary>The body that carried this collider in its world's last step.</summary>
    internal RigidBody? Body { get; set; }

    internal BodyProxy? Proxy { get; set; }

    internal int ShapeVersion { get; private set; }

    internal ref readonly Shape WorldShape
    {
        get
        {
            var versions = (Transform.Version, ShapeVersion);
            if (versions != _worldShapeVersions)
            {
                _worldShape = ShapeIn(Transform.LocalToWorld);
                _worldShapeVersions = versions;
            }

            return ref _worldShape;
        }
    }

    /// <summary>The point of the shape that is nearest to another; for an inner point, that point.</summary>
    public Vector2 ClosestPoint(Vector2 point) => WorldShape.ClosestPoint(point);

    internal abstract Shape ShapeIn(Matrix3x2 space);

    internal override void OnPlacementChanged()
    {
        base.OnPlacementChanged();
        Proxy?.InvalidateShapes();
    }

    private protected void Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value)) return;

        stored = value;
        ShapeVersion++;
        Proxy?.InvalidateShapes();
    }

    private protected static Vector2 ScaleOf(Matrix3x2 space) =>
        new(new Vector2(space.M11, space.M12).Length(), new Vector2(space.M21, space.M22).Length());
}
