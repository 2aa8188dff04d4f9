/*
 * Puts three clients into one match and follows the stage of the match music on each: 0 while
 * waiting or watching, 1 in play, 2 after winning and 3 after being beaten. Mixer and scene are
 * looked up inside the client's Read, so that each answer belongs to that client. The steps build
 * on one another, since each loss changes what the remaining players hear.
 */
using static Tavrik.AudioManager.AUDIO_CONSTANTS;

namespace Zorvane.Tests;

/// <summary>An online match as each of its players hears it.</summary>
public sealed class OnlineMatchSoundTests : IDisposable
{
    readonly TestNetwork _network = new();

    public void Dispose() => _network.Dispose();

    [Fact]
    public void The_music_follows_each_players_fortune_and_the_engines_idle_behind_the_waiting_screen()
    {
        TestGame[] clients = [_network.JoinMatch(), _network.JoinMatch(), _network.JoinMatch()];
        var (winner, beaten, last) = (clients[0], clients[1], clients[2]);
        var engine = winner.Read(() => Scenes.Find<SfxCommanderAudio>()!.commanderMove);
        // The list is built inside Read, since a lazy query would run later, outside the client.
        var engines = winner.Read(() =>
            Mixer.Current.Playing.Where(sound => sound.Path == engine).Select(sound => sound.Stage).ToList());
        // The check on every stage would pass on an empty list.
        Assert.NotEmpty(engines);
        Assert.All(engines, stage => Assert.Equal(2, stage));
        Assert.Equal(0, StageOf(winner, MUSIC_IngameMusic));

        winner.SkipWaiting();
        Assert.All(clients, client => Assert.Equal(1, StageOf(client.RunUntilPlaying(), MUSIC_IngameMusic)));

        beaten.Hud.Ship.ApplyDamage(10_000, default);
        beaten.AwaitPlace();
        Assert.Equal(3, StageOf(beaten, MUSIC_IngameMusic));
        Assert.All(beaten.Read(() => Mixer.Current.Playing), sound =>
            Assert.True(sound.Path == MUSIC_IngameMusic || sound.Path.StartsWith("snapshot:/"), sound.Path));
        beaten.Click("Watch");
        Assert.Equal(0, StageOf(beaten, MUSIC_IngameMusic));

        // With the second ship gone one player is left, which gives the winner first place. The
        // beaten player is watching by now and must not get the winner's music.
        last.Hud.Ship.ApplyDamage(10_000, default);
        Assert.Equal("01", winner.AwaitPlace());
        Assert.Equal(2, StageOf(winner, MUSIC_IngameMusic));
        Assert.Equal(0, StageOf(beaten, MUSIC_IngameMusic));
    }

    /// <summary>
    /// Fails on two running copies of the music as well as on none; a copy that is fading out is
    /// not counted.
    /// </summary>
    static int StageOf(TestGame client, string path) => client.Read(() =>
        Assert.Single(Mixer.Current.Playing, sound => sound.Path == path && sound.State == PlaybackState.Playing).Stage);
}
