/*
 * Synthesizes the sounds of the player's instruments, as events on the HUD bus. Beep wraps the
 * short one-shots listed in All, while ForceBar and Sonar build events around loops that go on
 * until they are stopped or moved to another stage.
 */
using static Tavrik.AudioManager.AUDIO_CONSTANTS;
using static Zorvane.Content.Foley;
using static Zorvane.Engine.Synth;

namespace Zorvane.Content;

/// <summary>The instruments of the cockpit: aiming, the force bar, the map and warnings.</summary>
static class HudSounds
{
    public static SoundEvent[] All() =>
    [
        ForceBar(),
        Sonar(),
        Beep(SFX_Game_HitPoint, 0.35f, 0.16f, () => Run(Blip, 0.06f, 86, 93).Reverb(0.3f)),
        Beep(SFX_Game_Joystick, 0.08f, 0.18f, () => Click(1200).Add(Thump(0.07f, 420, 260))),
        Beep(SFX_Game_Radar, 1, 0.25f, () => Chime(88).Echo(0.16f, 0.35f)),
        Beep(SFX_Game_TrajectoryJoystick, 0.15f, 0.15f, () => Run(Blip, 0.025f, 84, 86)),
        Beep(SFX_Game_TrajectoryScan, 0.6f, 0.18f, () => Glide(Wave.Sine, 0.55f, 600, 1800).Tremolo(28, 0.9f).Fade(0.05f, 0.3f)),
        Beep(SFX_Game_RedAlert, 1.7f, 0.35f, () => Run(Whoop, 0.45f, 64, 64, 64).Reverb(0.5f)),
    ];

    static SoundEvent ForceBar()
    {
        // Tones at 147 and 150 Hz both complete whole cycles in the loop's one second, so its ends
        // meet. A fractional pitch or length would break that.
        var charge = SoundClip.Loop(1, 0.14f, seconds => Hum(Wave.Saw, seconds, 147, 3).LowPass(700, resonance: 2));
        var pressed = new SoundStage(SoundClip.Once(0.1f, 0.15f, () => Blip(62)), charge) { TimeLimit = 10 };
        var released = new SoundStage(SoundClip.Once(0.25f, 0.24f, () => Run(Blip, 0.04f, 62, 69).Add(Click(900), 0.4f)));
        // Stage 0 is the press with its charging loop and stage 1 the release, while "Pitch" bends
        // the sound by up to 1.5 octaves.
        return new(SFX_Game_ForceBar, AudioBuses.Hud, pressed, released)
        {
            StageParameter = "ForceBarStage",
            PitchParameter = "Pitch",
            PitchOctaves = 1.5f,
            FadeSeconds = 0.05f,
        };
    }

    static SoundEvent Sonar()
    {
        // The hum's 110 and 111.25 Hz make 264 and 267 whole cycles in 2.4 seconds, so change
        // length and pitches together.
        var pings = SoundClip.Loop(2.4f, 0.24f, seconds => new Signal(seconds)
            .Add(Hum(Wave.Sine, seconds, 110, 1.25f), 0.15f)
            .Add(Tone(Wave.Sine, 0.5f, 1175).Struck(0.006f).Echo(0.37f, 0.25f).Reverb(1), at: 0.3f));
        return new(SFX_MiniMap_Sonar, AudioBuses.Hud, new SoundStage(Loop: pings)) { FadeSeconds = 0.25f };
    }

    /// <summary>
    /// Lasts 0.36 seconds, so the red alert's interval of 0.45 leaves a short gap between whoops.
    /// </summary>
    static Signal Whoop(float key) => Glide(Wave.Square, 0.36f, Hertz(key), Hertz(key + 7)).LowPass(1600).Fade(0.04f, 0.08f);

    static SoundEvent Beep(string path, float seconds, float peak, Func<Signal> recipe) =>
        new(path, AudioBuses.Hud, new SoundStage(SoundClip.Once(seconds, peak, recipe)));
}
