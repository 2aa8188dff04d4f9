/*
 * Renders a Song by adding every note into three buffers: left, right and a shared send to the
 * hall. Play walks through the verses, lays the whole melody of each and then its bars one by one,
 * and all parts end in Note, which makes or reuses the sound and mixes it. Time is counted in
 * beats until Note turns it into seconds. The buffers accumulate, so an instance is good for one
 * Play; Looped and Once create a new one for each rendering.
 */
using System.Globalization;

namespace Zorvane.Content;

/// <summary>Plays a song into a stereo pair: melody, chords, arpeggio, bass and drums, in a hall.</summary>
sealed class Performance
{
    const float HallSeconds = 2.2f;
    const float RingOutSeconds = 2;

    readonly Song _song;
    readonly Signal _left;
    readonly Signal _right;
    readonly Signal _hall;
    /// <summary>
    /// Rendered notes by instrument, key and length, so a repeated note is synthesized once per
    /// performance. The stored signals are mixed many times and must not be altered.
    /// </summary>
    readonly Dictionary<(Instrument, int Key, float Beats), Signal> _notes = [];

    Performance(Song song)
    {
        _song = song;
        _left = new Signal(song.Seconds + RingOutSeconds);
        _right = new Signal(song.Seconds + RingOutSeconds);
        _hall = new Signal(song.Seconds + RingOutSeconds);
    }

    /// <summary>
    /// The length given here leaves out the two seconds of ring-out that Play's buffers still
    /// contain, so the loop keeps the song's exact period. Once counts them in.
    /// </summary>
    public static SoundClip Looped(Song song, float peak) =>
        SoundClip.Stereo(song.Seconds, peak, loops: true, () => new Performance(song).Play());

    public static SoundClip Once(Song song, float peak) =>
        SoundClip.Stereo(song.Seconds + RingOutSeconds, peak, loops: false, () => new Performance(song).Play());

    (Signal, Signal) Play()
    {
        var beat = 0;
        foreach (var verse in _song.Verses)
        {
            PlayMelody(verse, beat);
            if (verse.Groove.Snare != "") Note(Instruments.Cymbal, 0, beat, 1, new Seat(0.2f, Pan: -0.3f, Hall: 0.2f));

            foreach (var chord in _song.Chords)
            {
                PlayBar(verse.Groove, chord - '0', beat);
                beat += Song.BeatsPerBar;
            }
        }

        // The hall is worked out after all notes are in. The two sides get different last
        // arguments, 1 and 1.13, so that their echoes are not identical.
        return (_left.Add(_hall.HallResponse(HallSeconds, 1)), _right.Add(_hall.HallResponse(HallSeconds, 1.13f)));
    }

    void PlayMelody(Verse verse, int firstBeat)
    {
        var quavers = _song.Melody.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        // Two quavers to a beat make eight symbols to a bar, so 16 chords need 128. Bar marks and
        // line breaks are dropped first and are not checked.
        if (quavers.Length != _song.Chords.Length * Song.BeatsPerBar * 2)
        {
            throw new FormatException($"The melody does not fill its {_song.Chords.Length} bars: {_song.Melody}");
        }

        foreach (var (symbol, step, steps) in Onsets(quavers))
        {
            var key = _song.Key(int.Parse(symbol, CultureInfo.InvariantCulture));
            var beat = firstBeat + step / 2f;
            Note(verse.Lead, key, beat, steps / 2f, new Seat(0.5f, Pan: 0.05f, Hall: 0.45f));
            if (verse.Descant is { } descant) Note(descant, key + 12, beat, steps / 2f, new Seat(0.13f, Pan: -0.4f, Hall: 0.7f));
        }
    }

    void PlayBar(Groove groove, int root, int beat)
    {
        // The three voices are the chord's root, third and fifth. For chord 6 of a seven-note
        // scale the degrees 6, 8 and 10 fold to 6, 1 and 3.
        for (var voice = 0; voice < 3; voice++)
        {
            // Folding each voice into the octave under the melody makes the chords move by small steps.
            var key = _song.Key((root - 1 + 2 * voice) % _song.Scale.Count + 1) - 12;
            Note(Instruments.Strings, key, beat, Song.BeatsPerBar, new Seat(0.17f, Pan: (voice - 1) * 0.6f, Hall: 0.5f));
        }

        // Roots above 4 drop an octave to keep bass and arpeggio in a narrow range: 5 becomes -2,
        // which Song.Key accepts.
        var lowRoot = root > 4 ? root - _song.Scale.Count : root;
        Pattern(groove.Bass, Instruments.Bass, lowRoot, -24, beat, new Seat(0.42f));
        Pattern(groove.Arpeggio, Instruments.Pluck, lowRoot, 0, beat, new Seat(0.2f, Pan: 0.45f, Hall: 0.5f));
        Pattern(groove.Kick, Instruments.Kick, root, 0, beat, new Seat(0.5f));
        Pattern(groove.Snare, Instruments.Snare, root, 0, beat, new Seat(0.34f, Pan: -0.1f, Hall: 0.3f));
        Pattern(groove.Hat, Instruments.Hat, root, 0, beat, new Seat(0.13f, Pan: -0.45f));
    }

    void Pattern(string pattern, Instrument instrument, int root, int transpose, int beat, Seat seat)
    {
        // A pattern of any length fills one bar: 8 characters give half a beat each, 16 a quarter.
        // An empty pattern has no onsets and so plays nothing.
        var stepBeats = (float)Song.BeatsPerBar / pattern.Length;
        foreach (var (symbol, step, steps) in Onsets([.. pattern.Select(char.ToString)]))
        {
            var key = symbol == "x" ? 0 : _song.Key(root + symbol[0] - '1') + transpose;
            Note(instrument, key, beat + step * stepBeats, steps * stepBeats, seat);
        }
    }

    void Note(Instrument instrument, int key, float beat, float beats, Seat seat)
    {
        if (!_notes.TryGetValue((instrument, key, beats), out var note))
        {
            note = _notes[(instrument, key, beats)] = instrument(Synth.Hertz(key), beats * _song.BeatSeconds);
        }

        var at = beat * _song.BeatSeconds;
        // Notes that start between beats are played at 0.8 of their gain, which marks the pulse.
        var gain = seat.Gain * (float.IsInteger(beat) ? 1 : 0.8f);
        // The squares of the two pan factors always add up to 2, so loudness holds across the
        // stereo field. Pan must stay within -1 and 1, or a root turns into NaN.
        _left.Add(note, gain * MathF.Sqrt(1 - seat.Pan), at);
        _right.Add(note, gain * MathF.Sqrt(1 + seat.Pan), at);
        if (seat.Hall > 0) _hall.Add(note, gain * seat.Hall * 0.6f, at);
    }

    /// <summary>
    /// Yields where each note starts and how many steps it lasts: "1-----5-" gives 1 at step 0 for
    /// 6 steps and 5 at step 6 for 2. A hold after a rest belongs to no note and is silent.
    /// </summary>
    static IEnumerable<(string Symbol, int Step, int Steps)> Onsets(string[] symbols) =>
        from step in Enumerable.Range(0, symbols.Length)
        where symbols[step] is not ("-" or ".")
        select (symbols[step], step, 1 + symbols.Skip(step + 1).TakeWhile(symbol => symbol == "-").Count());

    /// <summary>Where a player sits in the mix.</summary>
    readonly record struct Seat(float Gain, float Pan = 0, float Hall = 0);
}
