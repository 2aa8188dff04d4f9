/*
 * Redraws a line each frame from the boss's anchor to the turret above this object in the
 * hierarchy. OnEnabled looks up both ends, and Draw bends the points between them into a moving
 * cosine wave.
 */
namespace Zorvane.Game;

/// <summary>A wave that runs between the boss and the turret that this object lies under.</summary>
public sealed class ShieldLink : Component
{
    [Authored] internal LineRenderer _lineRenderer = null!;
    [Authored] internal int _intermediatePoints;
    [Authored] internal float _frequency;
    [Authored] internal float _speed;
    [Authored] internal float _amplitude;

    /// <summary>The height of the wave, from 0 at the boss to 1 at the turret.</summary>
    [Authored] internal Curve _amplitudeCurve = Curve.Constant(1);

    RaveradoController? raverado;
    TurretController? _turret;

    protected override void OnEnabled()
    {
        // Looked up only here: a boss that joins the roster later is not noticed until the link is
        // enabled again, and nothing is drawn meanwhile.
        raverado = Roster<RaveradoController>.All.FirstOrDefault();
        _turret = Object.GetInParents<TurretController>();
    }

    protected override void EachFrame()
    {
        if (!_turret.Exists()) Log.Info($"NULL: {Object.Parent?.Name}");
        else if (raverado.Exists()) Draw(raverado.ShieldLinkAnchor.Position, _turret.Position);
    }

    void Draw(Vector2 from, Vector2 to)
    {
        // The two extra points are the ends. The array is replaced only when the count changes,
        // not each frame.
        if (_lineRenderer.Points.Length != _intermediatePoints + 2) _lineRenderer.Points = new Vector2[_intermediatePoints + 2];

        var points = _lineRenderer.Points;
        var sideways = (to - from).Normalized().Perpendicular();
        (points[0], points[^1]) = (from, to);
        for (var i = 1; i <= _intermediatePoints; i++)
        {
            // Spaces the inner points evenly and leaves out both ends: three points lie at 0.25,
            // 0.5 and 0.75.
            var along = (float)i / (_intermediatePoints + 1);
            // The phase is in radians, so a frequency of about 6.28 puts one full wave on the
            // link. With speed and frequency both positive, the crests run from the turret to the
            // boss.
            var height = _amplitudeCurve.Evaluate(along) * _amplitude * MathF.Cos(Time.Now * _speed + along * _frequency);
            points[i] = Maths.Lerp(from, to, along) + sideways * height;
        }
    }
}
