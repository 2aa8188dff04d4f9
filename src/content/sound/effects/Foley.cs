using static Zorvane.Engine.Synth;

namespace Zorvane.Content;

/// <summary>The building blocks that the sound effects share.</summary>
static class Foley
{
    /// <summary>A falling sine: the weight under a shot, a landing or a blast.</summary>
    public static Signal Thump(float seconds, float fromHertz, float toHertz) =>
        Glide(Wave.Sine, seconds, fromHertz, toHertz, within: seconds / 2).Struck().Drive(1.6f);

    public static Signal Zap(Wave wave, float seconds, float fromHertz, float toHertz) =>
        Glide(wave, seconds, fromHertz, toHertz).LowPass(6000, 1500).Struck(steepness: 3.5f);

    public static Signal Click(float hertz) => Noise(0.03f, (int)hertz).BandPass(hertz).Struck(0.001f);

    public static Signal Whoosh(float seconds, float fromHertz, float toHertz) =>
        Noise(seconds, (int)fromHertz).BandPass(fromHertz, toHertz).Fade(seconds * 0.4f, seconds * 0.6f);

    /// <summary>An explosion: a crack, a roar that darkens, and a thump that is deeper the longer it lasts.</summary>
    public static Signal Blast(float seconds, float brightHertz) =>
        Noise(seconds, (int)brightHertz).LowPass(brightHertz, 110).Struck(steepness: 3.5f).Drive(2)
            .Add(Thump(seconds * 0.7f, 170, 32 + 14 / seconds), 0.7f)
            .Add(Click(brightHertz), 0.5f);

    /// <summary>Sparks or debris: clicks scattered over the time, each weaker than the last.</summary>
    public static Signal Crackle(float seconds, float hertz, int count)
    {
        var crackle = new Signal(seconds);
        var dice = Noise(0.01f, count).Samples;
        for (var i = 0; i < count; i++)
        {
            var progress = (i + MathF.Abs(dice[2 * i])) / count;
            crackle.Add(Click(hertz * MathF.Pow(2, dice[2 * i + 1] * 0.7f)), 1.1f - progress, progress * seconds);
        }

        return crackle;
    }

    /// <summary>Two tones slightly out of tune, which throb against each other.</summary>
    public static Signal Hum(Wave wave, float seconds, float hertz, float throbHertz) =>
        Tone(wave, seconds, hertz).Add(Tone(wave, seconds, hertz + throbHertz), 0.5f).Normalize();

    public static Signal Wind(float seconds, float hertz, float resonance) =>
        Noise(seconds, (int)hertz).BandPass(hertz, resonance: resonance).LowPass(hertz * 2);

    public static Signal Blip(float key) => Tone(Wave.Triangle, 0.12f, Hertz(key)).Struck();

    public static Signal Chime(float key) => Modulated(0.45f, Hertz(key), ratio: 2, brightness: 1.1f).Struck();

    public static Signal Bell(float key) => Modulated(1.2f, Hertz(key), ratio: 3.5f, brightness: 1.2f).Struck();

    /// <summary>Plays the piano keys one after another.</summary>
    public static Signal Run(Func<float, Signal> note, float interval, params float[] keys)
    {
        var run = new Signal(0);
        for (var i = 0; i < keys.Length; i++) run.Add(note(keys[i]), at: i * interval);
        return run.Normalize();
    }
}
