namespace Zorvane.Game;

/// <summary>The changes that the game makes to running particle systems.</summary>
public static class ParticleSystemUtils
{
    public static void SetStartColor(this ParticleSystem system, Color color) => system.StartColor = color;

    public static void SetLoop(this ParticleSystem system, bool loop) => system.Loop = loop;

    public static void SetEmissionRateOverTime(this ParticleSystem system, float rate) => system.Rate = rate;
}
