namespace Zorvane.Engine;

/// <summary>Plane geometry that <see cref="Vector2"/> lacks. Angles are degrees, counter-clockwise.</summary>
public static class VectorExtensions
{
    const float ShortestDirection = 1e-5f;

    /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector)
    {
        var length = vector.Length();
        return length > ShortestDirection ? vector / length : Vector2.Zero;
    }

    public static Vector2 ClampLength(this Vector2 vector, float maxLength) =>
        vector.Length() > maxLength ? vector.Normalized() * maxLength : vector;

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var turn = Maths.Direction(degrees);
        return new Vector2(vector.X * turn.X - vector.Y * turn.Y, vector.X * turn.Y + vector.Y * turn.X);
    }

    /// <summary>The vector turned a quarter counter-clockwise.</summary>
    public static Vector2 Perpendicular(this Vector2 vector) => new(-vector.Y, vector.X);

    /// <summary>The angle from the x axis, -180 to 180.</summary>
    public static float Angle(this Vector2 vector) => MathF.Atan2(vector.Y, vector.X) * Maths.RadiansToDegrees;

    /// <summary>The turn that takes one direction to another, -180 to 180.</summary>
    public static float SignedAngleTo(this Vector2 from, Vector2 to) =>
        MathF.Atan2(Vector2.Cross(from, to), Vector2.Dot(from, to)) * Maths.RadiansToDegrees;

    public static float AngleTo(this Vector2 from, Vector2 to) => MathF.Abs(from.SignedAngleTo(to));
}
