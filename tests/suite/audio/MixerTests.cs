/*
 * Plays sounds through the static audio manager into an empty test game and judges them by the
 * recorded samples, or by the mixer's list of playing instances where silence alone would not tell
 * an ended sound from a quiet one. Time moves only when a test calls Run or Listen on the game, so
 * each recording continues where the last one stopped. The last two tests build their own mixer
 * around a bank of one sound, to control its clock and the making of its clip. Durations in the
 * tests lean on the lengths of the sounds used, so a changed sound can break them.
 */
using Tavrik.AudioManager;
using static Tavrik.AudioManager.AUDIO_CONSTANTS;

namespace Zorvane.Tests;

/// <summary>The mixer, driven through the audio manager and judged by the samples it gives.</summary>
public sealed class MixerTests : IDisposable
{
    const string Shot = SFX_Ammo_CDR01_C1_Ammo_01_SimpleRound;
    const string Tone = SFX_Game_TestVolume;

    readonly TestGame _game = TestGame.Empty();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Paths_ignore_case_and_unknown_names_are_silent()
    {
        // Neither call may throw, and an unknown path must leave nothing audible behind.
        AudioManager.PlaySfx("event:/No/Such/Sound", ("Pitch", 1));
        AudioManager.StopBus("bus:/Nowhere");
        Assert.True(_game.Listen(0.1f).IsSilent);

        // The path has to be found in capitals, and a parameter the event does not know must not
        // keep it from starting.
        AudioManager.PlaySfx(Tone.ToUpperInvariant(), ("NoSuchParameter", 3));
        Assert.False(_game.Listen(0.1f).IsSilent);

        Mixer.Current.GetVolumeControl("vca:/Sfx").Volume = 0;
        Assert.True(Settled().IsSilent);
    }

    [Fact]
    public void Volumes_are_linear_beyond_one_and_a_pile_up_does_not_clip()
    {
        // The left call runs first, so the volume stands at 1 for the pile-up below. Each call
        // listens for 0.7 seconds, by which time the tone is over and cannot add to the next peak.
        Assert.Equal(2, PeakOfTone(volume: 2) / PeakOfTone(volume: 1), tolerance: 0.02);

        // Twelve explosions started in the same instant would sum far past full scale. The peak
        // must come close to the limiter's ceiling, which proves it was needed, yet stay below 1.
        for (var i = 0; i < 12; i++) AudioManager.GetSfxInstance(SFX_Game_DestructionPlanet).Start();
        Assert.InRange(_game.Listen(0.5f).Peak, 0.9f, 0.99f);

        float PeakOfTone(float volume)
        {
            PersistentOptions.SoundFxVolume = volume;
            AudioManager.PlaySfx(Tone);
            return _game.Listen(0.7f).Peak;
        }
    }

    [Fact]
    public void Stopping_a_bus_stops_its_children_and_spares_its_siblings()
    {
        AudioManager.PlaySfx(Shot);
        AudioManager.PlaySfx(SFX_MiniMap_Sonar);
        _game.Listen(0.1f);

        // The list is read without letting time pass, so a stopped sound has to leave it at once.
        // The sonar stays because it belongs to the sibling bus that is stopped next.
        AudioManager.StopBus(AudioBuses.Sfx);
        Assert.Equal(SFX_MiniMap_Sonar, Assert.Single(Mixer.Current.Playing).Path);

        AudioManager.StopBus(AudioBuses.Hud);
        Assert.True(Settled().IsSilent);
    }

    [Fact]
    public void A_muted_sound_runs_on_and_a_paused_one_waits()
    {
        AudioManager.MuteBus(AudioBuses.Master, true);
        AudioManager.PlaySfx(Tone);
        Assert.True(_game.Listen(0.7f).IsSilent);
        // The tone ran out while it was muted, so lifting the mute brings nothing back.
        AudioManager.MuteBus(AudioBuses.Master, false);
        Assert.True(_game.Listen(0.1f).IsSilent);

        // The pause is set by path before the sound starts, and the start has to respect it. After
        // 0.7 seconds, in which an unpaused tone would have ended, it is still there to be heard.
        AudioManager.SfxSetPaused(Tone, true);
        AudioManager.PlaySfx(Tone);
        Assert.True(_game.Listen(0.7f).IsSilent);
        AudioManager.SfxSetPaused(Tone, false);
        Assert.False(_game.Listen(0.1f).IsSilent);
    }

