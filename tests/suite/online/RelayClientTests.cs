/*
 * Checks the relay client with several clients in one process, joined over a TestNetwork. Join
 * opens a client whose Recorder connects on its first frame and enters the shared room, so actor
 * numbers follow the order of the Join calls and the tests count on them. Spawn then makes a
 * Puppet, whose remote calls note what arrived, while Recorder notes the room's callbacks in
 * order. Relay is static: a bare call to it acts for the client that was run or read last, so
 * moving a Join, Read or Step can change who is speaking.
 */
using Zorvane.Protocol;

namespace Zorvane.Tests;

public sealed class RelayClientTests : IDisposable
{
    static readonly Asset<SceneObject> Template =
        new("Puppet", () => new SceneObject("Puppet").With(new NetworkView(), new TransformSync(), new Puppet()));

    /// <summary>
    /// Known to the clients by name but without a NetworkView, so a request to instantiate it over
    /// the network has to be refused.
    /// </summary>
    static readonly Asset<SceneObject> Unshared = new("Unshared", () => new SceneObject("Unshared"));

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so none finds players or rooms
    /// of another.
    /// </summary>
    readonly TestNetwork _network = new();

    public void Dispose() => _network.Dispose();

    [Fact]
    public void Each_target_reaches_the_right_copies_at_the_right_time_and_one_senders_calls_keep_their_order()
    {
        var (owner, other) = (Join(), Join());
        var view = Spawn(owner);

        // Calls go out in enum order and carry their target's name as text, so the lists below
        // show both who got a call and in what order.
        foreach (var target in Enum.GetValues<CallTarget>()) view.Call(nameof(Puppet.Say), target, $"{target}");
        // Nothing has been stepped since the calls: All and AllBuffered run on the caller at once,
        // while the ViaServer ones come back to it in the steps that follow.
        Assert.Equal(["All", "AllBuffered"], Heard(owner));

        owner.Step(2);
        Assert.Equal(["All", "AllBuffered", "AllViaServer", "AllBufferedViaServer"], Heard(owner));
        Assert.Equal(Enum.GetNames<CallTarget>(), Heard(other));
        Assert.Equal(["AllBuffered", "AllBufferedViaServer"], Heard(Join()));
    }

