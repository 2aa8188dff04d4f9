/*
 * Holds the songs as data: tempo, tonic, scale, one chord digit to a bar, a melody in scale
 * degrees, and the verses that say who plays it. Performance turns them into sound, and Soundtrack
 * picks them or varies them by copying with other verses or another tempo. A melody needs eight
 * symbols for each chord digit; nothing checks this here, and a wrong count only throws when the
 * song is rendered. Each verse repeats the full tune, so adding one lengthens the song by a whole
 * pass.
 */
using static Zorvane.Content.Groove;
using static Zorvane.Content.Instruments;
using static Zorvane.Content.Song;

namespace Zorvane.Content;

/// <summary>The score.</summary>
static class Songs
{
    /// <summary>The main theme.</summary>
    public static Song Skywarriors { get; } = new(92, 62, Minor, "1637164567134677", """
        5 - - - 8 - 9 -   | 10 - - - - - 8 - | 7 - - 5 7 - 10 -  | 9 - - - - - . .
        5 - - - 8 - 9 -   | 10 - - - 13 - 12 - | 11 - - 10 8 - 6 - | 7 - - - 5 - . .
        6 - 8 - 10 - - -  | 7 - 9 - 11 - - - | 12 - - 11 10 - 8 - | 10 - - - 7 - . .
        8 - - 6 8 - 11 -  | 10 - - 8 6 - 8 - | 9 - - - 11 - 9 -  | 7 - - - - - . .
        """)
    { Verses = [new(Keys, Drifting), new(Horn, Cruising, MusicBox)] };

    /// <summary>
    /// The opening rests leave the first beat of the bar to the accompaniment. Neither groove has a
    /// snare, so no verse starts with a cymbal.
    /// </summary>
    public static Song Waiting { get; } = new(84, 62, Minor, "11661145", """
        . . 5 - 8 - - - | 9 - 8 - 5 - - - | . . 6 - 8 - - - | 10 - 9 - 8 - - -
        . . 5 - 8 - - - | 9 - 10 - 12 - - - | 11 - - - 8 - - - | 9 - - - 7 - - -
        """)
    { Verses = [new(Keys, Still), new(Flute, Drifting)] };

    /// <summary>
    /// Sixteen bars of four beats at 120 beats per minute last 32 seconds, and the two verses make
    /// 64.
    /// </summary>
    public static Song Battle { get; } = new(120, 62, Minor, "1167134567134677", """
        5 - - 8 - - 7 8    | 10 - 9 8 5 - - .    | 6 - - 8 - - 10 -   | 9 - - - 7 - . .
        5 - - 8 - - 7 8    | 10 - 11 12 10 - - . | 11 - 10 - 8 - 6 -  | 7 - - - 5 - . .
        10 - - - 8 - 10 11 | 11 - - - 9 - 7 -    | 12 - - - 10 - 8 -  | 10 - 9 10 7 - - .
        8 - - 6 - - 8 -    | 10 - - 8 - - 10 -   | 11 - - - 9 - - -   | 9 - 7 - 4 - . .
        """)
    { Verses = [new(Reed, Cruising), new(Horn, Driving, Keys)] };

    /// <summary>
    /// Three bars at 132 beats per minute last about 5.45 seconds. Soundtrack uses that length to
    /// time the victory loop, so a change of tempo or bars moves its start too.
    /// </summary>
    public static Song Fanfare { get; } = new(132, 62, Major, "151", "5 5 5 8 - 5 8 10 | 12 - - 9 - - 12 14 | 15 - - - - - - -")
    { Verses = [new(Horn, Marching, MusicBox)] };

    public static Song Victory { get; } = new(104, 62, Major, "15641451", """
        8 - - 5 8 - 10 - | 9 - - - 5 - - - | 8 - - 6 8 - 10 - | 11 - - - 8 - - -
        12 - - 10 8 - 10 - | 11 - 10 - 8 - 6 - | 7 - 9 - 12 - 9 - | 8 - - - - - . .
        """)
    { Verses = [new(Keys, Cruising, MusicBox)] };

    /// <summary>
    /// A single verse, so the loop comes round after its eight bars, about 29 seconds.
    /// </summary>
    public static Song Defeat { get; } = new(66, 62, Minor, "14516451", """
        8 - - - 7 - 5 - | 6 - - - - - 4 - | 5 - - - 4 - 2 - | 3 - - - 1 - - -
        3 - - - 6 - 8 - | 8 - - - 6 - 4 - | 5 - - - 2 - - - | 1 - - - - - . .
        """)
    { Verses = [new(Flute, Still)] };

    /// <summary>
    /// The same lead plays both verses, so the second reuses the melody notes rendered for the
    /// first and only the groove changes.
    /// </summary>
    public static Song Lullaby { get; } = new(80, 69, Minor, "16374155", """
        5 8 10 8 12 - 10 - | 10 - 8 6 8 - - - | 5 7 10 7 12 - 10 - | 11 - 9 7 9 - - -
        11 - 13 11 8 - 6 - | 10 - 12 10 8 - 5 - | 7 - 9 - 12 - 9 - | 7 - - - 5 - . .
        """)
    { Verses = [new(MusicBox, Still), new(MusicBox, Drifting)] };

