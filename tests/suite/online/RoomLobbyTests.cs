/*
 * Plays the room lobby as its users would: clients click, fill in and read the screens of the "1 -
 * Lobby" scene over a shared TestNetwork, and the tests compare what they show. InLobby starts a
 * client and opens the menu behind Play; Gathered goes on to put two into one room through the
 * lobby's static methods, for a test that is not about the way there. Those statics, like Relay
 * and Scenes, belong to the client being run, so they are called inside Do or Read. Run takes
 * seconds and Step takes frames. The colour test needs no network and uses an empty game.
 */
namespace Zorvane.Tests;

public sealed class RoomLobbyTests : IDisposable
{
    readonly TestNetwork _network = new();

    public void Dispose() => _network.Dispose();

    [Fact]
    public void Two_players_meet_in_a_listed_room_get_ready_play_and_come_back_to_the_lobby()
    {
        var (host, guest) = (InLobby(), InLobby());
        Assert.True(host.Click("Online").Run(1).Shows(Localization.Localize("rooms_empty")));
        host.Click("RoomList/Create").Fill("CreatePanel/Name", "Arena").Click("CreatePanel/Create");
        host.RunUntil(() => host.Shows(Localization.Localize("rooms_ready_title")) && host.Shows("Player 1"));

        guest.Click("Online").Run(1).RunUntil(() => guest.Shows("Arena"));
        Assert.False(guest.Shows(Localization.Localize("rooms_empty")));
        Assert.True(guest.Shows("LAST STANDING"), string.Join(" | ", guest.Texts));
        guest.Click("Rooms/Arena").Click("RoomList/Selected/Enter").RunUntil(() => guest.Shows("Player 2") && host.Shows("Player 2"));
        Assert.True(guest.Shows("Arena"));
        // The two colours must differ, and both clients must agree on the guest's.
        Assert.NotEqual(ColorOf(host, 1), ColorOf(host, 2));
        Assert.Equal(ColorOf(host, 2), ColorOf(guest, 2));

        // Ready alone starts nothing; ready twice starts one count-down on each side.
        host.Click("ReadyRoom/Buttons/Ready").Run(3);
        Assert.Equal("1 - Lobby", host.SceneName);
        // Frames instead of seconds, to look before the count has run out.
        guest.Click("ReadyRoom/Buttons/Ready").Step(5);
        Assert.True(host.Shows("STARTING MATCH IN 1"));
        host.RunUntil(() => host.SceneName == "3 - Multiplayer Procedural" && guest.SceneName == host.SceneName, seconds: 5);

        // Each client has a scene of its own, so ships and boxes are counted on both sides.
        host.RunUntil(() => Ships(host) == 2 && Ships(guest) == 2);
        Assert.True(host.Shows("Player 1 is Alive") && host.Shows("Player 2 is Alive"));
        host.RunUntil(() => Boxes(host) == 1 && Boxes(guest) == 1, seconds: 35);

        // A departure ends the match for the one who stays.
        guest.Click("Basic/Leave").RunUntilScene("1 - Lobby");
        host.RunUntil(() => host.Shows("Player 2 chicken out")).Run(4);
        Assert.True(host.Element("Detail").IsActiveInHierarchy);
        Assert.True(host.Element("Winner").IsActiveInHierarchy);
        Assert.Contains("Player 1", host.Element("Detail/Result").Require<Label>().Text);

        host.Click("Detail/Leave").RunUntilScene("1 - Lobby");
        guest.Click("Play").Run(1).Click("Online").RunUntil(() => guest.Element("Online").Require<Button>().Interactable);
        // Coming back from a match must not leave a second Lobby next to the first.
        Assert.Equal(1, host.Read(() => Scenes.FindAll<Game.Lobby>().Count));
    }

    [Fact]
    public void One_count_down_runs_it_ends_for_a_leaver_and_un_readying_does_not_stop_it()
    {
        var (host, guest) = Gathered();
        var (loads, guestLoads) = (0, 0);
        // Counted from here on, so the loads that brought the players into the lobby are left out.
        // The handlers are registered inside Do so that each one hears its own client's loads.
        host.Do(() => Scenes.Loaded += _ => loads++);
        guest.Do(() => Scenes.Loaded += _ => guestLoads++);

        host.Click("ReadyRoom/Buttons/Ready").Run(0.5f);
        guest.Click("ReadyRoom/Buttons/Ready").Step(3);
        // The host leaves with the count running: its own count must end, while the guest's goes
        // on.
        host.Click("ReadyRoom/Buttons/Leave");
        var room = guest.Find<Room>();
        // One press takes the guest's ready back and the next gives it again; neither may stop the
        // count or start another.
        guest.Run(0.3f).Do(room.OnReadyButtonClicked).Run(0.3f).Do(room.OnReadyButtonClicked);
        // The three seconds after the load give a second count-down, if there were one, time to
        // show up as another load.
        guest.RunUntilScene("3 - Multiplayer Procedural", seconds: 5).Run(3);

        Assert.Equal(("1 - Lobby", 0, 1), (host.SceneName, loads, guestLoads));
        Assert.False(host.Read(() => Relay.InRoom));
        Assert.True(guest.Element("Detail").IsActiveInHierarchy);
    }

