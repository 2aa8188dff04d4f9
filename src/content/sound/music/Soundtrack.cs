/*
 * Builds the music events from the songs. All first prepares the stages and the fanfare clip that
 * several events share, then lists the events. Loop makes a stage from a looping performance,
 * WithOpening returns a copy of such a stage with a lead-in, and Music puts stages on the Music
 * bus with a common fade. Because these changes are made on copies, an event that uses the plain
 * loop is not affected by one that adds an opening.
 */
using static Tavrik.AudioManager.AUDIO_CONSTANTS;

namespace Zorvane.Content;

/// <summary>Turns the songs into music events.</summary>
static class Soundtrack
{
    const float Quiet = 0.21f;
    const float Full = 0.34f;

    public static SoundEvent[] All()
    {
        // A faster copy with one verse: 16 bars at 112 beats per minute last about 34 seconds.
        // Tune, chords and key stay those of the original song.
        var theme = Loop(Songs.Skywarriors with { BeatsPerMinute = 112, Verses = [new(Instruments.Horn, Groove.Driving)] });
        var atWar = Loop(Songs.AtWar);
        var jericho = Loop(Songs.Jericho);
        var noHesitation = Loop(Songs.NoHesitation);
        var fanfare = Performance.Once(Songs.Fanfare, 0.55f);
        // The delay is the fanfare's 5.45 seconds of music, without the 2 seconds of ring-out in
        // its clip, so the loop can enter while the last note fades.
        var won = Loop(Songs.Victory) with { Once = fanfare, LoopDelay = Songs.Fanfare.Seconds };
        var died = Loop(Songs.Defeat, Quiet);
        var themeAtRest = Loop(Songs.Skywarriors with { Verses = [new(Instruments.Flute, Groove.Still)] }, Quiet);

        return
        [
            // The stages of a match: waiting or watching, playing, won, died.
            Music(MUSIC_IngameMusic, Loop(Songs.Waiting, Quiet), Loop(Songs.Battle), won, died),
            Music(MUSIC_Sinfonic_Skywarriors_SkywarriorsStages, themeAtRest, theme, won, died),
            Music(MUSIC_Sinfonic_Skywarriors_SkywarriorsUI, Loop(Songs.Skywarriors)),
            Music(MUSIC_Sinfonic_Skywarriors_Skywarriors, WithOpening(theme, Songs.Skywarriors)),
            Music(MUSIC_Sinfonic_Skywarriors_SkywarriorsLoop, theme),
            Music(MUSIC_Sinfonic_Skywarriors_Fanfare, new SoundStage(fanfare)),
            Music(MUSIC_EpicMusicBox, Loop(Songs.Lullaby, Quiet)),
            Music(MUSIC_Sinfonic_AtWar_AtWar, WithOpening(atWar, Songs.AtWar)),
            Music(MUSIC_Sinfonic_AtWar_AtWarLoop, atWar),
            Music(MUSIC_Sinfonic_Bustle_BustleLoop, Loop(Songs.Bustle)),
            Music(MUSIC_Sinfonic_Courage_CourageLoop, Loop(Songs.Courage)),
            Music(MUSIC_Sinfonic_Jericho_Jericho, WithOpening(jericho, Songs.Jericho)),
            Music(MUSIC_Sinfonic_Jericho_JerichoLoop, jericho),
            Music(MUSIC_Sinfonic_MarchOfTheGiants_MarchUI, Loop(Songs.MarchOfTheGiants)),
            Music(MUSIC_Sinfonic_ThereIsNoTime_ThereIsNoTimeLoop, Loop(Songs.ThereIsNoTime)),
            Music(MUSIC_Sinfonic_Vicious_ViciousLoop, Loop(Songs.Vicious)),
            Music(MUSIC_Sinfonic_noHesitation_noHesitation, WithOpening(noHesitation, Songs.NoHesitation)),
            Music(MUSIC_Sinfonic_noHesitation_noHesitationLoop, noHesitation),
        ];
    }

    static SoundStage Loop(Song song, float peak = Full) => new(Loop: Performance.Looped(song, peak));

    /// <summary>Leads into a loop with a two-bar horn call in the song's key.</summary>
    static SoundStage WithOpening(SoundStage loop, Song song)
    {
        // Chords and melody must be replaced together: two digits need sixteen symbols, or
        // rendering throws. Tonic, scale and tempo come from the song, so the same degrees give a
        // call that fits its key.
        var opening = song with
        {
            Chords = "17",
            Melody = "1 - - 5 8 - - - | 7 - - 4 7 - 9 -",
            Verses = [new(Instruments.Horn, Groove.Still)],
        };
        // Seconds is computed from the replaced chords and verses, so it measures the opening
        // alone: two bars, or about 4.29 seconds for AtWar at 112 beats per minute.
        return loop with { Once = Performance.Once(opening, Quiet), LoopDelay = opening.Seconds };
    }

    /// <summary>
    /// The position of a stage in the argument list is its only label, so inserting one shifts
    /// those after it.
    /// </summary>
    static SoundEvent Music(string path, params SoundStage[] stages) =>
        new(path, AudioBuses.Music, stages) { StageParameter = "MusicChange", FadeSeconds = 0.6f };
}
