using Tavrik.AudioManager;

namespace Zorvane.Game;

/// <summary>Silences whatever a match left sounding when the main menu opens.</summary>
public sealed class SfxStopOnPreGame : Component
{
    protected override void OnFirstFrame()
    {
        AudioManager.StopBus(AudioBuses.Ammo);
        AudioManager.StopBus(AudioBuses.Hud);
        AudioManager.StopBus(AudioBuses.Environment);
    }
}
