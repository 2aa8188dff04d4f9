/*
 * Synthesizes the sounds of the commanders' weapons from Foley's building blocks, as events on the
 * ammo bus. All lists them for the sound bank and gives each one its recipes. Shot turns a launch
 * and an impact recipe into a two-stage event, with a looping flight sound made from a single
 * pitch, and the "AmmoStage" parameter moves it from flight to impact. Ability makes a
 * single-stage event for specials that have neither flight nor impact.
 */
using static Tavrik.AudioManager.AUDIO_CONSTANTS;
using static Zorvane.Content.Foley;
using static Zorvane.Engine.Synth;

namespace Zorvane.Content;

/// <summary>The commanders' shots and specials. A shot is a launch, a tone in flight, and an impact.</summary>
static class AmmoSounds
{
    /// <summary>
    /// Caps the flight stage, whose loop has no end of its own should the impact stage never be
    /// set.
    /// </summary>
    const float LongestFlightSeconds = 10;

    /// <summary>
    /// In the recipes, the number after an added signal is its gain, and "at" is its start in
    /// seconds. Each impactSeconds is longer than the blasts inside it, to leave room for the
    /// reverb: the nuclear bomb's second blast runs from 0.15 to 3.45 of 3.8 seconds. Blast also
    /// derives its thump from its length, which falls to 32 + 14 / 0.4 = 67 Hz for a blast of 0.4
    /// seconds, but to about 36 Hz for one of 3.3.
    /// </summary>
    public static SoundEvent[] All() =>
    [
        Shot(SFX_Ammo_CDR01_C1_Ammo_01_SimpleRound, flightHertz: 900, impactSeconds: 1,
            launch: () => Zap(Wave.Saw, 0.22f, 1300, 180).Add(Thump(0.18f, 240, 70)),
            impact: () => Blast(0.8f, 3400)),
        Shot(SFX_Ammo_CDR01_C1_Ammo_02_RoundBurst, flightHertz: 1250, impactSeconds: 0.6f,
            launch: () => Zap(Wave.Square, 0.11f, 1700, 380).Add(Click(2800)).Add(Thump(0.1f, 300, 110), 0.7f),
            impact: () => Blast(0.4f, 4800)),
        Ability(SFX_Ammo_CDR01_C1_Special, 3, () => Glide(Wave.Saw, 2.6f, 73, 294, within: 0.6f)
            .LowPass(500, 2400, resonance: 3)
            .Tremolo(12, 0.6f)
            .Fade(0.1f, 2)
            .Add(Run(Chime, 0.1f, 62, 69, 74, 81, 86), 0.8f, at: 0.2f)),

        Shot(SFX_Ammo_CDR02_C2_Ammo_01_LargeRound, flightHertz: 380, impactSeconds: 1.6f,
            launch: () => Blast(0.45f, 1400).Add(Zap(Wave.Square, 0.3f, 320, 60), 0.6f),
            impact: () => Blast(1.4f, 2000).Add(Crackle(0.8f, 900, 10), 0.35f, at: 0.15f)),
        Shot(SFX_Ammo_CDR02_C2_Ammo_02_AntimatterBomb, flightHertz: 240, impactSeconds: 2,
            launch: () => Zap(Wave.Saw, 0.5f, 70, 420).Tremolo(22, 0.8f).Add(Thump(0.35f, 160, 45)),
            impact: () => Blast(1.5f, 1100).Add(Modulated(1.7f, 62, 1.41f, 9).Tremolo(7, 0.7f).Struck(0.02f, 3), 0.8f)),
        Shot(SFX_Ammo_CDR02_C2_Special, flightHertz: 300, impactSeconds: 2.2f,
            launch: () => Blast(0.6f, 900).Add(Modulated(0.6f, 98, 2.76f, 5).Struck(), 0.8f),
            impact: () => Blast(1.8f, 2400).Add(Blast(0.7f, 1600), 0.7f, at: 0.22f)),
        Shot(SFX_Ammo_CDR02_C2_SpecialBigBomb, flightHertz: 170, impactSeconds: 3,
            launch: () => Thump(0.7f, 150, 36).Add(Whoosh(0.7f, 200, 900), 0.9f).Add(Click(600)),
            impact: () => Blast(2.7f, 1700).Add(Crackle(1.8f, 600, 26), 0.45f, at: 0.3f)),

        Shot(SFX_Ammo_CDR03_C3_Ammo_01_ChainRound, flightHertz: 700, impactSeconds: 1,
            launch: () => Run(key => Modulated(0.14f, Hertz(key), 1.41f, 4).Struck(), 0.05f, 62, 58, 55)
                .Add(Thump(0.2f, 220, 80)),
            impact: () => Blast(0.5f, 3000).Add(Crackle(0.55f, 3200, 15), 0.9f)),
        Shot(SFX_Ammo_CDR03_C3_Ammo_02_Nuclear, flightHertz: 460, impactSeconds: 2.2f,
            launch: () => Thump(0.3f, 330, 70).Add(Whoosh(0.6f, 500, 2600), 0.9f).Add(Crackle(0.5f, 3600, 9), 0.4f),
            impact: () => Blast(1.6f, 2800).Add(Crackle(1.7f, 4200, 40), 0.4f, at: 0.25f)),
        Shot(SFX_Ammo_CDR03_C3_Special, flightHertz: 540, impactSeconds: 1.8f,
            launch: () => Run(key => Zap(Wave.Square, 0.2f, Hertz(key), Hertz(key + 7)), 0.18f, 60, 60).Add(Blast(0.4f, 1700)),
            impact: () => Blast(1.3f, 3900).Add(Whoosh(1.3f, 3000, 500), 0.7f)),
        Shot(SFX_Ammo_CDR03_C3_Special_NuclearBomb, flightHertz: 210, impactSeconds: 3.8f,
            launch: () => Blast(0.75f, 1200).Add(Zap(Wave.Saw, 0.75f, 110, 660), 0.5f),
            impact: () => Blast(0.4f, 6500).Add(Blast(3.3f, 1300), 1.2f, at: 0.15f).Add(Bell(98), 0.12f)),

        Shot(SFX_Ammo_CDR04_C4_Ammo_01_TestRound, flightHertz: 1100, impactSeconds: 0.9f,
            launch: () => Zap(Wave.Triangle, 0.2f, 380, 1500).Echo(0.07f, 0.4f).Add(Thump(0.12f, 280, 120), 0.7f),
            impact: () => Blast(0.6f, 2300).Add(Zap(Wave.Sine, 0.35f, 1200, 150), 0.6f)),
        Shot(SFX_Ammo_CDR04_C4_Ammo_02_NagaBomb, flightHertz: 620, impactSeconds: 1.8f,
            launch: () => Whoosh(0.5f, 5200, 1600).Tremolo(30, 0.7f).Add(Zap(Wave.Triangle, 0.4f, 520, 130), 0.8f),
            impact: () => Blast(1, 1800).Add(Whoosh(1.5f, 6000, 2200).Tremolo(24, 0.8f), 0.8f)),
        Ability(SFX_Ammo_CDR04_C4_Special, 1.5f, () => Glide(Wave.Sine, 0.55f, 180, 2400)
            .Tremolo(32, 0.8f)
            .Fade(0.1f, 0.15f)
            .Add(Whoosh(0.6f, 400, 6000), 0.7f)
            .Add(Run(Bell, 0.04f, 93, 86, 81), 0.7f, at: 0.42f)),

        Shot(SFX_Ammo_CDR05_C5_Ammo_01_LightRound, flightHertz: 1760, impactSeconds: 0.9f,
            launch: () => Zap(Wave.Sine, 0.2f, 3000, 520).Add(Chime(86), 0.4f),
            impact: () => Blast(0.45f, 5600).Add(Run(Bell, 0.03f, 89, 96), 0.5f)),
        Shot(SFX_Ammo_CDR05_C5_Ammo_02_ParticleBean, flightHertz: 1480, impactSeconds: 1.2f,
            launch: () => Zap(Wave.Saw, 0.6f, 880, 620).Add(Zap(Wave.Saw, 0.6f, 905, 600)).Tremolo(55, 0.7f),
            impact: () => Blast(0.7f, 4100).Add(Zap(Wave.Saw, 0.8f, 1500, 90).Tremolo(45, 0.9f), 0.7f)),
        Shot(SFX_Ammo_CDR05_C5_Special, flightHertz: 2100, impactSeconds: 2.2f,
            launch: () => Run(Chime, 0.035f, 74, 81, 86, 89, 93).Add(Zap(Wave.Saw, 0.5f, 2200, 200), 0.6f),
            impact: () => Blast(1.5f, 5000).Add(Run(Bell, 0.08f, 93, 89, 86, 81, 74), 0.7f)),
    ];

