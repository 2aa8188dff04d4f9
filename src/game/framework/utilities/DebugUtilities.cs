/*
 * Builds points, crosses and arrows out of DebugLines segments that share the caller's colour and
 * duration. Points and crosses both go through Star and differ only in the angle of the first ray.
 */
namespace Utils;

/// <summary>Draws marks that show a developer where probes and hits went; players never see them.</summary>
public sealed class DebugUtilities : Component
{
    const float ArrowHeadLength = 0.1f;
    const float ArrowHeadDegrees = 15;

    public static void DebugPoint(Vector2 center, float size, Color colour, float duration) => Star(center, size, 0, colour, duration);

    public static void DebugCross(Vector2 center, float size, Color colour, float duration) => Star(center, size, 45, colour, duration);

    public static void DebugArrow(Vector2 start, Vector2 end, Color colour, float duration)
    {
        // Points from the tip back towards the start with a fixed length, so the head stays the
        // same size however long the arrow is.
        var back = (start - end).Normalized() * ArrowHeadLength;
        DebugLines.Draw(start, end, colour, duration);
        DebugLines.Draw(end, end + back.Rotated(ArrowHeadDegrees), colour, duration);
        DebugLines.Draw(end, end + back.Rotated(-ArrowHeadDegrees), colour, duration);
    }

    public static void DebugArrowDirection(Vector2 start, Vector2 direction, Color colour, float duration) =>
        DebugArrow(start, start + direction, colour, duration);

    /// <summary>
    /// Size is the length of one ray, so a mark spans twice that; a first ray of 45 gives rays at
    /// 45, 135, 225 and 315 degrees.
    /// </summary>
    static void Star(Vector2 center, float size, float firstRay, Color colour, float duration)
    {
        for (var ray = 0; ray < 4; ray++) DebugLines.Draw(center, center + Maths.Direction(firstRay + 90 * ray) * size, colour, duration);
    }
}
