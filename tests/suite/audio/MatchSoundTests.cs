/*
 * Plays a match through the HUD and checks which sound events play, at which stage, and how the
 * mixed output sounds. The constructor adds a listener component that collects event and stage
 * pairs each frame, and mutes music and ambience so that silence can be tested. Tests then act
 * through the HUD or directly on the ship, and look at the collected pairs, the mixer's playing
 * sounds or a recording of the output. Muted buses still have playing events, so a test that needs
 * to hear one unmutes it first.
 */
using Tavrik.AudioManager;
using static Tavrik.AudioManager.AUDIO_CONSTANTS;

namespace Zorvane.Tests;

/// <summary>A match played through the HUD and listened to, with music and ambience muted unless needed.</summary>
public sealed class MatchSoundTests : IDisposable
{
    /// <summary>
    /// The field initializer opens the match before the constructor body runs, which then finds the
    /// ship and the scene ready.
    /// </summary>
    readonly TestGame _game = HudScene.Open();
    readonly BaseShip _player;
    readonly Earwitness _ear;

    public MatchSoundTests()
    {
        _player = _game.Hud.Ship;
        _ear = SceneObject.Create("Ear").Add(new Earwitness());
        AudioManager.MuteBus(AudioBuses.Music, true);
        AudioManager.MuteBus(AudioBuses.Environment, true);
    }

    string Engine => _player.Require<SfxCommanderAudio>().commanderMove;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_action_of_a_match_is_heard_and_nothing_of_it_follows_into_the_menu()
    {
        // A silent second at the start makes sure that what is heard afterwards comes from the
        // actions.
        Assert.True(_game.Listen(1).IsSilent);

        _game.Hud.HopTo(MatchScene.Standing(_game.Find("oen_babalia"), 60));
        AssertHeard((SFX_UI_Button_Skill, 0), (SFX_Game_ForceBar, 1), (Engine, 0), (Engine, 1));

        // Read before firing, so the sound is that of the shot selected now.
        var shot = _player.CurrentSkillData(ActionType.MainShot).ProjectileData.AmmoSoundEvent;
        _game.Hud.Select(ActionType.MainShot).Aim(AimSolver.ForShot(_player).Hitting(_game.Target()));
        _game.Hud.Preview(ActionType.MainShot);
        _game.Hud.Fire();
        AssertHeard((SFX_Game_HitPoint, 0), (shot, 0), (shot, 1));

        _game.Hud.Press(ActionType.Shield).Press(ActionType.Shield);
        Assert.False(_game.Listen(0.3f).IsSilent);
        // Runs until the shield ends by itself, with a second to spare. Only then can the closing
        // stage have been heard.
        _game.RunUntil(() => !_player.ShieldIsActive, _player.ShieldData.Duration + 1);
        AssertHeard((SFX_Spaceship_Shield_OnShield, 0), (SFX_Spaceship_Shield_OnShield, 1));

        _game.Click("MenuButton").Run(0.3f).Click("Leave").Run(0.3f).Click("Yes").RunUntilScene("Pre Game");
        AudioManager.MuteBus(AudioBuses.Music, false);
        Assert.False(_game.Listen(1).IsSilent);
        // Looks at what plays after the return: one music event, and besides it nothing but the
        // stereo speaker, so a leftover match sound is named in the failure.
        var music = Assert.Single(Mixer.Current.Playing, sound => sound.Path.StartsWith("event:/MUSIC/"));
        Assert.Equal(MUSIC_Sinfonic_MarchOfTheGiants_MarchUI, music.Path);
        Assert.All(Mixer.Current.Playing, sound => Assert.True(sound == music || sound.Path == StereoSpeaker, sound.Path));
    }

    [Fact]
    public void The_force_bar_hums_higher_the_harder_it_is_pulled_and_chirps_when_let_go()
    {
        var track = (RectTransform)_game.Hud.View.GetForceBar().Require<Slider>().Handle!.Parent!;
        // Maps a force from 0 to 1 to a point along the track's height, halfway across its width,
        // in screen coordinates.
        Vector2 At(float force) => Canvas.LocalToScreen(track, track.Rect.Min + track.Rect.Size * new Vector2(0.5f, force));

        _game.MoveMouse(At(0.02f)).SetMouseButton(true);
        var weak = Crossings(_game.Run(0.3f).Listen(0.5f));
        _game.MoveMouse(At(0.98f));
        var strong = Crossings(_game.Run(0.3f).Listen(0.5f));
        // Both recordings last half a second, so the ratio of their crossings is the ratio of
        // their pitches. Full pull must sound between 2.2 and 3.3 times as high.
        Assert.InRange(strong / weak, 2.2f, 3.3f);

        _game.SetMouseButton(false);
        Assert.False(_game.Listen(0.2f).IsSilent);
        Assert.False(_game.Run(0.2f).IsPlaying(SFX_Game_ForceBar));

        // Samples alternate between channels, so even indexes give the left one. Counting steps
        // from below zero to zero or above gives one per wave: -1, 1, -1, 1 counts two.
        static float Crossings(AudioRecording recording)
        {
            var left = recording.Samples.Where((_, i) => i % 2 == 0).ToArray();
            return Enumerable.Range(1, left.Length - 1).Count(i => left[i - 1] < 0 && left[i] >= 0);
        }
    }

