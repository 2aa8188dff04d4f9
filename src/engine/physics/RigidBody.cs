namespace Zorvane.Engine;

/// <summary>
/// Lets physics move an object, with the colliders on it and below it. The motion is kept here, not in the world, so it
/// survives a move to another scene. Bodies never sleep, and every one is swept against tunnelling.
/// </summary>
public sealed class RigidBody : PhysicsPart
{
    Vector2 _force;
    bool _newToWorld;

    [Authored] public BodyKind Kind { get; set; }

    [Authored] public BodyConstraints Constraints { get; set; }

    [Authored] public float Mass { get; set => field = value > 0 ? value : 1; } = 1;

    /// <summary>The resistance to spin; 0 leaves it to the mass and the colliders.</summary>
    [Authored] public float Inertia { get; set; }

    [Authored] public float Drag { get; set; }

    [Authored] public float AngularDrag { get; set; } = 0.05f;

    /// <summary>How strongly <see cref="PhysicsSettings.Gravity"/> acts on this body.</summary>
    [Authored] public float GravityScale { get; set; } = 1;

    /// <summary>Units per second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity { get; set; }

    public Vector2 Position { get => Transform.Position; set => Transform.Position = value; }

    public float Rotation { get => Transform.Rotation; set => Transform.Rotation = value; }

    /// <summary>When set, every step of the body's world appends the position that it ends at.</summary>
    public List<Vector2>? Trace { get; set; }

    /// <summary>The middle of the body's colliders, in the world.</summary>
    public Vector2 CenterOfMass
    {
        get
        {
            var colliders = Object.GetAllInChildren<Collider>();
            return colliders.Count == 0 ? Position : colliders.Select(c => c.Bounds).Aggregate((a, b) => a.Union(b)).Center;
        }
    }

    /// <summary>The way that triggers sweep: the last step, and after a change of worlds also the step that caused it.</summary>
    internal Vector2 Travel { get; private set; }

    internal bool DropsContacts { get; private set; }

    internal bool IsFree => Kind == BodyKind.Dynamic && Constraints != BodyConstraints.FreezeAll;

    /// <summary>Pushes a dynamic body for the next step of its world.</summary>
    public void AddForce(Vector2 force)
    {
        if (IsFree) _force += force;
    }

    /// <summary>
    /// Drops pending forces and the pressure of resting contacts, so that the body moves exactly as a new copy would.
    /// </summary>
    public void StartAfresh() => (_force, DropsContacts) = (Vector2.Zero, true);

    /// <summary>Changes a dynamic body's velocity at once.</summary>
    public void AddImpulse(Vector2 impulse)
    {
        if (IsFree) Velocity += impulse / Mass;
    }

    internal void Accelerate(Vector2 gravity, float seconds)
    {
        if (IsFree) Velocity += (_force / Mass + gravity * GravityScale) * seconds;
        if (Kind == BodyKind.Static || Constraints == BodyConstraints.FreezeAll) Velocity = Vector2.Zero;
        if (Kind == BodyKind.Static || Constraints != BodyConstraints.None) AngularVelocity = 0;
        (_force, DropsContacts) = (Vector2.Zero, false);
    }

    internal void RecordStep(Vector2 from, Vector2 to)
    {
        Travel = _newToWorld ? Travel + (to - from) : to - from;
        _newToWorld = false;
        Trace?.Add(to);
    }

    private protected override void OnWorldChanged()
    {
        _newToWorld = true;
        if (World is null) Travel = Vector2.Zero;
    }
}

/// <summary>What moves a body.</summary>
public enum BodyKind
{
    /// <summary>Forces and contacts.</summary>
    Dynamic,

    /// <summary>Only its own velocity.</summary>
    Kinematic,

    /// <summary>Nothing.</summary>
    Static,
}

/// <summary>What physics may not change about a body. Its transform can still be written.</summary>
public enum BodyConstraints { None, FreezeRotation, FreezeAll }