    [Fact]
    public void Continuing_restarts_only_what_is_not_playing()
    {
        var tone = AudioManager.GetSfxInstance(Tone);
        // The tone lasts between 0.4 and 0.8 seconds. The first call starts it and the second, at
        // 0.4, must leave it alone: a restart there would have it still playing at 0.8.
        AudioManager.ContinueSfx(tone);
        _game.Run(0.4f);
        AudioManager.ContinueSfx(tone);
        _game.Run(0.4f);
        Assert.Equal(PlaybackState.Stopped, tone.State);

        tone.Start();
        AudioManager.StopSfx(tone, fadeout: true);
        Assert.Equal(PlaybackState.Stopping, tone.State);
        // A sound that is fading out counts as not playing, so it starts afresh. Without that it
        // would have stopped before the 0.4 seconds are over.
        AudioManager.ContinueSfx(tone);
        _game.Run(0.4f);
        Assert.Equal(PlaybackState.Playing, tone.State);
    }

    [Theory]
    [InlineData(Shot, "AmmoStage")]
    [InlineData(SFX_Spaceship_CM1_MoveShipCM1, "MoveShipStage")]
    [InlineData(SFX_Spaceship_Shield_OnShield, "ShieldStage")]
    [InlineData(SFX_Game_ForceBar, "ForceBarStage")]
    public void A_held_sound_ends_at_stage_one_or_else_by_itself(string path, string parameter)
    {
        AudioManager.PlaySfx(path, (parameter, 0));
        Assert.False(_game.Run(3).Listen(0.1f).IsSilent);
        AudioManager.SfxSetParameters(path, (parameter, 1));
        Assert.True(_game.Run(2).Listen(0.1f).IsSilent);
        // An instance that lingered in silence would pass the check above, so the list is checked
        // as well.
        Assert.Empty(Mixer.Current.Playing);

        // Stage 0 is given again because a parameter set by path can carry over to a later start,
        // as the pitch test relies on. Left at that stage the sound must end unaided, somewhere
        // between 3 and 15 seconds.
        AudioManager.PlaySfx(path, (parameter, 0));
        Assert.True(_game.Run(15).Listen(0.1f).IsSilent);
        Assert.Empty(Mixer.Current.Playing);
    }

    [Fact]
    public void A_pitch_set_before_the_start_raises_the_force_bar()
    {
        Assert.InRange(WavesAt(pitch: 1) / WavesAt(pitch: 0), 2.4f, 3.3f);

        float WavesAt(float pitch)
        {
            AudioManager.SfxSetParameters(SFX_Game_ForceBar, ("Pitch", pitch));
            AudioManager.PlaySfx(SFX_Game_ForceBar);
            var samples = _game.Run(0.5f).Listen(1).Samples;
            // Counts the upward crossings of zero as a measure of pitch: the samples -1, 0, 2, -1,
            // 3 give two. Only the ratio of the two counts is judged, so the exact frequency may
            // change.
            return Enumerable.Range(1, samples.Length - 1).Count(i => samples[i - 1] < 0 && samples[i] >= 0);
        }
    }

    [Fact]
    public void A_sound_follows_its_object_and_its_loop_ends_with_it()
    {
        // The camera stands away from the origin to show that left and right are reckoned from it:
        // x 85 is 15 to its left and x 250 is 150 to its right.
        SceneObject.Create("Camera").With(new Camera { OrthographicSize = 10 }).Transform.Position = new Vector2(100, 0);
        var shot = SceneObject.Create("Shot");
        var sound = AudioManager.GetSfxInstance(Shot);
        sound.Start();
        AudioManager.SfxSpatializer(sound, on3D: true, shot.Transform);
        _game.Run(1);

        shot.Transform.Position = new Vector2(85, 0);
        var nearLeft = Settled();
        shot.Transform.Position = new Vector2(250, 0);
        var farRight = Settled();
        Assert.True(nearLeft.LeftPeak > 1.5f * nearLeft.RightPeak);
        Assert.True(farRight.RightPeak > 1.5f * farRight.LeftPeak);
        Assert.True(farRight.Peak < nearLeft.Peak / 3);

        // Nobody stops the sound itself. Losing the object it follows has to end the loop within
        // half a second.
        shot.Destroy();
        Assert.True(_game.Run(0.5f).Listen(0.1f).IsSilent);
    }

