namespace Zorvane.Game;

/// <summary>A look for procedural planets, with its radius and mass at size 1. The template needs a rigid body.</summary>
public sealed record PlanetVisual(SceneObject template, float radius, float mass)
{
    const float BodyMassPerSize = 10;

    /// <summary>Makes a planet of this look that pulls, and is mirrored in the universes, like a hand-placed one.</summary>
    public PlanetComponent Build(SceneObject parent, float size)
    {
        var copy = template.Clone();
        var body = copy.GetInChildren<RigidBody>() ?? throw new InvalidOperationException($"{template} has no rigid body.");
        if (body.Get<GravityInteractorComponent>() is null) body.Object.Add<GravityInteractorComponent>();
        if (copy.Get<CrossUniverseCloneComponent>() is null) copy.Add<CrossUniverseCloneComponent>();

        // Pull falls off with distance to the power 1.5, so this mass gives every size the same gravity on the ground.
        var planet = copy.Get<PlanetComponent>() ?? copy.Add<PlanetComponent>();
        (planet.radius, planet.mass) = (radius * size, mass * MathF.Pow(size, 1.5f));
        copy.Transform.LocalPosition = Vector2.Zero;
        copy.Transform.LocalScale = new Vector2(size);

        // The universe copy component makes the planet a root again as soon as it wakes.
        copy.SetParent(parent, keepWorldPose: false);
        body.Mass = size * BodyMassPerSize;
        return planet;
    }
}

/// <summary>The enemies of each new planet, from the time that the chain has reached some length.</summary>
public sealed record EnemiesConfig(SceneObject[] templates, int minQuantity, int maxQuantity, int planetCountToReach);
