namespace Zorvane.Game;

/// <summary>An easing curve that starts fast and settles.</summary>
public sealed class ExpoOut : Component
{
    [Authored] internal float _t;
    [Authored] internal Transform? _point;

    public static float ExponentialOut(float k) => k == 1 ? 1 : 1 - MathF.Pow(2, -10 * k);
}