    [Fact]
    public void A_call_finds_the_copy_exactly_where_the_object_was_also_when_it_is_replayed()
    {
        var (owner, other) = (Join(), Join());
        var view = Spawn(owner);
        var impact = new Vector2(1.234567f, -2.5f);

        // Position, call and next position fall in one frame, so the call has to bring (1.234567,
        // -2.5) with it; a copy that relied on the synced position could be marked at (3, 3) or
        // the origin. The many decimals make the exact comparison fail if the value is rounded on
        // the way.
        view.Transform.Position = impact;
        view.Call(nameof(Puppet.Mark), CallTarget.AllBufferedViaServer);
        view.Transform.Position = new Vector2(3, 3);
        var late = Join().Run(0.2f);

        Assert.All([other, late], client => Assert.Equal(impact, client.Find<Puppet>().MarkedAt));
        Assert.All([other, late], client => Assert.Equal(new Vector2(3, 3), client.Find<Puppet>().Transform.Position));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_lost_masters_objects_are_ownerless_or_gone_and_the_new_master_is_known_first(bool cleansUp, int left)
    {
        // The first to join creates the room, so its CleansUp decides; the heir's default of false
        // has no say.
        var (master, heir) = (Join(cleansUp), Join());
        Spawn(master);
        var crate = Relay.InstantiateRoomObject("Puppet", Vector2.Zero)!.Require<NetworkView>().ViewId;
        master.Step(2);

        _network.Cut(master);
        heir.Step();

        // The crate belongs to the room and has no owner, hence the one added: without clean-up
        // the master's puppet and the crate make 2, with it the crate alone makes 1. The count is
        // taken inside the callback, so the objects must be settled before it is raised.
        Assert.Equal(["joined", "master 2", $"left 1, {left + 1} ownerless"], heir.Find<Recorder>().Events);
        Assert.True(NetworkView.Find(crate)!.IsMine);
        Assert.Equal(["left room", "disconnected"], master.Find<Recorder>().Events[^2..]);
    }

    [Fact]
    public void A_networked_destruction_reaches_everyone_and_later_joiners_and_a_local_one_nobody()
    {
        var (owner, other) = (Join(), Join());
        var (shared, local) = (Spawn(owner), Spawn(owner));
        // Tied to the shared object, so its destruction also takes this event out of the cache:
        // the late joiner hears of event 2 alone.
        Relay.RaiseEvent(1, ["about the shared one"], cached: true, about: shared);
        Relay.RaiseEvent(2, [new Vector2(1, 2), 3], cached: true);

        Relay.Destroy(shared.Object);
        local.Object.Destroy();
        shared.Call(nameof(Puppet.Say), CallTarget.Others, "too late");
        var late = Join();

        Assert.All([other, late], client => Assert.Equal(local.ViewId, client.Read(NetworkView.FindAll).Single().ViewId));
        Assert.Equal(["joined", "event 2 from 1: <1, 2> 3"], late.Find<Recorder>().Events);
    }

    [Fact]
    public void Undeclared_misshapen_and_unauthorised_traffic_is_ignored()
    {
        var (master, owner, intruder) = (Join(), Join(), Join());
        var id = Spawn(owner).ViewId;
        // The intruder joined third, so these ids lie in its own range and the two instantiations
        // below are left with the asset and the NaN position as grounds for refusal.
        const int ownId = 3 * ViewIds.PerActor;

        // Three calls the intruder has no right to: Mark is for the owner, Award for the master,
        // and Destroy is inherited and carries no RemoteCall.
        Forge(TrafficKind.Call, id, nameof(Puppet.Mark), Array.Empty<object>());
        Forge(TrafficKind.Call, id, nameof(Puppet.Award), Array.Empty<object>());
        Forge(TrafficKind.Call, id, nameof(Puppet.Destroy), Array.Empty<object>());
        // Say takes a string: once it gets a number, once no argument list at all.
        Forge(TrafficKind.Call, id, nameof(Puppet.Say), new object[] { 5 });
        Forge(TrafficKind.Call, id, nameof(Puppet.Say));
        Forge(TrafficKind.Instantiate, ownId + 1, "Unshared", Vector2.Zero, 0f, Array.Empty<object>(), 0f);
        Forge(TrafficKind.Instantiate, ownId + 2, "Puppet", new Vector2(float.NaN), 0f, Array.Empty<object>(), 0f);
        Forge(TrafficKind.Event, 0, "no code");
        // The same Award from the real master goes through, which shows that the forged one fell
        // to its sender and not to the method.
        master.Step(2).Find<NetworkView>().Call(nameof(Puppet.Award), CallTarget.Others);
        master.Step(2);

        Assert.Equal(["award"], Heard(owner));
        Assert.Null(owner.Find<Puppet>().MarkedAt);
        Assert.Single(NetworkView.FindAll());
        Assert.Equal(8, owner.Log.Lines.Count(line => line.StartsWith("Ignored a message", StringComparison.Ordinal)));

        void Forge(TrafficKind kind, int viewId, params object?[] values) =>
            _network.Forge(intruder, new Request.Forward(kind, viewId, Routing.Others, ValueWriter.Encode(values)));
    }

    [Fact]
    public void A_client_ignores_what_one_player_makes_beyond_its_bound_of_objects_that_are_not_retired()
    {
        var (owner, guarded) = (Join(), Join(maxObjects: 3));
        var first = Spawn(owner);
        Spawn(owner);
        Spawn(owner);
        // The steps bring the three copies over first. Retiring one takes it off the count but
        // leaves it in the scene, so the fourth object is the third that counts and fits, and the
        // fifth is over the bound.
        guarded.Step(2).Do(() => NetworkView.Find(first.ViewId)!.Retire());

        var (fourth, fifth) = (Spawn(owner), Spawn(owner));
        fifth.Call(nameof(Puppet.Say), CallTarget.Others, "unheard");
        fourth.Call(nameof(Puppet.Say), CallTarget.Others, "heard");
        owner.Step(2);

        Assert.Equal(4, guarded.Read(NetworkView.FindAll).Count);
        Assert.Equal(["heard"], guarded.Read(() => NetworkView.Find(fourth.ViewId)!.Require<Puppet>().Heard));
        Assert.Single(guarded.Log.Lines, line => line.StartsWith("Ignored the objects of player", StringComparison.Ordinal));
        Assert.Equal(5, Join().Read(NetworkView.FindAll).Count);
    }

    [Fact]
    public void Properties_change_at_once_for_their_writer_are_there_for_a_joiner_and_go_with_the_player()
    {
        var first = Join();
        Relay.LocalPlayer.Nickname = "Ada";
        Relay.LocalPlayer.SetProperties(new() { ["color"] = 4, ["ready"] = true });
        // Null removes the key, which is why Single finds just the colour later on.
        Relay.LocalPlayer.SetProperties(new() { ["ready"] = null });
        Relay.Room!.SetProperties(new() { ["t"] = 9 });
        Assert.Equal(9, Relay.Room.Properties["t"]);

        var second = Join();
        Relay.Room!.SetProperties(new() { ["t"] = -1 });
        // After leaving, the client is connected to the master server again and Recorder rejoins
        // the room. It returns under a new number, 3, with its nickname and colour.
        first.Step(2).Do(() => Relay.LeaveRoom()).Step(6);

        Assert.Equal(["joined", "left room", "joined"], first.Find<Recorder>().Events);
        var returned = second.Read(() => Relay.Room!.Find(3)!);
        Assert.Equal(("Ada", new("color", 4)), (returned.Nickname, returned.Properties.Single()));
        Assert.Equal(9, Relay.Room!.Properties["t"]);
    }

    [Fact]
    public void A_player_who_was_cut_off_rejoins_as_the_same_actor_and_finds_its_objects_once()
    {
        var (_, player) = (Join(), Join());
        Spawn(player);
        player.Step(2);
        _network.Cut(player);

        Assert.True(player.Step().Read(Relay.ReconnectAndRejoin));
        player.Step(3);

        // The old number kept; a fresh join would have got 3.
        Assert.Equal(2, Relay.LocalPlayer.ActorNumber);
        Assert.True(Assert.Single(Scenes.FindAll<NetworkView>()).IsMine);
    }

    [Fact]
    public void With_no_server_answering_the_client_ends_up_disconnected()
    {
        var client = _network.With(
            () => [new SceneObject("Recorder").With(new Recorder())],
            options => options with { Online = options.Online with { Server = ServerAddress.Loopback(port: 1) } });

        Assert.Equal(["disconnected"], client.Step(2).Find<Recorder>().Events);
        Assert.False(Relay.IsConnected);
    }

    TestGame Join(bool cleansUp = false, int maxObjects = 64) => _network
        .With(
            () => [new SceneObject("Recorder").With(new Recorder { CleansUp = cleansUp })],
            given => given with
            {
                Content = given.Content with { Assets = [.. given.Content.Assets, Template, Unshared] },
                Online = given.Online with { MaxObjectsPerPlayer = maxObjects },
            })
        .RunUntil(() => Relay.InRoom)
        .Step();

    /// <summary>
    /// Read leaves the given client as the acting one, which is why tests can use the returned view
    /// or Relay straight away.
    /// </summary>
    static NetworkView Spawn(TestGame client) =>
        client.Read(() => Relay.Instantiate("Puppet", Vector2.Zero).Require<NetworkView>());

    static List<string> Heard(TestGame client) => client.Find<Puppet>().Heard;

    sealed class Puppet : Component
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// Null means never marked; a plain vector could not tell that from a mark at the origin,
        /// where puppets are spawned.
        /// </summary>
        public Vector2? MarkedAt { get; private set; }

        [RemoteCall(CallSender.Anyone)]
        public void Say(string text) => Heard.Add(text);

        [RemoteCall(CallSender.Owner)]
        public void Mark() => MarkedAt = Transform.Position;

        [RemoteCall(CallSender.MasterClient)]
        public void Award() => Heard.Add("award");
    }

