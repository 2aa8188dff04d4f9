/*
 * Lets any code shake the camera through static calls, which go to the instance created last and
 * do nothing when there is none. ShakeMe overwrites the gains and the timer, so a new shake
 * replaces a running one.
 */
namespace Zorvane.Game;

/// <summary>Shakes the scene's virtual camera through its noise, for a given time.</summary>
public sealed class CameraShake : Component
{
    static readonly PerApplication<CameraShake?> _instance = new();

    [Authored] internal ImpulseSource impulse = null!;
    [Authored] internal VirtualCamera camera = null!;
    float timer;

    public static CameraShake? Instance => _instance.Value;

    CameraNoise Noise => field ??= camera.Require<CameraNoise>();

    public static void ShakeMe(float time, float amplitude, float frequency)
    {
        if (Instance is not { } shake) return;

        shake.Noise.AmplitudeGain = amplitude;
        shake.Noise.FrequencyGain = frequency;
        shake.timer = time;
    }

    public static void ImpulseMe(Vector2 direction) => Instance?.impulse.Emit(direction);

    protected override void OnCreated() => _instance.Value = this;

    protected override void EachFrame()
    {
        timer -= Time.FrameSeconds;
        // At normal time scale the amplitude holds until the timer runs out, then drops to zero.
        Noise.AmplitudeGain *= timer > 0 ? Time.Scale : 0;
    }
}
