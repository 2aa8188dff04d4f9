/*
 * Builds the engine sounds of five ships and one shield sound, all on the Sfx bus. Engine derives
 * every clip of a ship from one wave and three frequencies, so a ship is tuned by its row in All
 * alone. Both builders return an event whose stages are positional, next to the name of the
 * parameter that goes with them, so the order of the stages must agree with the code that sets
 * that parameter.
 */
using static Tavrik.AudioManager.AUDIO_CONSTANTS;
using static Zorvane.Content.Foley;
using static Zorvane.Engine.Synth;

namespace Zorvane.Content;

/// <summary>The engine of each commander's ship, and the shield.</summary>
static class ShipSounds
{
    public static SoundEvent[] All() =>
    [
        Engine(SFX_Spaceship_CM1_MoveShipCM1, Wave.Saw, hertz: 82, flutterHertz: 14, exhaustHertz: 900),
        Engine(SFX_Spaceship_CM2_MoveShipCM2, Wave.Square, hertz: 50, flutterHertz: 8, exhaustHertz: 380),
        Engine(SFX_Spaceship_CM3_MoveShipCM3, Wave.Saw, hertz: 64, flutterHertz: 24, exhaustHertz: 600),
        Engine(SFX_Spaceship_CM4_MoveShipCM4, Wave.Triangle, hertz: 148, flutterHertz: 5, exhaustHertz: 1400),
        Engine(SFX_Spaceship_CM5_MoveShipCM5, Wave.Sine, hertz: 220, flutterHertz: 18, exhaustHertz: 2100),
        Shield(),
    ];

    static SoundEvent Engine(string path, Wave wave, float hertz, float flutterHertz, float exhaustHertz)
    {
        // The sweeps scale with the ship: with hertz 82 and exhaustHertz 900, the zap climbs from
        // 82 to 246 and the whoosh from 300 to 1800.
        var liftOff = SoundClip.Once(0.9f, 0.42f, () => Whoosh(0.8f, exhaustHertz / 3, exhaustHertz * 2)
            .Add(Zap(wave, 0.7f, hertz, hertz * 3), 0.5f)
            .Add(Thump(0.25f, 140, 60), 0.7f));
        // The loop passes its own length to the recipe, so hum and wind both fill it. The
        // whole-number rates in All complete whole cycles in two seconds, for example 28 flutters
        // at 14 Hz, which lets the end of the flutter meet its start.
        var thrust = SoundClip.Loop(2, 0.2f, seconds => Hum(wave, seconds, hertz, 1.5f)
            .LowPass(hertz * 6)
            .Tremolo(flutterHertz, 0.5f)
            .Add(Wind(seconds, exhaustHertz, 0.8f), 1.3f));
        // Mirrors the lift-off: the zap now falls from twice the pitch to half of it, 164 to 41
        // for hertz 82.
        var landing = SoundClip.Once(0.8f, 0.45f, () => Thump(0.3f, 130, 48)
            .Add(Click(exhaustHertz), 0.5f)
            .Add(Zap(wave, 0.55f, hertz * 2, hertz / 2), 0.35f)
            .Add(Whoosh(0.5f, exhaustHertz * 3, exhaustHertz), 0.25f, at: 0.12f));
        var idle = SoundClip.Loop(2, 0.06f, seconds => Hum(wave, seconds, hertz, 1).LowPass(hertz * 3));

        // The order is lift-off with thrust, landing, idle. The two stages that hold a loop carry
        // a TimeLimit, because a loop has no end of its own; the landing is a single clip and
        // needs none.
        return new(
            path,
            AudioBuses.Sfx,
            new SoundStage(liftOff, thrust) { TimeLimit = 12 },
            new SoundStage(landing),
            new SoundStage(Loop: idle) { TimeLimit = 10 })
        {
            StageParameter = "MoveShipStage",
            FadeSeconds = 0.2f,
        };
    }

    static SoundEvent Shield()
    {
        // The order of the chain matters: the fade shapes only the glide, the bell joins after it
        // at full strength, and the reverb comes last so that it covers both.
        var up = SoundClip.Once(1, 0.4f, () => Glide(Wave.Saw, 0.6f, 110, 440, within: 0.3f)
            .LowPass(400, 3500, resonance: 3)
            .Fade(0.08f, 0.35f)
            .Add(Bell(81), 0.5f, at: 0.22f)
            .Reverb(0.7f));
        var field = SoundClip.Loop(2, 0.1f, seconds => Hum(Wave.Triangle, seconds, 220, 3)
            .Add(Hum(Wave.Sine, seconds, 660, 5), 0.3f));
        var down = SoundClip.Once(0.8f, 0.34f, () => Zap(Wave.Saw, 0.6f, 440, 70).LowPass(2500, 250, 3).Tremolo(18, 0.6f));

        var raised = new SoundStage(up, field) { TimeLimit = 12 };
        return new(SFX_Spaceship_Shield_OnShield, AudioBuses.Sfx, raised, new SoundStage(down))
        {
            StageParameter = "ShieldStage",
            FadeSeconds = 0.2f,
        };
    }
}