    public static Song AtWar { get; } = new(112, 60, Minor, "11641675", """
        1 - 1 3 5 - - - | 8 - 7 5 3 - 5 - | 6 - - 5 6 - 8 - | 6 - 4 - - - . .
        5 - 5 7 8 - - - | 10 - 9 8 6 - 8 - | 9 - - 7 4 - 7 - | 5 - - - - - . .
        """)
    { Verses = [new(Horn, Marching), new(Horn, Driving, Flute)] };

    /// <summary>
    /// Dots between the notes cut them short, where a dash would hold them: "5 ." sounds for half a
    /// beat and "5 -" for a full one.
    /// </summary>
    public static Song Bustle { get; } = new(128, 65, Major, "16451425", """
        1 3 5 . 5 6 5 3 | 6 . 8 . 6 5 3 . | 4 6 8 . 8 9 8 6 | 7 . 9 . 5 - . .
        10 . 8 . 5 6 8 . | 11 . 8 . 6 - 4 . | 2 4 6 . 9 8 6 4 | 5 - 7 - 9 - . .
        """)
    { Verses = [new(Keys, Cruising), new(Reed, Racing, MusicBox)] };

    public static Song Courage { get; } = new(100, 60, Major, "14156425", """
        1 - - 3 5 - - - | 6 - - 5 4 - 8 - | 8 - - 7 8 - 10 - | 9 - - - 5 - - -
        10 - - 9 8 - 6 - | 8 - - - 11 - 10 - | 9 - - 8 6 - 9 - | 7 - - - 5 - . .
        """)
    { Verses = [new(Flute, Drifting), new(Horn, Marching, Keys)] };

    /// <summary>
    /// In this scale the second degree lies one semitone above the tonic, so the chords on 2 lean
    /// hard on those on 1: key 65 against 64.
    /// </summary>
    public static Song Jericho { get; } = new(104, 64, Phrygian, "12174321", """
        5 - 6 5 3 - 1 - | 2 - 4 - 6 - - - | 5 - 6 5 8 - 5 - | 7 - - - 4 - . .
        8 - 9 8 6 - 4 - | 7 - 8 7 5 - 3 - | 6 - 4 - 2 - 4 2 | 1 - - - - - . .
        """)
    { Verses = [new(Reed, Stomping), new(Horn, Marching, Reed)] };

    /// <summary>
    /// With tonic 58, degree 1 is key 58 and degree 10 is octave 1 plus the third, 58 + 12 + 3 =
    /// 73. The flute doubles the second verse twelve keys higher.
    /// </summary>
    public static Song MarchOfTheGiants { get; } = new(84, 58, Minor, "11471651", """
        1 - - 1 3 - 5 - | 5 - 4 3 5 - - - | 4 - - 4 6 - 8 - | 7 - - - 4 - - -
        8 - - 7 8 - 10 - | 8 - 7 6 3 - 6 - | 5 - - 4 2 - 5 - | 1 - - - - - . .
        """)
    { Verses = [new(Horn, Marching), new(Horn, Stomping, Flute)] };

    /// <summary>
    /// At 144 beats per minute a quaver lasts about 0.21 seconds, and both verses together take
    /// under 27 seconds.
    /// </summary>
    public static Song ThereIsNoTime { get; } = new(144, 64, Minor, "11664475", """
        8 . 8 7 8 . 5 . | 8 . 9 10 9 8 7 . | 8 . 8 7 8 . 6 . | 10 - 9 - 8 - . .
        11 . 11 10 11 . 8 . | 11 . 12 13 11 8 6 . | 9 - 7 - 9 - 11 - | 12 - - - 7 - . .
        """)
    { Verses = [new(Keys, Racing), new(Reed, Driving, Keys)] };

    public static Song Vicious { get; } = new(132, 59, Phrygian, "11211672", """
        1 . 1 2 1 . 5 - | 8 - 7 5 6 5 3 . | 2 . 2 4 6 - 4 2 | 3 - 1 - - - . .
        8 . 8 9 8 . 5 - | 10 - 9 8 6 - 8 - | 9 - 7 - 4 - 7 - | 9 - - - 6 4 2 .
        """)
    { Verses = [new(Reed, Stomping), new(Horn, Driving, Reed)] };

    /// <summary>
    /// Holds run across bar marks, since these are removed before notes are measured. A dash at the
    /// start of a bar would lengthen the last note of the bar before.
    /// </summary>
    public static Song NoHesitation { get; } = new(136, 67, Minor, "17671345", """
        1 - 3 5 - 8 - 5 | 7 - - 4 - 2 4 - | 6 - 3 6 - 8 - 6 | 7 - - - 9 - . .
        10 - 8 5 - 8 - 10 | 10 - - 7 - 5 7 - | 8 - 6 4 - 6 - 8 | 9 - 7 - 5 - . .
        """)
    { Verses = [new(Horn, Racing), new(Horn, Driving, MusicBox)] };
}
