namespace Zorvane.Game;

/// <summary>Holds the values for trying out the aiming noise.</summary>
public sealed class OpenSimplexNoiseTest : Component
{
    [Authored] internal float _frequency = 1;
    [Authored] internal float _amplitude = 90;
    [Authored] internal float _minAngleOffset;
    [Authored] internal float _maxAngleOffset;

    internal readonly OpenSimplexNoise _noise = new(seed: 0);

    protected override void OnFirstFrame() => _minAngleOffset = _maxAngleOffset = 0;
}
