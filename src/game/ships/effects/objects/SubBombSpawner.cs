/*
 * Waits half a second, finds the planet whose centre is closest and creates one bomb per template
 * at this object's position. Each bomb flies away from that planet, turned by a random angle and
 * at a random speed. Without a planet there is no direction to throw in, and nothing is created.
 */
namespace Zorvane.Game;

/// <summary>Throws sub-bombs away from the nearest planet, half a second after it appears.</summary>
public sealed class SubBombSpawner : Component
{
    const float Spread = 30;

    [Authored] internal SceneObject[] _templates = [];
    [Authored] internal float _minForce;
    [Authored] internal float _maxForce;

    /// <summary>A vector turned counter-clockwise by that many degrees.</summary>
    public static Vector2 RotateDirection(Vector2 vector, float degrees)
    {
        var radians = degrees * MathF.PI / 180;
        var (sin, cos) = MathF.SinCos(radians);
        // Turning (1, 0) by 90 degrees gives (0, 1).
        return new(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }

    protected override void OnFirstFrame() => StartRoutine(Spawn());

    IEnumerator<Wait> Spawn()
    {
        yield return Wait.Seconds(0.5f);

        var position = Transform.Position;
        var nearest = Scenes.FindAll<PlanetComponent>().MinBy(planet => Vector2.Distance(planet.Transform.Position, position));
        if (nearest is null) yield break;

        var away = Vector2.Normalize(position - nearest.Transform.Position);
        foreach (var template in _templates)
        {
            var bomb = template.Instantiate(position, Transform.Rotation);
            // Angle and speed are drawn anew for each bomb, so together they fill a fan of 60
            // degrees. A bomb without a body still appears, but gets no velocity.
            if (bomb.Get<RigidBody>() is { } body)
                body.Velocity = RotateDirection(away, Rng.Range(-Spread, Spread)) * Rng.Range(_minForce, _maxForce);
        }
    }
}
