namespace Zorvane.Content;

/// <summary>The layers that pass through each other.</summary>
static class LayerRules
{
    public static readonly CollisionRules Collisions = CollisionRules.AllCollide
        // A shot must fly as it was predicted, and a prediction knows nothing of other shots or predictions.
        .Ignoring(Layers.Projectile, Layers.Projectile | Layers.PhysicsSimulation | Layers.Item)
        .Ignoring(Layers.PhysicsSimulation, Layers.PhysicsSimulation | Layers.Item | Layers.TimeArea)
        .Ignoring(Layers.Minimap, LayerMask.All)
        .Ignoring(Layers.Background, LayerMask.All)
        .Ignoring(Layer.UI, LayerMask.All);
}
