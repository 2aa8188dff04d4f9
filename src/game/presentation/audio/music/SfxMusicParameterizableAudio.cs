namespace Zorvane.Game;

/// <summary>The music of a scene, started at a chosen stage.</summary>
public sealed class SfxMusicParameterizableAudio : SfxMusicAudio
{
    [Authored] internal int _parameterValue;

    protected override int ParameterValue => _parameterValue;
}