    [Fact]
    public void A_ship_explodes_where_it_fell_and_its_death_silences_the_shots_the_cockpit_and_the_air()
    {
        // The ship is carried off to the right of the camera, away from where it was made, in the frame that it dies.
        // Quiet enough that the limiter leaves the balance alone.
        PersistentOptions.SoundFxVolume = 0.3f;
        var camera = Camera.Main!;
        // Eight tenths of the way from the centre to the right edge: in a view 20 wide, 8 units to
        // the right.
        _player.Transform.Position = camera.Transform.Position + new Vector2(0.8f * camera.View.Size.X / 2, 0);
        string[] silenced = [SFX_Game_ForceBar, SFX_Ammo_CDR02_C2_Ammo_01_LargeRound, Environment_Space];
        // These sounds are started directly, so the test does not need a pulled bar or a flying
        // shot to have something to silence.
        foreach (var path in silenced) AudioManager.PlaySfx(path);
        _player.ApplyDamage(10 * _player.maxHealth, new DamageGiver(null, DamageType.Skill));

        // Checked before another frame runs, so the sounds have to stop with the death itself.
        Assert.DoesNotContain(Mixer.Current.Playing, sound => silenced.Contains(sound.Path));
        var blast = _game.Listen(0.1f);
        Assert.True(blast.RightPeak > 1.5f * blast.LeftPeak, $"left {blast.LeftPeak}, right {blast.RightPeak}");
    }

    [Fact]
    public void Each_kind_of_pick_up_chimes_with_its_own_stage_even_when_taken_together()
    {
        Place(Items.Heat("Coolant", new HeatRecoveryItem()));
        Place(Items.Health("Repair", new HealthRecoveryItem()));

        _game.Run(0.5f);
        var chimes = Mixer.Current.Playing.Where(sound => sound.Path == SFX_Collectable_Crystal);
        // Exactly two chimes are expected, one per stage. They are sorted because the order in
        // which two pick-ups are taken is not part of the rule.
        Assert.Equal([0, 1], chimes.Select(sound => sound.Stage).Order());

        // Puts a spawner on the ship's own position, so the item is taken as soon as it appears.
        // The spawner is released only after it is in the scene.
        void Place(SceneObject item)
        {
            var spawner = new ConsumableIngameItemSpawner();
            Scenes.Active.Add(Items.Spawner(spawner, _player.Transform.Position, item));
            spawner.canStart = true;
        }
    }

    [Fact]
    public void The_planet_in_view_plays_its_air_until_the_view_leaves_it_or_it_is_destroyed()
    {
        // The enum's number doubles as the stage of the ambience event, so one event path serves
        // different planets.
        var (home, away) = ((int)SfxChangePlanetAudio.PlanetsEnum.oen_babalia, (int)SfxChangePlanetAudio.PlanetsEnum.oen_danbar);
        Assert.True(Breathes(home));

        var camera = ZVApplication.controllers.Get<CameraController>();
        camera.SetCameraPosition(_game.Find("oen_danbar").Transform.Position, 6);
        _game.Run(3);
        Assert.False(Breathes(home));
        Assert.True(Breathes(away));

        // The camera stays on the planet, so the air can only stop because of the destruction.
        _game.Find("oen_danbar").Require<PlanetDestroyer>().ForceDestruction();
        _game.Run(1);
        Assert.False(Breathes(away));

        static bool Breathes(int air) =>
            Mixer.Current.Playing.Any(sound => sound.Path == Environment_Space && sound.Stage == air);
    }

    [Fact]
    public void Leaving_a_match_with_the_map_open_stops_the_sonar_and_brings_back_the_music_and_the_air()
    {
        // The buses are kept from the match and checked again in the menu. They are unmuted first,
        // undoing the constructor, so that the muting seen below comes from the map.
        Bus[] buses = [Mixer.Current.GetBus(AudioBuses.Music), Mixer.Current.GetBus(AudioBuses.Environment)];
        AudioManager.MuteBus(AudioBuses.Music, false);
        AudioManager.MuteBus(AudioBuses.Environment, false);

        _game.Press(Key.M).Run(1);
        Assert.True(_game.IsPlaying(SFX_MiniMap_Sonar));
        Assert.All(buses, bus => Assert.True(bus.Muted));

        // The map is left open on purpose, so closing it cannot be what restores the sound.
        _game.Click("MenuButton").Run(0.3f).Click("Leave").Run(0.3f).Click("Yes").RunUntilScene("Pre Game");
        Assert.False(_game.Run(1).IsPlaying(SFX_MiniMap_Sonar));
        Assert.All(buses, bus => Assert.False(bus.Muted));
    }

    /// <summary>
    /// Asks only that the given pairs are among those heard, and other sounds may play too. The set
    /// is not emptied between steps, so a pair heard earlier still counts.
    /// </summary>
    void AssertHeard(params (string Path, int Stage)[] sounds) => Assert.Superset(sounds.ToHashSet(), _ear.Heard);

    /// <summary>Notes each event and stage that plays, frame by frame.</summary>
    sealed class Earwitness : Component
    {
        public HashSet<(string Path, int Stage)> Heard { get; } = [];

        protected override void AfterFrame()
        {
            // Sounds in another state, such as those fading out, are not counted as heard.
            foreach (var sound in Mixer.Current.Playing.Where(sound => sound.State == PlaybackState.Playing))
                Heard.Add((sound.Path, sound.Stage));
        }
    }
}
