namespace Zorvane.Game;

/// <summary>Stands a transform upright on the nearest planet, the more firmly the nearer it is.</summary>
public sealed class Stabilizer : Component, IDestroyOnClone, IDestroyOnSimulation
{
    const float Reach = 5;

    [Authored] internal Transform _transform = null!;

    protected override void EachPhysicsStep()
    {
        if (ZVApplication.controllers.Find<PlanetController>() is not { } planets) return;

        var surface = planets.GetNearestSurfacePoint(_transform.Position, out var normal);
        if (normal == Vector2.Zero) return;

        var freedom = Vector2.Distance(surface, _transform.Position) / Reach;
        _transform.Up = Maths.Direction(Maths.LerpAngle(normal.Angle(), _transform.Up.Angle(), freedom));
    }
}