    sealed class Recorder : RelayListener
    {
        public bool CleansUp { get; init; }

        public List<string> Events { get; } = [];

        protected override void OnFirstFrame() => Relay.Connect();

        /// <summary>
        /// Runs again after LeaveRoom, which is how a client that left gets back in. The time to
        /// live keeps the place of a player who was cut off for 60 seconds, so that
        /// ReconnectAndRejoin can find it.
        /// </summary>
        protected internal override void OnConnectedToMaster() =>
            Relay.JoinOrCreateRoom(
                "room", new() { MaxPlayers = 8, CleansUpAfterLeavers = CleansUp, PlayerTimeToLiveMs = 60_000 });

        protected internal override void OnJoinedRoom() => Events.Add("joined");

        protected internal override void OnLeftRoom() => Events.Add("left room");

        protected internal override void OnDisconnected(string reason) => Events.Add("disconnected");

        protected internal override void OnMasterClientSwitched(NetworkPlayer newMaster) =>
            Events.Add($"master {newMaster.ActorNumber}");

        protected internal override void OnPlayerLeftRoom(NetworkPlayer player) =>
            Events.Add($"left {player.ActorNumber}, {NetworkView.FindAll().Count(view => view.Owner is null)} ownerless");

        protected internal override void OnEvent(RelayEvent raised) =>
            Events.Add($"event {raised.Code} from {raised.Sender.ActorNumber}: {string.Join(' ', raised.Content)}");
    }
}
