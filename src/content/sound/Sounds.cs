using static Tavrik.AudioManager.AUDIO_CONSTANTS;

namespace Zorvane.Content;

/// <summary>The game's sound bank: its buses, output snapshots and every event.</summary>
public static class Sounds
{
    // The master and each group fader rest at 1.5, so this gain brings a clip to just under its own peak.
    const float Headroom = 0.42f;

    public static SoundBank Bank { get; } = new(
        [
            new(AudioBuses.Master, "vca:/Master", Headroom),
            new(AudioBuses.Sfx, "vca:/SFX"),
            // Every ship in view fires, so shots are set below the other effects to leave the music room.
            new(AudioBuses.Ammo, Gain: 0.7f),
            new(AudioBuses.Hud, "vca:/SFX"),
            new(AudioBuses.Interface, "vca:/SFX"),
            new(AudioBuses.Environment, "vca:/Environment"),
            new(AudioBuses.Music, "vca:/Music"),
        ],
        [
            SoundEvent.Snapshot(Headphone, new OutputProfile(StereoWidth: 0.7f)),
            SoundEvent.Snapshot(MobileSpeaker, new OutputProfile(StereoWidth: 0, BassCutHertz: 180)),
            SoundEvent.Snapshot(StereoSpeaker, new OutputProfile(StereoWidth: 1.15f, BassCutHertz: 30)),
            SoundEvent.Snapshot(ZeroDb, OutputProfile.Neutral),
            AmbienceSounds.Space(),
            .. AmmoSounds.All(),
            .. BattleSounds.All(),
            .. HudSounds.All(),
            .. InterfaceSounds.All(),
            .. ShipSounds.All(),
            .. Soundtrack.All(),
        ]);
}
