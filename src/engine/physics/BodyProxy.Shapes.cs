/*
 * Keeps a body's list of colliders and derives its fixtures and mass from it. Adopt gathers
 * colliders and EndRegrouping swaps them in if they differ; that, InvalidateShapes or a moved
 * child found by WatchChildren marks the shapes stale. RebuildShapes clears the mark and forgets
 * the applied mass settings, so ApplyMass has to follow it.
 */
using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Dynamics;

namespace Zorvane.Engine;

// The colliders the body carries: which they are, the fixtures built from them and the mass they give.
sealed partial class BodyProxy
{
    public void InvalidateShapes() => _shapesStale = true;

    public void Adopt(Collider collider) => _regrouped.Add(collider);

    /// <summary>Makes the colliders adopted since the last call the only ones.</summary>
    public void EndRegrouping()
    {
        var unchanged = _regrouped.Count == _members.Count;
        // Order counts too: A, B against B, A is a change. An equal list keeps its members and
        // causes no rebuild.
        for (var i = 0; unchanged && i < _members.Count; i++) unchanged = _members[i].Collider == _regrouped[i];

        if (!unchanged)
        {
            _members.Clear();
            foreach (var collider in _regrouped) _members.Add(new Member { Collider = collider });
            _hasChildColliders = _regrouped.Exists(collider => collider.Object != Owner);
            _shapesStale = true;
        }

        _regrouped.Clear();
        if (Body is null) SetType(BodyType.Static);
    }

    void WatchChildren()
    {
        foreach (var member in _members) _shapesStale |= SpaceOf(member.Collider.Transform) != member.Space;
    }

    void RebuildShapes()
    {
        _fixtures.BeginRebuild();
        // By reference, because Member is a struct and a Space stored in a copy would be lost to
        // WatchChildren.
        foreach (ref var member in CollectionsMarshal.AsSpan(_members))
        {
            member.Space = SpaceOf(member.Collider.Transform);
            _fixtures.Add(member.Collider, member.Collider.ShapeIn(member.Space));
        }

        _fixtures.EndRebuild();
        (_shapesStale, WasPlaced, _massSettings) = (false, true, default);
    }

    // Built from local poses, so that it stays exactly the same while the body as a whole moves.
    Matrix3x2 SpaceOf(Transform part) => part == _transform
        ? Matrix3x2.CreateScale(_pose.Scale)
        : Matrix3x2.CreateScale(part.LocalScale) * Matrix3x2.CreateRotation(part.LocalRotation * Maths.DegreesToRadians)
            * Matrix3x2.CreateTranslation(part.LocalPosition) * SpaceOf(part.Parent!);

    void ApplyMass(RigidBody body)
    {
        var settings = (body.Mass, body.Inertia, FixedRotation: body.Constraints != BodyConstraints.None);
        if (settings == _massSettings) return;

        _massSettings = settings;
        _solver.FixedRotation = settings.FixedRotation;
        _solver.ResetMassData();
        // Worked out before the mass changes, since both parts of the ratio must come from the
        // shapes: inertia 6 at mass 2 gives 12 for a body of mass 4.
        var inertiaOfShapes = _solver.Inertia / _solver.Mass * body.Mass;
        _solver.Mass = body.Mass;
        // The solver takes inertia about the body's origin, so a given one is moved there from the
        // centre of mass: 5 with mass 4 and the centre 3 away becomes 5 + 4 * 9 = 41.
        _solver.Inertia = body.Inertia > 0 ? body.Inertia + body.Mass * _solver.LocalCenter.LengthSquared() : inertiaOfShapes;
    }

    struct Member
    {
        public Collider Collider;
        public Matrix3x2 Space;
    }
}
