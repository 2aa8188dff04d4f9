namespace Zorvane.Tests;

public sealed class RoomLobbyTests : IDisposable
{
    readonly TestNetwork _network = new();

    public void Dispose() => _network.Dispose();

    [Fact]
    public void Two_players_meet_in_a_listed_room_get_ready_play_and_come_back_to_the_lobby()
    {
        var (host, guest) = (Lobby(), Lobby());
        host.Click("Online").Run(1).Click("RoomList/Create").Fill("CreatePanel/Name", "Arena").Click("CreatePanel/Create");
        host.RunUntil(() => host.Shows(Localization.Localize("rooms_ready_title")) && host.Shows("Player 1"));

        guest.Click("Online").Run(1).RunUntil(() => guest.Shows("Arena"));
        Assert.True(guest.Shows("LAST STANDING"), string.Join(" | ", guest.Texts));
        guest.Click("Rooms/Arena").Click("RoomList/Selected/Enter").RunUntil(() => guest.Shows("Player 2") && host.Shows("Player 2"));
        Assert.NotEqual(Color(host, 1), Color(host, 2));
        Assert.Equal(Color(host, 2), Color(guest, 2));

        // Ready alone starts nothing; ready twice starts one count-down on each side.
        host.Click("ReadyRoom/Buttons/Ready").Run(3);
        Assert.Equal("1 - Lobby", host.SceneName);
        guest.Click("ReadyRoom/Buttons/Ready").Step(5);
        Assert.True(host.Shows("STARTING MATCH IN 1"));
        host.RunUntil(() => host.SceneName == "3 - Multiplayer Procedural" && guest.SceneName == host.SceneName, seconds: 5);

        host.RunUntil(() => Ships(host) == 2 && Ships(guest) == 2);
        Assert.True(host.Shows("Player 1 is Alive") && host.Shows("Player 2 is Alive"));

        // A departure ends the match for the one who stays.
        guest.Click("Basic/Leave").RunUntilScene("1 - Lobby");
        host.RunUntil(() => host.Shows("Player 2 chicken out")).Run(4);
        Assert.True(host.Element("Detail").IsActiveInHierarchy);
        Assert.True(host.Element("Winner").IsActiveInHierarchy);
        Assert.Contains("Player 1", host.Element("Detail/Result").Require<Label>().Text);

        host.Click("Detail/Leave").RunUntilScene("1 - Lobby");
        guest.Click("Online").RunUntil(() => guest.Element("Online").Require<Button>().Interactable);
        Assert.Equal(1, host.Read(() => Scenes.FindAll<Lobby>().Count));
    }

    static int Ships(TestGame client) => client.Read(() => Scenes.FindAll<ShipSystem>().Count);

    static Color Color(TestGame client, int actor) => client.Read(() =>
        Scenes.FindAll<UI_PlayerRoomEntryItem>().Single(entry => entry.nicknameText.Text == $"Player {actor}").colorImages[0].Color);

    TestGame Lobby()
    {
        var client = _network.With(() => []);
        client.Do(() =>
        {
            StoredSettings.SetInt(FirstGameIntro.SeenKey, 1);
            Scenes.Load("1 - Lobby");
        });
        return client.RunUntil(() => client.SceneName == "1 - Lobby" && client.Element("Online").Require<Button>().Interactable);
    }
}
