namespace Zorvane.Game;

/// <summary>The strength, speed and course of a <see cref="ShakeEvent"/>.</summary>
public sealed class CameraShakeEventData : DataAsset
{
    [Authored] internal float Amplitude = 1;
    [Authored] internal float Frequency = 10;
    [Authored] internal float Duration = 0.5f;
    [Authored]
    internal Curve blendOverLifetime =
        new((0, 0), (0.05f, 0.5f), (0.1f, 0.82f), (0.2f, 1), (0.4f, 0.84f), (0.8f, 0.16f), (1, 0));
}

/// <summary>A noisy offset that swells and dies away. Its owner calls <see cref="Update"/> once a frame.</summary>
public sealed class ShakeEvent(CameraShakeEventData data)
{
    const float NoiseField = 32;

    readonly CameraShakeEventData _data = data;
    readonly float _duration = data.Duration;
    float _timeRemaining = data.Duration;
    Vector2 _noiseOffset = new(Rng.Range(0, NoiseField), Rng.Range(0, NoiseField));

    public Vector2 Noise { get; private set; }

    public bool IsAlive => _timeRemaining > 0;

    public void Update()
    {
        _timeRemaining -= Time.FrameSeconds;
        _noiseOffset += new Vector2(Time.FrameSeconds * _data.Frequency);
        var raw = new Vector2(Perlin.Noise(_noiseOffset.X, 0) - 0.5f, Perlin.Noise(_noiseOffset.Y, 1) - 0.5f);
        Noise = raw * _data.Amplitude * _data.blendOverLifetime.Evaluate(1 - _timeRemaining / _duration);
    }
}
