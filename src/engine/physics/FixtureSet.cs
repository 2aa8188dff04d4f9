using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using SolverShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;
using Vector2 = System.Numerics.Vector2;

namespace Zorvane.Engine;

/// <summary>
/// The solver's fixtures on one body. A rebuild keeps every piece that is still wanted, even under another collider, so a new
/// crater costs only its own edges and whoever stands elsewhere keeps their contact.
/// </summary>
sealed class FixtureSet(Body body)
{
    const int HullCorners = 8;
    const float SmallestHullArea = 1e-4f;
    const float Density = 1;

    readonly List<Fixture> _hulls = [];
    Dictionary<Piece, Fixture> _kept = [];
    Dictionary<Piece, Fixture> _unclaimed = [];

    public void BeginRebuild()
    {
        (_kept, _unclaimed) = (_unclaimed, _kept);
        foreach (var hull in _hulls) body.Remove(hull);
        _hulls.Clear();
    }

    /// <summary>Adds a collider's shape, given in the body's space.</summary>
    public void Add(Collider collider, in Shape shape)
    {
        if (shape.Outline is null) AddRound(collider, shape);
        else if (body.BodyType == BodyType.Dynamic) AddHull(collider, shape.Outline);
        else AddEdges(collider, shape.Outline);
    }

    public void EndRebuild()
    {
        foreach (var fixture in _unclaimed.Values) body.Remove(fixture);
        _unclaimed.Clear();
    }

    void AddRound(Collider collider, in Shape shape)
    {
        var layer = collider.Object.Layer;
        Claim(collider, new Piece(default, shape.From, shape.From, default, shape.Radius, layer));
        if (shape.From == shape.To) return;

        Claim(collider, new Piece(default, shape.To, shape.To, default, shape.Radius, layer));
        var side = (shape.To - shape.From).Perpendicular().Normalized() * shape.Radius;
        AddHull(collider, new Outline([[shape.From - side, shape.To - side, shape.To + side, shape.From + side]]));
    }

    // The solver's chain shapes share static state between worlds, so an outline is made of single edges.
    void AddEdges(Collider collider, Outline outline)
    {
        var layer = collider.Object.Layer;
        foreach (var loop in outline.Loops)
        {
            var (before, from, to) = (loop[^3], loop[^2], loop[^1]);
            foreach (var after in loop)
            {
                Claim(collider, new Piece(before, from, to, after, 0, layer));
                (before, from, to) = (from, to, after);
            }
        }
    }

    void AddHull(Collider collider, Outline outline)
    {
        if (outline.IsEmpty) return;

        var points = outline.Loops.SelectMany(loop => loop).ToArray();
        var corners = Enumerable.Range(0, HullCorners)
            .Select(i => Maths.Direction(360f * (i + 0.5f) / HullCorners))
            .Select(direction => points.MaxBy(point => Vector2.Dot(point, direction)))
            .Distinct()
            .ToArray();
        if (new Outline(corners).Area < SmallestHullArea) return;

        _hulls.Add(body.CreateFixture(new PolygonShape(new Vertices(corners.Select(SolverVectors.ToSolver)), Density)));
        Assign(_hulls[^1], collider);
    }

    void Claim(Collider collider, in Piece piece)
    {
        if (_kept.ContainsKey(piece)) return;

        if (!_unclaimed.Remove(piece, out var fixture)) fixture = body.CreateFixture(piece.ToSolver());
        _kept.Add(piece, fixture);
        Assign(fixture, collider);
    }

    static void Assign(Fixture fixture, Collider collider) =>
        (fixture.Tag, fixture.Friction, fixture.Restitution) = (collider, collider.Friction, collider.Bounciness);

    /// <summary>
    /// A circle, or an edge with its neighbouring corners. The solver filters by layer only when a piece is new.
    /// </summary>
    readonly record struct Piece(Vector2 Before, Vector2 From, Vector2 To, Vector2 After, float Radius, Layer Layer)
    {
        public override int GetHashCode() =>
            BitConverter.SingleToInt32Bits(From.X) * 397 ^ BitConverter.SingleToInt32Bits(From.Y);

        public SolverShape ToSolver() => From == To
            ? new CircleShape(Radius, Density) { Position = From.ToSolver() }
            : new EdgeShape(From.ToSolver(), To.ToSolver())
            {
                HasVertex0 = true,
                Vertex0 = Before.ToSolver(),
                HasVertex3 = true,
                Vertex3 = After.ToSolver(),
            };
    }
}
