namespace Zorvane.Engine;

/// <summary>One of 31 groups that cameras and physics queries pick objects by. The game names them.</summary>
public readonly record struct Layer(int Index)
{
    public static Layer Default => default;
    public static Layer UI => new(5);

    public static LayerMask operator |(Layer a, Layer b) => (LayerMask)a | b;
}

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask None => default;
    public static LayerMask All => new(uint.MaxValue);

    public static implicit operator LayerMask(Layer layer) => new(1u << layer.Index);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public LayerMask Without(LayerMask other) => new(Bits & ~other.Bits);

    public bool Contains(Layer layer) => (Bits & 1u << layer.Index) != 0;
}