    /// <summary>
    /// Launch and impact are passed on inside the clips' own recipes and are not run here. The
    /// order of the two stages matters, since "AmmoStage" picks them by position: 0 is the flight
    /// and 1 the impact.
    /// </summary>
    static SoundEvent Shot(string path, float flightHertz, float impactSeconds, Func<Signal> launch, Func<Signal> impact)
    {
        var fired = SoundClip.Once(0.9f, 0.5f, () => launch().Reverb(0.6f, 0.25f));
        // Wind around the flight pitch carries the sound, with a quiet hum an octave below. For
        // 900 Hz the hum has tones at 450 and 456 Hz, which throb six times a second, so nine
        // whole throbs fit in the loop of 1.5 seconds.
        var flying = SoundClip.Loop(1.5f, 0.09f, seconds => Wind(seconds, flightHertz, resonance: 7)
            .Add(Hum(Wave.Sine, seconds, flightHertz / 2, 6), 0.25f));

        // Longer blasts are bigger ones, and louder.
        var peak = MathF.Min(0.5f + 0.13f * impactSeconds, 0.9f);
        // The peak grows with the length up to a cap: 1 second gives 0.63, 3 seconds give 0.89,
        // and 3.8 seconds would give 0.99 but are held at 0.9. The reverb grows too, to 0.7 of the
        // length, so a long impact also rings longer.
        var landed = SoundClip.Once(impactSeconds, peak, () => impact().Reverb(impactSeconds * 0.7f));

        // Launch and loop share one stage, so the flight sound needs no parameter change to follow
        // the shot.
        var flight = new SoundStage(fired, flying) { TimeLimit = LongestFlightSeconds };
        return new(path, AudioBuses.Ammo, flight, new SoundStage(landed))
        {
            StageParameter = "AmmoStage",
            FadeSeconds = 0.15f,
        };
    }

    /// <summary>
    /// With one stage there is no stage parameter to set. The peak is fixed at 0.48, below that of
    /// any impact, and the reverb is added here, so recipes leave it out.
    /// </summary>
    static SoundEvent Ability(string path, float seconds, Func<Signal> recipe) =>
        new(path, AudioBuses.Ammo, new SoundStage(SoundClip.Once(seconds, 0.48f, () => recipe().Reverb(1))));
}
