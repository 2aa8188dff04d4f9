using static Tavrik.AudioManager.AUDIO_CONSTANTS;
using static Zorvane.Content.Foley;
using static Zorvane.Engine.Synth;

namespace Zorvane.Content;

/// <summary>The hush of space and the air of each planet, in the order of the "Planets" parameter.</summary>
static class AmbienceSounds
{
    const float Seconds = 8;

    public static SoundEvent Space() => new(
        Environment_Space,
        AudioBuses.Environment,
        // At 0 a planet is out of earshot and falls silent, while the scene's own, unplaced instance plays the backdrop.
        Air(seconds => Drone(seconds, 38).Add(Gusts(seconds, 240, 0.8f), 1.4f)) with { SilentWhenPlaced = true },
        Air(seconds => Drone(seconds, 45).Add(Gusts(seconds, 1800, 12), 0.5f)),
        // Babalia's moon and Babalia: dry whistles and a living chirp.
        Air(seconds => Gusts(seconds, 700, 6).Add(Calls(Chirp, 2.7f, 91, 88, 93), 0.15f)),
        Air(seconds => Gusts(seconds, 420, 1).Add(Calls(Chirp, 0.9f, 86, 91, 88, 93, 86, 95, 89, 91), 0.22f)),
        // Aon: a machine's pulse.
        Air(seconds => Hum(Wave.Saw, seconds, 73.5f, 0.5f).LowPass(320, resonance: 3).Tremolo(2, 0.6f)),
        // Danbar's moon and Danbar: sand, and rumbling rock.
        Air(seconds => Gusts(seconds, 1300, 0.7f).Add(Drone(seconds, 43), 0.3f)),
        Air(seconds => Gusts(seconds, 130, 1).Add(Calls(key => Crackle(1.6f, Hertz(key), 9), 1.9f, 81, 76, 84, 79), 0.4f)),
        // Eno: a hollow choir.
        Air(seconds => Gusts(seconds, 294, 40).Add(Gusts(seconds, 440, 40), 0.7f).Add(Gusts(seconds, 698, 40), 0.4f)),
        // Coralina's blue and red moons and Coralina: drips, boiling mud, and surf.
        Air(seconds => Drone(seconds, 50).Add(Calls(Bubble, 1.5f, 81, 86, 77, 84, 79).Echo(0.3f, 0.4f), 0.8f)),
        Air(seconds => Gusts(seconds, 200, 2).Add(Calls(Bubble, 0.8f, 53, 57, 50, 55, 60, 52, 57, 48, 55), 0.6f)),
        Air(seconds => Wind(seconds, 900, 0.5f).Tremolo(0.25f, 0.85f).Add(Calls(Bubble, 1.3f, 69, 74, 65, 72, 77, 67), 0.3f)),
        // Frosted Danbar: a thin wind and ringing ice.
        Air(seconds => Gusts(seconds, 1100, 9).Add(Calls(Bell, 1.7f, 93, 98, 89, 96).Reverb(1.5f), 0.25f)))
    {
        StageParameter = "Planets",
        FadeSeconds = 1.2f,
    };

    static SoundStage Air(Func<float, Signal> recipe) => new(Loop: SoundClip.Loop(Seconds, 0.1f, recipe));

    static Signal Drone(float seconds, float key) =>
        Hum(Wave.Sine, seconds, Hertz(key), 0.25f).Add(Hum(Wave.Sine, seconds, Hertz(key + 7), 0.375f), 0.4f).Normalize();

    static Signal Gusts(float seconds, float hertz, float resonance) =>
        Wind(seconds, hertz, resonance).Tremolo(2 / Seconds, 0.5f).Tremolo(3 / Seconds, 0.35f);

    static Signal Calls(Func<float, Signal> call, float interval, params float[] keys) =>
        new Signal(0).Add(Run(call, interval, keys), at: 0.4f);

    static Signal Chirp(float key) => Glide(Wave.Sine, 0.22f, Hertz(key), Hertz(key + 3)).Tremolo(26, 1).Fade(0.05f, 0.12f);

    static Signal Bubble(float key) => Glide(Wave.Sine, 0.13f, Hertz(key), Hertz(key + 10)).Struck(0.008f, 3);
}