    [Fact]
    public void A_window_widened_after_the_start_still_slides_the_whole_lobby_away_for_the_rooms()
    {
        var client = InLobby();
        // The size changes after the lobby has started, so a slide distance worked out at the
        // start would be too short.
        client.Display.Size = new(2560, 1080);
        client.Run(0.1f).Click("Online").Run(1.5f);

        var main = client.Element("Main").RectTransform;
        // The panel must move left by its full present width: one 2000 units wide has to reach
        // -2000 or less, as -1900 would leave a strip of it in sight.
        Assert.True(client.Read(() => main.AnchoredPosition.X <= -main.Size.X), $"{main.AnchoredPosition} of {main.Size}");
    }

    [Fact]
    public void A_room_that_cannot_be_made_leads_back_to_the_list()
    {
        var (host, guest) = (InLobby(), InLobby());
        host.Do(() => Game.Lobby.CreateRoom("Dup", MatchTypeOLD.team)).RunUntil(() => host.Read(() => Relay.InRoom));
        guest.Click("Online").Run(1).RunUntil(() => guest.Shows("Dup"));
        Assert.True(guest.Shows("DEATHMATCH"));

        // A list that has not heard of the room yet lets the same name through to the server, which refuses it.
        guest.Do(() => Game.Lobby.ClearRooms()).Click("RoomList/Create").Fill("CreatePanel/Name", "Dup").Click("CreatePanel/Create").Run(2);
        Assert.False(guest.Read(() => Relay.InRoom));
        Assert.True(guest.Element("RoomList").IsActiveInHierarchy && guest.Shows(Localization.Localize("rooms_text")));
    }

    [Fact]
    public void The_menus_matchmaking_never_joins_an_older_room_and_works_after_a_visit_to_the_list()
    {
        var older = InLobby();
        older.Do(() => Game.Lobby.CreateRoom("Old", MatchTypeOLD.royale)).RunUntil(() => older.Read(() => Relay.InRoom));

        var visitor = InLobby();
        // Waiting until the list shows the room makes sure the visitor knows of Old, so ending up
        // elsewhere later is not for want of having heard of it.
        visitor.Click("Online").Run(1).RunUntil(() => visitor.Shows("Old"));
        visitor.Click("RoomListScreen/Back").Run(1).Click("MainMenu").RunUntilScene("Pre Game");
        Assert.Empty(visitor.Read(() => Scenes.FindAll<Game.Lobby>()));

        visitor.Do(() => Scenes.Load("Online")).RunUntil(() => visitor.Read(() => Relay.InRoom));
        // A second player must find the visitor's new room, so matchmaking passes over the lobby's
        // room and not over rooms in general.
        var other = _network.JoinMatch();
        other.RunUntil(() => other.Read(() => Relay.Players.Count) == 2);
        Assert.Equal(visitor.Read(() => Relay.Room!.Name), other.Read(() => Relay.Room!.Name));
        Assert.Equal(("Old", 1), older.Read(() => (Relay.Room!.Name, Relay.Players.Count)));
    }

    [Fact]
    public void A_member_who_leaves_frees_the_colour_and_an_index_from_outside_the_palette_draws_none()
    {
        using var game = TestGame.Empty();
        PlayerRandomColor.StartColors();
        // Indexes 0 to 15 are taken and 3 is then given back, which leaves 3 and 16 free.
        for (var index = 0; index < 16; index++) PlayerRandomColor.AddPlayerColor(index);
        PlayerRandomColor.RemovePlayerColor(3);

        Assert.Equal(Engine.Color.White, PlayerRandomColor.GetPlayerColor(40));
        // A draw is random but also takes what it drew: with two free, two calls yield both in
        // either order, hence the sorting before the comparison.
        Assert.Equal([3, 16], new[] { PlayerRandomColor.GetRandomPlayerColor(), PlayerRandomColor.GetRandomPlayerColor() }.Order());
    }

    (TestGame Host, TestGame Guest) Gathered()
    {
        var (host, guest) = (InLobby(), InLobby());
        host.Do(() => Game.Lobby.CreateRoom("Arena", MatchTypeOLD.royale)).RunUntil(() => host.Read(() => Relay.InRoom));
        // Each side has to show the other's name, since being in the room does not yet mean that
        // both screens list both players.
        guest.Do(() => Game.Lobby.JoinOnlineMatch("Arena")).RunUntil(() => guest.Shows("Player 1") && host.Shows("Player 2")).Run(1);
        return (host, guest);
    }

    static int Boxes(TestGame client) => client.Read(() => Scenes.FindAll<NetworkColectableBox>().Count);

    static int Ships(TestGame client) => client.Read(() => Scenes.FindAll<ShipSystem>().Count);

    /// <summary>
    /// Works for players who go by "Player" and their actor number. Single throws if the entry is
    /// missing or doubled, so the player must be listed exactly once.
    /// </summary>
    static Engine.Color ColorOf(TestGame client, int actor) => client.Read(() =>
        Scenes.FindAll<UI_PlayerRoomEntryItem>().Single(entry => entry.nicknameText.Text == $"Player {actor}").colorImages[0].Color);

    TestGame InLobby()
    {
        var client = _network.With(() => []);
        client.Do(() =>
        {
            // Set before the scene loads, so that the lobby finds it when it starts.
            StoredSettings.SetInt(FirstGameIntro.SeenKey, 1);
            Scenes.Load("1 - Lobby");
        });
        return client.RunUntil(() => client.SceneName == "1 - Lobby" && client.Element("Online").Require<Button>().Interactable).Click("Play").Run(1);
    }
}
