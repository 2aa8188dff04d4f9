namespace Zorvane.Engine;

/// <summary>Makes the virtual camera on its object tremble for as long as the amplitude is above 0.</summary>
public sealed class CameraNoise : Component
{
    const float Reach = 0.5f;
    const float WobblesPerSecond = 8;

    [Authored] public float AmplitudeGain { get; set; }

    [Authored] public float FrequencyGain { get; set; } = 1;

    internal Vector2 Offset
    {
        get
        {
            if (AmplitudeGain == 0) return Vector2.Zero;

            var along = Time.Now * FrequencyGain * WobblesPerSecond;
            return new Vector2(Perlin.Noise(along, 0.5f) - 0.5f, Perlin.Noise(along, 7.5f) - 0.5f) * (2 * Reach * AmplitudeGain);
        }
    }
}
