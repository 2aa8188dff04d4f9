/*
 * Synthesizes the notes that Performance mixes, one method per instrument, each matching the
 * Instrument delegate so that a verse can name it as lead or descant. Pitched instruments shape a
 * tone with a filter and an envelope, and all but Bass add a tail to the length asked for. Drums
 * take the same two arguments only to fit the delegate.
 */
using static Zorvane.Engine.Synth;

namespace Zorvane.Content;

/// <summary>Makes one note of the given pitch, held for the given time. The note may ring on for longer.</summary>
delegate Signal Instrument(float hertz, float seconds);

/// <summary>The band. Drums ignore the length of their note.</summary>
static class Instruments
{
    public static Signal Strings(float hertz, float seconds) =>
        Chorus(seconds + 0.5f, hertz, 1.006f).LowPass(1300).Fade(0.4f, 0.7f);

    /// <summary>
    /// The filter follows the pitch, closing from four times the note's frequency to twice it, so
    /// high and low notes keep a similar colour.
    /// </summary>
    public static Signal Horn(float hertz, float seconds) =>
        Chorus(seconds + 0.1f, hertz, 1.003f).LowPass(hertz * 4, hertz * 2, resonance: 1.1f).Fade(0.035f, 0.16f);

    public static Signal Flute(float hertz, float seconds) =>
        Tone(Wave.Triangle, seconds + 0.12f, hertz).Tremolo(5, 0.2f).Fade(0.04f, 0.2f);

    public static Signal Reed(float hertz, float seconds) =>
        Tone(Wave.Square, seconds + 0.08f, hertz).LowPass(hertz * 5, hertz * 2).Struck(0.012f, 1);

    public static Signal Keys(float hertz, float seconds) => Modulated(seconds + 0.7f, hertz, 1, 1.6f).Struck(0.004f, 3);

    public static Signal MusicBox(float hertz, float seconds) => Modulated(seconds + 0.9f, hertz, 4, 0.8f).Struck(0.002f, 4);

    public static Signal Pluck(float hertz, float seconds) =>
        Tone(Wave.Saw, seconds + 0.2f, hertz).LowPass(3800, 350, resonance: 1.4f).Struck();

    /// <summary>
    /// Adding the sine changes the peak level, so Normalize evens it out before Struck applies the
    /// envelope.
    /// </summary>
    public static Signal Bass(float hertz, float seconds) => Tone(Wave.Saw, seconds, hertz)
        .LowPass(900, 260)
        .Add(Tone(Wave.Sine, seconds, hertz), -0.6f)
        .Normalize()
        .Struck(0.006f, 1);

    public static Signal Kick(float hertz, float seconds) => Foley.Thump(0.22f, 140, 46).Add(Foley.Click(2200), 0.15f);

    public static Signal Snare(float hertz, float seconds) =>
        Noise(0.2f).BandPass(2400, resonance: 0.6f).Struck().Add(Foley.Thump(0.1f, 260, 170), 0.45f);

    public static Signal Hat(float hertz, float seconds) => Noise(0.06f, 2).BandPass(8500).Struck(0.001f);

    public static Signal Cymbal(float hertz, float seconds) => Noise(1.8f, 3).BandPass(7000, 5000, resonance: 0.8f).Struck();

    /// <summary>
    /// Two quieter copies, tuned slightly up and down, beat against the main tone. At 440 Hz a
    /// spread of 1.003 puts them near 441.3 and 438.7. A spread of 1 would remove the movement.
    /// </summary>
    static Signal Chorus(float seconds, float hertz, float spread) => Tone(Wave.Saw, seconds, hertz)
        .Add(Tone(Wave.Saw, seconds, hertz * spread), 0.5f)
        .Add(Tone(Wave.Saw, seconds, hertz / spread), 0.4f);
}
