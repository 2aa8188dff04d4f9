using Tavrik.CoroutineExtensions;
using Tavrik.FX.Matri4x4Frustrum;
using Zorvane.Game;

namespace Tavrik.FX;

/// <summary>Shakes the main camera's projection by the square of a trauma, 0 to 1, that wears off.</summary>
public static class ScreenShake
{
    const float OffsetShare = 0.2f;

    static readonly PerApplication<ShakeScreenConfig> _data = new(() => new ShakeScreenConfig());
    static readonly PerApplication<Camera?> _camera = new();
    static readonly PerApplication<float> _trauma = new();
    static readonly PerApplication<bool> _shaking = new();

    /// <summary>A scene load stops the running shake, so the next one must be free to start.</summary>
    public static void Initialize() => Scenes.Loaded += _ => _shaking.Value = false;

    public static void SetData(ShakeScreenConfig data) => _data.Value = data;

    public static void Add(float trauma) => Set(_trauma.Value + trauma);

    public static void Set(float trauma)
    {
        _trauma.Value = Maths.Clamp01(trauma);
        if (!_shaking.Value) Shake().PlayGlobally(true);
    }

    static IEnumerator<Wait> Shake()
    {
        if ((_camera.Value ??= Camera.Main) is not { } camera) yield break;

        _shaking.Value = true;
        var seed = RandomColor.Next();
        for (; _trauma.Value > 0; _trauma.Value = MathF.Max(0, _trauma.Value))
        {
            // Taken anew each frame, or the picture would ignore a zoom until the shake is over and then jump.
            camera.ResetProjectionMatrix();
            camera.ProjectionMatrix = Shaken(camera.ProjectionMatrix, seed);
            _trauma.Value -= Time.FrameSeconds * _data.Value.DATA_DAMP;
            yield return Wait.Frame;
        }

        camera.ResetProjectionMatrix();
        _shaking.Value = false;
    }

    static Matrix4x4 Shaken(Matrix4x4 matrix, Color seed)
    {
        var data = _data.Value;
        var strength = _trauma.Value * _trauma.Value;
        var grey = 0.299f * seed.R + 0.587f * seed.G + 0.114f * seed.B;

        matrix.FrustrumPitch(Noise(data.DATA_INTENSITY, seed.G));
        matrix.FrustrumRoll(Noise(data.DATA_ROLLINTENSITY, seed.B));
        matrix.FrustrumYaw(Noise(data.DATA_INTENSITY, seed.R));
        matrix.FrustrumSetOffset(OffsetShare * new Vector2(Noise(data.DATA_INTENSITY, seed.A), Noise(data.DATA_INTENSITY, grey)));
        return matrix;

        float Noise(float amplitude, float row) =>
            strength * Maths.Lerp(-amplitude, amplitude, Perlin.Noise(row, data.DATA_SPEED * Time.Now));
    }
}
