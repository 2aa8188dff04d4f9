/*
 * Adds a pulse to the vertical scale the transform had on its first frame, leaving the width
 * alone.
 */
namespace Zorvane.Game;

/// <summary>Stretches a transform upwards in a steady pulse.</summary>
public sealed class ScaleSinner : Component
{
    const float Stretch = 0.2f;

    [Authored] internal Transform _transform = null!;
    [Authored] internal float _frequency;
    [Authored] internal float _amplitude;

    Vector2 _initialLocalScale;

    protected override void OnFirstFrame() => _initialLocalScale = _transform.LocalScale;

    protected override void EachFrame()
    {
        // The absolute value keeps the scale from dropping below its start; amplitude 1 adds
        // between 0 and 0.2.
        var pulse = MathF.Abs(MathF.Sin(Time.Now * _frequency) * _amplitude);
        _transform.LocalScale = _initialLocalScale + new Vector2(0, pulse * Stretch);
    }
}
