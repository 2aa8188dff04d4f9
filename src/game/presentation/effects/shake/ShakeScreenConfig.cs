namespace Tavrik.FX;

/// <summary>The tuning of <see cref="ScreenShake"/>.</summary>
[Authored]
public sealed class ShakeScreenConfig
{
    /// <summary>The speed along the noise.</summary>
    public float DATA_SPEED = 50;

    /// <summary>The trauma lost per second.</summary>
    public float DATA_DAMP = 0.5f;

    public float DATA_INTENSITY = 0.01f;
    public float DATA_ROLLINTENSITY = 0.1f;
}
