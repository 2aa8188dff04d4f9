/*
 * Runs several clients on one test network and checks which announced effect objects the receiving
 * clients accept, copy, start and remove. Genuine objects are made by adding their component on
 * the maker; bad ones are sent as raw events or forged requests built by `Content`, `NewId` and
 * `Forge`. Code that touches a client's scene runs inside that client's `Read` or `Do`, and a
 * short run afterwards gives the messages time to arrive.
 */
using Zorvane.Protocol;

namespace Zorvane.Tests;

/// <summary>How the effect objects that one client announces reach the others.</summary>
public sealed class EffectObjectTests : IDisposable
{
    readonly TestNetwork _network = new();

    public void Dispose() => _network.Dispose();

    [Fact]
    public void An_announced_effect_object_is_made_under_its_id_and_a_forged_or_unknown_one_makes_nothing()
    {
        var (watcher, maker) = (_network.JoinMatch(), _network.JoinMatch());
        // This id belongs to a view of the watcher itself, so an object that the maker announces
        // under it must be refused.
        var someoneElses = watcher.Find<NetworkMultiplayerView>().Require<NetworkView>().ViewId;
        watcher.Log.ExpectError("NetworkObjectHelper: Type 9 not found");

        var well = maker.Read(() =>
            Scenes.Active.Add(new SceneObject("GravitationalForceOverTimeObject") { At = new(3, 4), Turned = 30 })
                .Add<GravitationalForceOverTimeObject>().Require<NetworkView>());
        maker.Do(() =>
        {
            // Three bad announcements in turn: an id that belongs to someone else, a kind that
            // does not exist, and content with too few values. The first and last must leave
            // nothing behind.
            Relay.RaiseEvent(NetworkObjectHelper.AdditionalEffectEventCode, Content(new(1, 1), someoneElses, 3));
            Relay.RaiseEvent(NetworkObjectHelper.AdditionalEffectEventCode, Content(new(2, 2), NewId(), 9));
            Relay.RaiseEvent(NetworkObjectHelper.AdditionalEffectEventCode, [1, 2]);
        }).Run(0.5f);

        var copy = watcher.Read(() => NetworkView.Find(well.ViewId))!;
        Assert.Equal("AddFX_GravitationalForceOverTime", copy.Object.Name);
        Assert.NotNull(copy.Get<GravitationalForceOverTimeObject>());
        Assert.Equal((new Vector2(3, 4), 30), (copy.Transform.Position, MathF.Round(copy.Transform.Rotation, 3)));
        Assert.Empty(watcher.Read(() => Scenes.FindAll<AreaDamageOverTimeObject>()));
        // An unknown kind still makes an object, named after its number, with a valid view but no
        // effect on it.
        var unknown = watcher.Read(() => Scenes.Find("9"))!;
        Assert.True(unknown.Get<NetworkView>() is { ViewId: > 0 } && unknown.Get<EffectObject>() is null);

        // The maker never started it, so it stays until the maker ends it, and then goes everywhere, for later joiners too.
        var late = _network.JoinMatch().Run(0.5f);
        Assert.NotNull(late.Read(() => NetworkView.Find(well.ViewId)?.Get<GravitationalForceOverTimeObject>()));
        maker.Do(() => Relay.Destroy(well.Object)).Run(0.5f);
        var later = _network.JoinMatch().Run(0.5f);
        // The first two had a copy that must go. The third joined after the end and must not be
        // sent one.
        Assert.All([watcher, late, later], client => Assert.Null(client.Read(() => NetworkView.Find(well.ViewId))));
    }

    [Fact]
    public void Only_the_owner_of_an_effect_object_can_start_it()
    {
        var clients = _network.StartMatch(players: 3);
        var (maker, victim, forger) = (clients[0], clients[1], clients[2]);
        var target = forger.ShipOf(victim);
        var poison = maker.Read(() => Scenes.Active.Add(new SceneObject("DamageOverTimeObject")).Add<DamageOverTimeObject>());
        // The health is noted before the forged call, as the value that each client must still
        // show at the end.
        var (id, health) = (maker.Read(() => poison.Require<NetworkView>().ViewId), target.currentHealth);
        forger.Run(0.5f);

        var targetId = forger.Read(() => ((NetworkPlayerShip)target).View.ViewId);
        var call = ValueWriter.Encode("ApplyDamageOverTimeRPC", new object?[] { 0, 0, targetId, 100f, 3 });
        // Sent by the forger for the maker's object. `Routing.Sender` is included, so the forger's
        // own copy has to ignore the call as well.
        _network.Forge(forger, new Request.Forward(TrafficKind.Call, id, Routing.Others | Routing.Sender, call));
        forger.Run(4);

        Assert.All(clients, client => Assert.Equal(health, client.ShipOf(victim).currentHealth, tolerance: 0.01f));
    }

    [Fact]
    public void A_client_makes_no_more_of_one_players_effect_objects_than_it_lets_a_player_hold()
    {
        // The lower limit is set for the watcher alone, so the maker can announce ten objects
        // while the watcher stops at four.
        var watcher = _network.JoinMatch(options => options with { Online = options.Online with { MaxObjectsPerPlayer = 4 } });
        var maker = _network.JoinMatch();
        var actor = maker.Read(() => Relay.LocalPlayer.ActorNumber);

        maker.Do(() =>
        {
            for (var i = 0; i < 10; i++)
                Relay.RaiseEvent(NetworkObjectHelper.AdditionalEffectEventCode, Content(new(i, 0), NewId(), 2));
        }).Run(0.5f);

        Assert.Equal(4, watcher.Read(() => Application.Current.Relay.Views.CountMadeBy(actor)));
        // Six objects are refused but one line is logged, so a flood does not fill the log.
        Assert.Single(watcher.Log.Lines, line => line.StartsWith("Ignored the objects of player", StringComparison.Ordinal));
    }

    /// <summary>
    /// Position as x, y and 0, then the rotation as four numbers, here the quaternion for no turn,
    /// then the id and the kind.
    /// </summary>
    static object?[] Content(Vector2 at, int viewId, int kind) =>
        [new object?[] { at.X, at.Y, 0f }, new object?[] { 0f, 0f, 0f, 1f }, viewId, kind];

    /// <summary>
    /// Allocates the id through a real view, so it belongs to the client in whose `Do` or `Read`
    /// this runs.
    /// </summary>
    static int NewId()
    {
        var view = Scenes.Active.Add(new SceneObject("Id")).Add<NetworkView>();
        view.AllocateId();
        return view.ViewId;
    }
}
