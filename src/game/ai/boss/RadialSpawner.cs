namespace Zorvane.Game;

/// <summary>Picks places on a circle around a planet, within a range of angles to either side of the player.</summary>
public sealed class RadialSpawner : Component
{
    [Authored] internal Transform _pivot = null!;
    [Authored] internal Transform _directionTarget = null!;

    /// <summary>The smallest and the largest angle from the direction of the player.</summary>
    [Authored] internal Vector2 _range;

    /// <summary>The radius of the circle.</summary>
    [Authored] internal float _distanceFromPlanet = 12;

    public Vector2 PlanetToPlayerDirection => (_directionTarget.Position - _pivot.Position).Normalized();

    public Vector2 MinPositiveDirection => PlanetToPlayerDirection.Rotated(_range.X);

    public Vector2 MaxPositiveDirection => PlanetToPlayerDirection.Rotated(_range.Y);

    public Vector2 MinNegativeDirection => PlanetToPlayerDirection.Rotated(-_range.X);

    public Vector2 MaxNegativeDirection => PlanetToPlayerDirection.Rotated(-_range.Y);

    public float ValidAngleLength => _range.Y - _range.X;

    public (Vector2 Direction, Vector2 Position) GetSpawn()
    {
        var share = Rng.Value;
        var (from, to) = Rng.Range(-1f, 1f) >= 0 ? (MinPositiveDirection, MaxPositiveDirection) : (MinNegativeDirection, MaxNegativeDirection);
        var direction = from.Rotated(share * from.SignedAngleTo(to));
        return (direction, _pivot.Position + _distanceFromPlanet * direction);
    }
}

/// <summary>Puts the boss on its spawner's circle, facing away from the planet.</summary>
public sealed class RaveradoTeleportSystem : Component
{
    [Authored] internal Transform _transform = null!;
    [Authored] internal RadialSpawner _radialSpawner = null!;

    public void Teleport() => (_transform.Up, _transform.Position) = _radialSpawner.GetSpawn();
}
