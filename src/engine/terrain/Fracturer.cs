namespace Zorvane.Engine;

/// <summary>Breaks a destructible into chunks. The same shape gives the same chunks in the same order on every machine.</summary>
public sealed class Fracturer : Component
{
    const float GoldenAngle = 137.50776f;

    readonly List<DestructibleSprite> _chunks = [];

    [Authored] public DestructibleSprite Target { get; set; } = null!;

    [Authored] public int ChunkCount { get; set; } = 12;

    /// <summary>Whether the chunks get colliders and bodies, which stay frozen until their constraints are lifted.</summary>
    [Authored] public bool Solid { get; set; } = true;

    /// <summary>Children of this object, each at the target's own pose.</summary>
    public IReadOnlyList<DestructibleSprite> Chunks => _chunks;

    /// <summary>Puts chunks in the target's place; false when nothing is left to break.</summary>
    public bool Fracture()
    {
        var bounds = Target.Intact.Bounds;
        var seeds = Enumerable.Range(0, ChunkCount)
            .Select(i => bounds.Center + Maths.Direction(i * GoldenAngle) * MathF.Sqrt((i + 0.5f) / ChunkCount) * bounds.Size / 2)
            .ToArray();

        _chunks.Clear();
        foreach (var seed in seeds)
        {
            var piece = Target.Remaining.Within(CellOf(seed, seeds, bounds));
            if (!piece.IsEmpty) _chunks.Add(CreateChunk(piece));
        }

        if (_chunks.Count == 0) return false;

        Target.Get<TerrainRenderer>()?.Enabled = false;
        Target.Get<DestructibleCollider>()?.Enabled = false;
        return true;
    }

    /// <summary>The part of the bounds that is nearer to one seed than to any other.</summary>
    static Outline CellOf(Vector2 seed, Vector2[] seeds, Rect bounds)
    {
        var reach = bounds.Width + bounds.Height;
        var cell = Outline.Box(bounds.Expanded(1));
        foreach (var other in seeds.Where(other => other != seed))
        {
            var (border, away) = ((seed + other) / 2, (other - seed).Normalized() * reach);
            var along = away.Perpendicular();
            cell = cell.Without(new Outline([[border - along, border - along + away, border + along + away, border + along]]));
        }

        return cell;
    }

    DestructibleSprite CreateChunk(Outline piece)
    {
        var chunk = new SceneObject($"Chunk {_chunks.Count}") { Tag = Target.Object.Tag, Layer = Target.Object.Layer };
        var ground = chunk.Add(new DestructibleSprite { Intact = piece, Enabled = Solid });
        if (Solid)
            chunk.With(new RigidBody { Constraints = BodyConstraints.FreezeAll, Mass = piece.Area }, new DestructibleCollider());

        if (Target.Get<TerrainRenderer>()?.CloneComponent() is { } picture)
        {
            (picture.Enabled, picture.BrokenFrom) = (true, Target.Intact);
            chunk.Add(picture);
        }

        chunk.Transform.SetWorldPose(Target.Transform.Position, Target.Transform.Rotation, Target.Transform.Scale);
        chunk.SetParent(Object);
        return ground;
    }
}
