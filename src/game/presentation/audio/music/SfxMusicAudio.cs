/*
 * Supplies the looping player with an authored event path and the music's parameter name.
 */
namespace Zorvane.Game;

/// <summary>The music of a scene.</summary>
public class SfxMusicAudio : SfxLoopPlayAudio
{
    [Authored] internal string _eventPath = "";

    protected override string EventPath => _eventPath;

    protected override string Parameter => "MusicChange";
}
