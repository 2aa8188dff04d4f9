using Tavrik.AudioManager;

namespace Zorvane.Game;

/// <summary>The hush of space behind a scene.</summary>
public class SfxEnvironmentAudio : SfxLoopPlayAudio
{
    protected override string EventPath => AUDIO_CONSTANTS.Environment_Space;

    protected override string Parameter => "Planets";
}
