/*
 * Puts the components under test on a single object named "Sound", sets them off through the
 * game's events, through clicks or by direct calls, and looks at what the mixer plays. Destroying
 * that object stands for leaving the scene, after which sounds, mutes and event handlers must be
 * gone.
 */
using static Tavrik.AudioManager.AUDIO_CONSTANTS;

namespace Zorvane.Tests;

/// <summary>The components that give a scene its music and its interface sounds.</summary>
public sealed class SceneSoundTests
{
    [Fact]
    public void Match_music_follows_the_player_and_ends_with_its_object()
    {
        using var game = With(new SfxInNetworkGameMusicAudio { _eventPath = MUSIC_IngameMusic });
        var events = ZVApplication.eventGroups.Get<GameEventGroup>();
        var music = Assert.Single(Mixer.Current.Playing);

        // The delegates are read after the scene has started, when the component has subscribed.
        // The null entry gives the stage before any event. The order matters, because a stage
        // stays until the next event: watching has to bring 3 back to 0.
        Action?[] happenings = [null, events.sfxOnPlaying, events.sfxOnDied, events.sfxOnWatchClicked, events.sfxOnWinner];
        Assert.Equal([0, 1, 3, 0, 2], happenings.Select(StageAfter));

        game.Run(60).Find("Sound").Destroy();
        // Destruction takes effect with the next step, so the music is still there now and gone
        // one frame later.
        Assert.True(game.IsPlaying(MUSIC_IngameMusic));
        Assert.False(game.Step().IsPlaying(MUSIC_IngameMusic));
        // A handler left in the event group would keep the destroyed component reachable.
        Assert.Null(events.sfxOnPlaying);

        int StageAfter(Action? happening)
        {
            happening?.Invoke();
            return music.Stage;
        }
    }

    [Fact]
    public void Leaving_a_match_from_the_minimap_stops_the_sonar_and_brings_the_music_back()
    {
        using var game = With(new SfxSonarMiniMapAudio());
        Bus[] buses = [Mixer.Current.GetBus(AudioBuses.Music), Mixer.Current.GetBus(AudioBuses.Environment)];

        ZVApplication.eventGroups.Get<InputEventGroup>().onMapEnter!();
        Assert.True(game.Run(5).IsPlaying(SFX_MiniMap_Sonar));
        Assert.All(buses, bus => Assert.True(bus.Muted));

        // The map is never closed here, so the component's own end has to lift the mutes it set.
        game.Find("Sound").Destroy();
        Assert.False(game.Step().IsPlaying(SFX_MiniMap_Sonar));
        Assert.All(buses, bus => Assert.False(bus.Muted));
    }

    [Fact]
    public void An_audio_source_fades_in_and_then_out_to_a_stop()
    {
        var source = new AudioSource { EventPath = Environment_Space };
        var fadeIn = new AudioSourceFadeIn { _audioSource = source };
        var fadeOut = new AudioSourceFadeOut { _audioSource = source };
        using var game = With(source, fadeIn, fadeOut);

        fadeIn.DoFadeIn();
        Assert.Equal(0, source.Volume);
        var full = game.Run(2.1f).Listen(0.5f).Peak;

        fadeOut.DoFadeOut();
        // The lower bound catches a sound that is cut off and the upper one a fade that hardly
        // began.
        Assert.InRange(game.Run(0.6f).Listen(0.5f).Peak, full / 100, full / 3);
        game.Run(1);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Clicks_sound_and_a_toggle_sounds_both_ways_or_only_when_it_turns_on()
    {
        var toggle = new Toggle();
        var whenOn = new SfxPlayAudio { eventPath = SFX_UI_Button_Next, onChange = true };
        toggle.ValueChanged.Bind(whenOn, (sound, _) => sound.OnValueChanged());
        using var game = With(new Button(), new SfxButtonAudio(), toggle, new SfxToogleAudio(), whenOn);

        game.Find<Button>().Clicked.Invoke();
        Assert.Equal([SFX_UI_Button_Generic], Heard());
        game.Find<Toggle>().IsOn = true;
        // Both handlers answer; the one bound before the scene was built comes first.
        Assert.Equal([SFX_UI_Button_Next, SFX_UI_Button_Tab], Heard());
        game.Find<Toggle>().IsOn = false;
        Assert.Equal([SFX_UI_Button_Tab], Heard());

        string[] Heard()
        {
            // The paths are copied before the game runs on, and that second lets the clicks die
            // away, so the next call lists only new ones.
            string[] paths = [.. Mixer.Current.Playing.Select(sound => sound.Path)];
            game.Run(1);
            return paths;
        }
    }

    static TestGame With(params Component[] components) =>
        TestGame.With(() => [new SceneObject("Sound", new RectTransform()).With(components)]);
}
