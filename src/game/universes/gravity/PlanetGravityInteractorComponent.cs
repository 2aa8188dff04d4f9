namespace Zorvane.Game;

/// <summary>A planet's attractor, which takes its mass and radius from the planet.</summary>
public sealed class PlanetGravityInteractorComponent : GravityInteractorComponent
{
    protected override void OnEnabled()
    {
        // A copy in another universe has lost its planet component, and keeps the values that it was copied with.
        if (Get<CloneObject>() is not null) return;

        (radius, mass) = Object.GetInChildren<PlanetComponent>() is { } planet ? (planet.radius, planet.mass) : (1, 1);
    }
}
