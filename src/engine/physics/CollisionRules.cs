namespace Zorvane.Engine;

/// <summary>Which layers collide with and trigger each other: all, except for the pairs that content rules out.</summary>
public sealed class CollisionRules
{
    const int LayerCount = 32;

    readonly LayerMask[] _masks;

    CollisionRules(LayerMask[] masks) => _masks = masks;

    public static CollisionRules AllCollide { get; } = new([.. Enumerable.Repeat(LayerMask.All, LayerCount)]);

    /// <summary>These rules, but with a layer and some others passing through each other.</summary>
    public CollisionRules Ignoring(Layer layer, LayerMask others)
    {
        var masks = _masks.Select((mask, index) => others.Contains(new Layer(index)) ? mask.Without(layer) : mask).ToArray();
        masks[layer.Index] = masks[layer.Index].Without(others);
        return new CollisionRules(masks);
    }

    internal LayerMask MaskOf(Layer layer) => _masks[layer.Index];

    internal bool Allow(Collider a, Collider b) => MaskOf(a.Object.Layer).Contains(b.Object.Layer);
}
