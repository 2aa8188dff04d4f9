namespace Zorvane.Engine;

/// <summary>
/// When it wakes, breaks a destructible and flings the chunks outwards, where they shrink away. It is only for show.
/// </summary>
public sealed class SplitForce : Component
{
    static readonly Curve Shrinking = new((0, 1), (0.35f, 0.85f), (0.8f, 0.4f), (1, 0));

    readonly List<(Transform Chunk, Vector2 Center, Vector2 Reach, float Turn)> _flights = [];
    float _age;

    /// <summary>A fracturer of chunks that are not solid, on an object at its target's pose.</summary>
    [Authored] public Fracturer Fracturer { get; set; } = null!;

    /// <summary>How far the fastest chunks fly, in local units.</summary>
    [Authored] public float Distance { get; set; } = 6;

    /// <summary>How far a chunk turns at most, in degrees.</summary>
    [Authored] public float Spin { get; set; } = 160;

    [Authored] public float Duration { get; set; } = 3;

    protected override void OnFirstFrame()
    {
        Fracturer.Fracture();
        foreach (var chunk in Fracturer.Chunks)
        {
            var center = chunk.Intact.Bounds.Center;
            var outwards = (center - Fracturer.Target.Intact.Bounds.Center).Normalized().Rotated(Rng.Range(-15f, 15f));
            _flights.Add((chunk.Transform, center, outwards * Distance * Rng.Range(0.5f, 1), Rng.Range(-Spin, Spin)));
        }
    }

    protected override void EachFrame()
    {
        _age += Time.FrameSeconds;
        var progress = Maths.Clamp01(_age / Duration);
        var (flown, scale) = (1 - MathF.Pow(1 - progress, 3), Shrinking.Evaluate(progress));
        foreach (var (chunk, center, reach, turn) in _flights)
        {
            chunk.LocalRotation = turn * flown;
            chunk.LocalScale = new Vector2(scale);
            chunk.LocalPosition = center + reach * flown - center.Rotated(chunk.LocalRotation) * scale;
            if (progress == 1) chunk.Object.Destroy();
        }

        Enabled = progress < 1;
    }
}
