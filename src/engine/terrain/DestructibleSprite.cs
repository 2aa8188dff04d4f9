namespace Zorvane.Engine;

/// <summary>
/// Ground that holes can be cut into. It is only the shape: a <see cref="TerrainRenderer"/> beside it draws what is left, and a
/// <see cref="DestructibleCollider"/> makes it solid.
/// </summary>
public sealed class DestructibleSprite : Component
{
    static readonly PerApplication<List<DestructibleSprite>> Running = new(() => []);

    Outline? _remaining;

    /// <summary>Raised after each hole.</summary>
    public event Action? Cut;

    /// <summary>The shape before any hole, in the object's space.</summary>
    [Authored] public Outline Intact { get; set => field = value.Snapped(); } = Outline.Empty;

    public Outline Remaining => _remaining ?? Intact;

    /// <summary>The share of the area that is left; exactly 1 until the first hole.</summary>
    public float AlphaRatio => _remaining is null ? 1 : Maths.Clamp01(_remaining.Area / Intact.Area);

    /// <summary>The colour of the latest stamp, which tints the scorched rims.</summary>
    internal Color StampColor { get; private set; } = Color.White;

    /// <summary>Cuts a shape one unit across, stretched to a world size, out of every destructible on the layers.</summary>
    public static void StampAll(Outline shape, Vector2 center, Vector2 size, Color color, LayerMask layers)
    {
        var placement = Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(center);
        foreach (var ground in Running.Value)
        {
            if (layers.Contains(ground.Object.Layer) && Matrix3x2.Invert(ground.Transform.LocalToWorld, out var toLocal))
                ground.Stamp(shape, placement * toLocal, color);
        }
    }

    protected override void OnEnabled() => Running.Value.Add(this);

    protected override void OnDisabled() => Running.Value.Remove(this);

    void Stamp(Outline shape, Matrix3x2 placement, Color color)
    {
        if (!shape.Bounds.Transformed(placement).Overlaps(Remaining.Bounds)) return;

        var cut = shape.Transformed(placement);
        if (!new Shape(Remaining).Overlaps(new Shape(cut))) return;

        (_remaining, StampColor) = (Remaining.Without(cut), color);
        if (Get<DestructibleCollider>() is { IsRunning: true } collider) collider.Rebuild();
        Cut?.Invoke();
    }
}