    [Fact]
    public void Ambience_zero_is_space_for_the_scene_and_silence_for_a_planet()
    {
        // Both halves use the same event and the same parameter value, so only the placement in
        // the scene can make the difference between silence and sound.
        var planet = AudioManager.GetSfxInstance(Environment_Space, ("Planets", 0));
        planet.PlaceAt(Vector2.Zero);
        planet.Start();
        Assert.True(_game.Listen(0.5f).IsSilent);

        AudioManager.PlaySfx(Environment_Space, ("Planets", 0));
        Assert.False(_game.Listen(0.5f).IsSilent);
    }

    [Fact]
    public void The_output_mode_shapes_the_mix_until_another_replaces_it()
    {
        var output = SceneObject.Create("Output").Add(new SfxAudioOutput { _mode = SfxAudioOutput.Output.MobileSpeaker });
        var sound = AudioManager.GetSfxInstance(Shot);
        sound.PlaceAt(new Vector2(-15, 0));
        sound.Start();
        var mono = Settled();
        output.DeviceMode(SfxAudioOutput.Output.StereoSpeaker);
        var stereo = Settled();

        // Two silent channels would be equal too. The strict comparison on the next line fails on
        // silence, and so shows that the sound was running.
        Assert.Equal(mono.LeftPeak, mono.RightPeak, tolerance: 0.001);
        Assert.True(stereo.LeftPeak > 1.5f * stereo.RightPeak);
    }

    [Fact]
    public void Without_a_listener_sounds_end_by_the_clock_and_nothing_is_synthesised()
    {
        // The clip lasts one second, so the sound is still listed at 0.9 and gone at 1.1. Only
        // Advance is called, and the clip's recipe must not even be asked for.
        var clip = SoundClip.Once(1, 1, () => Synth.Noise(1));
        var mixer = new Mixer(new SoundBank([], [new SoundEvent("event:/Hiss", "", new SoundStage(clip))]));
        mixer.CreateInstance("event:/Hiss").Start();

        mixer.Advance(0.9f);
        Assert.Single(mixer.Playing);
        mixer.Advance(0.2f);

        Assert.Empty(mixer.Playing);
        Assert.Equal(0, mixer.Voices.Count);
        Assert.False(clip.IsRequested);
    }

    [Fact]
    public void A_device_never_waits_for_a_clip_and_then_hears_it_from_the_start()
    {
        using var recipeMayFinish = new ManualResetEventSlim();
        // The recipe blocks until the test releases it. If Mix waited for the clip, the test would
        // hang at the first block, because the release comes after it.
        var clip = SoundClip.Once(0.05f, 0.5f, () =>
        {
            recipeMayFinish.Wait();
            return Synth.Noise(0.05f);
        });
        var mixer = new Mixer(new SoundBank([], [new SoundEvent("event:/Hiss", "", new SoundStage(clip))]));
        // With two channels this is half a second, ten times the length of the clip. A sound that
        // ran on while its clip was missing would be over before the second block.
        var block = new AudioRecording(new float[Mixer.SampleRate]);
        mixer.CreateInstance("event:/Hiss").Start();

        mixer.Mix(block.Samples);
        Assert.True(block.IsSilent);

        recipeMayFinish.Set();
        // Waits until the clip is finished, so the second block does not race against the recipe.
        clip.Render();
        mixer.Mix(block.Samples);
        Assert.False(block.IsSilent);
    }

    /// <summary>What is heard once a change has been eased in.</summary>
    AudioRecording Settled()
    {
        // The first 0.14 seconds hold the easing and are thrown away. Each call ages the playing
        // sounds by 0.24 seconds in total, so they must last that long.
        _game.Listen(0.14f);
        return _game.Listen(0.1f);
    }
}
