namespace Tavrik.FX.Matri4x4Frustrum;

/// <summary>Sets the entries of a projection matrix that skew and shift the picture.</summary>
public static class Matrix4x4FrustrumExtensions
{
    public static void FrustrumRoll(this ref Matrix4x4 matrix, float roll) => matrix[1, 0] = matrix[0, 1] = roll;

    public static void FrustrumPitch(this ref Matrix4x4 matrix, float pitch) => matrix[1, 3] = pitch;

    public static void FrustrumYaw(this ref Matrix4x4 matrix, float yaw) => matrix[0, 3] = yaw;

    public static void FrustrumSetOffset(this ref Matrix4x4 matrix, Vector2 offset) =>
        (matrix[0, 2], matrix[1, 2]) = (offset.X, offset.Y);
}
