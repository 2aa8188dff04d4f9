namespace Zorvane.Content;

/// <summary>The layers that pass through each other.</summary>
static class LayerRules
{
    public static readonly CollisionRules Collisions = CollisionRules.AllCollide
        // A shot must fly as it was predicted, and a prediction knows nothing of other shots or predictions.
        .Ignoring(Layers.Projectile, Layers.Projectile | Layers.PhysicsSimulation | Layers.Item)
        .Ignoring(Layers.PhysicsSimulation, Layers.PhysicsSimulation | Layers.Item | Layers.TimeArea)
        // Probes must disturb nothing, and hop probes are solid.
        .Ignoring(Layers.FireProbe, LayerMask.All.Without(Layers.Planet | Layers.IndestruciblePlanet | Layers.Player | Layers.Enemy))
        .Ignoring(Layers.MoveProbe, LayerMask.All.Without(Layers.Planet | Layers.IndestruciblePlanet))
        .Ignoring(Layers.Aggro, LayerMask.All.Without(Layers.Player))
        .Ignoring(Layers.Hearing, LayerMask.All.Without(Layers.Planet | Layers.IndestruciblePlanet))
        .Ignoring(Layers.Minimap, LayerMask.All)
        .Ignoring(Layers.Background, LayerMask.All)
        .Ignoring(Layer.UI, LayerMask.All);
}
