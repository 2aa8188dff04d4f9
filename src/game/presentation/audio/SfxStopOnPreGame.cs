using Tavrik.AudioManager;

namespace Zorvane.Game;

/// <summary>Silences whatever a match left sounding when the main menu opens.</summary>
public sealed class SfxStopOnPreGame : Component
{
    /// <summary>Ahead of the scene's own sounds, which it would otherwise cut off as they start.</summary>
    public override int FirstFrameOrder => -1;

    protected override void OnFirstFrame()
    {
        AudioManager.StopBus(AudioBuses.Ammo);
        AudioManager.StopBus(AudioBuses.Hud);
        AudioManager.StopBus(AudioBuses.Environment);
    }
}
