/*
 * Divides the signed angle between two directions into equal steps and returns the directions in
 * order, both ends included.
 */
namespace Zorvane.Game;

/// <summary>Spreads directions evenly between two others, for the turrets' probes.</summary>
public sealed class RaysTest : Component
{
    [Authored] internal int IntermediateSteps = 1;
    [Authored] internal float d0Angle = 45;
    [Authored] internal float d1Angle;
    [Authored] internal Transform? Origin;
    [Authored] internal float RadialDistance;

    public static List<Vector2> AngularInterpolatedDirections(Vector2 a, Vector2 b, int intermediateSteps)
    {
        // Two intermediate steps across 90 degrees make three gaps of 30, giving a, 30, 60 and b.
        var step = a.SignedAngleTo(b) / (intermediateSteps + 1);
        return [a, .. Enumerable.Range(1, intermediateSteps).Select(i => a.Rotated(step * i)), b];
    }
}
