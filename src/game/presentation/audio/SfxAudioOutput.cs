/*
 * Applies the authored output mode on the first frame, and any later one through DeviceMode, by
 * stopping the snapshots of the other modes and then playing the chosen one.
 */
using Tavrik.AudioManager;

namespace Zorvane.Game;

/// <summary>Fits the mix to the kind of loudspeaker by playing one snapshot.</summary>
public sealed class SfxAudioOutput : Component
{
    [Authored] internal Output _mode;

    /// <summary>What the player listens through.</summary>
    public enum Output
    {
        Headphone,
        MobileSpeaker,
        StereoSpeaker,
    }

    public void DeviceMode(Output option)
    {
        // A number cast to Output without a matching member changes nothing, so SnapshotOf's last
        // arm serves StereoSpeaker alone.
        if (!Enum.IsDefined(option)) return;

        foreach (var other in Enum.GetValues<Output>())
        {
            if (other != option) AudioManager.StopSfx(SnapshotOf(other), fadeout: false);
        }

        AudioManager.PlaySfx(SnapshotOf(option));
        Log.Info($"{option} Mode");
    }

    protected override void OnFirstFrame() => DeviceMode(_mode);

    static string SnapshotOf(Output option) => option switch
    {
        Output.Headphone => AUDIO_CONSTANTS.Headphone,
        Output.MobileSpeaker => AUDIO_CONSTANTS.MobileSpeaker,
        _ => AUDIO_CONSTANTS.StereoSpeaker,
    };
}
