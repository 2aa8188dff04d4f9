namespace Zorvane.Content;

/// <summary>The music and ambience of the campaign's scenes.</summary>
static class CampaignSound
{
    public static SceneObject Object(string music) =>
        new SceneObject("Sound").With(new SfxMusicAudio { _eventPath = music }, new SfxEnvironmentAudio());
}
