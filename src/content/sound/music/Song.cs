namespace Zorvane.Content;

/// <summary>A piece of music in four-four time.</summary>
/// <param name="Tonic">The piano key of the melody's first degree.</param>
/// <param name="Chords">One digit to a bar: the degree of the scale that its chord stands on.</param>
/// <param name="Melody">Quavers: a degree of the scale (8 is the octave), "-" to hold, "." to rest. "|" only marks bars.</param>
sealed record Song(int BeatsPerMinute, int Tonic, IReadOnlyList<int> Scale, string Chords, string Melody)
{
    public const int BeatsPerBar = 4;

    public static IReadOnlyList<int> Major { get; } = [0, 2, 4, 5, 7, 9, 11];

    public static IReadOnlyList<int> Minor { get; } = [0, 2, 3, 5, 7, 8, 10];

    public static IReadOnlyList<int> Phrygian { get; } = [0, 1, 3, 5, 7, 8, 10];

    /// <summary>The tune is played through once for each verse.</summary>
    public required IReadOnlyList<Verse> Verses { get; init; }

    public float BeatSeconds => 60f / BeatsPerMinute;

    public float Seconds => Verses.Count * Chords.Length * BeatsPerBar * BeatSeconds;

    public int Key(int degree)
    {
        var octave = (int)MathF.Floor((degree - 1f) / Scale.Count);
        return Tonic + 12 * octave + Scale[degree - 1 - octave * Scale.Count];
    }
}
