using nkast.Aether.Physics2D.Dynamics;

namespace Zorvane.Engine;

/// <summary>
/// The solver's body for one object: its rigid body with the solid colliders it carries, or its colliders alone.
/// </summary>
sealed partial class BodyProxy
{
    readonly Transform _transform;
    readonly Body _solver;
    readonly FixtureSet _fixtures;
    readonly List<Member> _members = [];
    readonly List<Collider> _regrouped = [];
    bool _shapesStale;
    bool _hasChildColliders;
    int _poseVersion = -1;
    (Vector2 Position, float Rotation, Vector2 Scale) _pose = (default, 0, Vector2.One);
    (float Mass, float Inertia, bool FixedRotation) _massSettings;

    public BodyProxy(SceneObject owner, World world)
    {
        _transform = owner.Transform;
        _solver = world.CreateBody();
        _solver.SleepingAllowed = false;
        _solver.IsBullet = true;
        _fixtures = new FixtureSet(_solver);
    }

    public SceneObject Owner => _transform.Object;

    public RigidBody? Body { get; set; }

    public bool IsUnused => Body is null && _members.Count == 0;

    public bool IsFree => _solver.BodyType == BodyType.Dynamic;

    /// <summary>The body has appeared, jumped or changed shape since the last step, so it may be inside something.</summary>
    public bool WasPlaced { get; private set; }

    public void Release() => _solver.World.Remove(_solver);

    /// <summary>Hands the solver whatever has changed in the scene.</summary>
    public void Synchronise()
    {
        if (Body is { DropsContacts: true }) SetType(BodyType.Static);
        if (Body is { } body) SetType(TypeOf(body));
        if (_transform.Version != _poseVersion) ReadPose();
        if (_hasChildColliders) WatchChildren();
        if (_shapesStale) RebuildShapes();
    }

    public void BeginStep(Vector2 gravity, float seconds)
    {
        var body = Body!;
        body.Accelerate(gravity, seconds);
        WasPlaced = false;
        if (_solver.BodyType == BodyType.Static) return;

        if (IsFree) ApplyMass(body);
        _solver.LinearVelocity = body.Velocity.ToSolver();
        _solver.AngularVelocity = body.AngularVelocity * Maths.DegreesToRadians;
        _solver.LinearDamping = body.Drag;
        _solver.AngularDamping = body.AngularDrag;
    }

    public void EndStep()
    {
        var body = Body!;
        var (from, to) = (_pose.Position, _solver.Position.ToEngine());
        var turns = body.AngularVelocity != 0 || _solver.AngularVelocity != 0;

        // A body at rest is left alone: even rounding must not change its pose.
        if (IsFree || turns || body.Velocity != Vector2.Zero)
        {
            if (turns) _transform.Rotation = _solver.Rotation * Maths.RadiansToDegrees;
            _transform.Position = to;
            (_pose.Position, _pose.Rotation, _poseVersion) = (_transform.Position, _transform.Rotation, _transform.Version);
            body.Velocity = _solver.LinearVelocity.ToEngine();
            body.AngularVelocity = _solver.AngularVelocity * Maths.RadiansToDegrees;
        }

        body.RecordStep(from, _pose.Position);
    }

    static BodyType TypeOf(RigidBody body) =>
        body.IsFree ? BodyType.Dynamic : body.Kind == BodyKind.Static ? BodyType.Static : BodyType.Kinematic;

    void SetType(BodyType type)
    {
        if (_solver.BodyType == type) return;

        _solver.BodyType = type;
        _shapesStale = true;

        // The change drops the body's contacts. Placing it finds them again now, as a new body's are, not a step later.
        _solver.SetTransform(_solver.Position, _solver.Rotation);
    }

    void ReadPose()
    {
        var pose = (_transform.Position, _transform.Rotation, _transform.Scale);
        if (pose.Position != _pose.Position || pose.Rotation != _pose.Rotation)
            _solver.SetTransform(pose.Position.ToSolver(), pose.Rotation * Maths.DegreesToRadians);

        WasPlaced |= pose.Position != _pose.Position;
        _shapesStale |= pose.Scale != _pose.Scale;
        (_pose, _poseVersion) = (pose, _transform.Version);
    }
}
