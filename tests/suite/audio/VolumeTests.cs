/*
 * Starts the game twice on the same data folder: the first run sets one volume to zero and closes,
 * the second only reads what was kept. It then plays one sound after another and compares each
 * silence with what the volume's group predicts.
 */
using Tavrik.AudioManager;
using static Tavrik.AudioManager.AUDIO_CONSTANTS;
using Volume = Tavrik.AudioManager.AudioManager.VolumeController;

namespace Zorvane.Tests;

/// <summary>The four volumes of the options: each is kept across a restart and quiets its own group of sounds alone.</summary>
public sealed class VolumeTests : IDisposable
{
    // One sound of each group; the buttons count as effects.
    static readonly Dictionary<string, Volume> Groups = new()
    {
        [MUSIC_Sinfonic_Skywarriors_Fanfare] = Volume.Music,
        [Environment_Space] = Volume.Environment,
        [SFX_Game_ForceBar] = Volume.SFX,
        [SFX_UI_Button_Generic] = Volume.SFX,
        [SFX_Ammo_CDR01_C1_Ammo_01_SimpleRound] = Volume.SFX,
    };

    /// <summary>
    /// Belongs to one test case and outlives both of its games, which is what carries the options
    /// across the restart.
    /// </summary>
    readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(Volume.Master)]
    [InlineData(Volume.Music)]
    [InlineData(Volume.SFX)]
    [InlineData(Volume.Environment)]
    public void A_volume_at_zero_stays_there_after_a_restart_and_silences_only_its_group(Volume volume)
    {
        // The first game is closed at the end of this statement, before the second one opens.
        using (Launch()) Set(volume, 0);

        using var game = Launch();
        foreach (var (path, group) in Groups)
        {
            AudioManager.PlaySfx(path);
            var silent = game.Run(0.2f).Listen(0.3f).IsSilent;
            // The sound is cut and given time to go, or it would be heard in the next round.
            AudioManager.StopSfx(path, fadeout: false);
            game.Run(0.2f);
            // The comparison works both ways: with the music at zero the fanfare must be silent
            // and the other four sounds heard, while the master at zero must silence all five.
            Assert.True(silent == (volume == Volume.Master || volume == group), $"{path} at {volume} 0");
        }
    }

    static void Set(Volume volume, float value)
    {
        switch (volume)
        {
            case Volume.Master: PersistentOptions.MasterVolume = value; break;
            case Volume.Music: PersistentOptions.MusicVolume = value; break;
            case Volume.SFX: PersistentOptions.SoundFxVolume = value; break;
            // Stands for the environment volume; a value added to the enum would land here too.
            default: PersistentOptions.EnviromentVolume = value; break;
        }
    }

    TestGame Launch() => TestGame.Empty(options => options with { DataFolder = _folder.Path });
}
