/*
 * Keeps the member entries in step with the service's callbacks. Joining lists the named members
 * and then the local player, whose colour and ready mark are published as player properties. Later
 * property changes refresh the entries, and a change of a ready mark can start the count-down.
 */
namespace Zorvane.Game;

// How the ready room follows its members.
public sealed partial class Room
{
    protected override void OnJoinedRoom()
    {
        StopCountdown();
        _ready = false;
        _roomNameText?.Text = Relay.Room?.Name ?? "";
        PlayerRandomColor.StartColors();
        foreach (var player in Relay.Players)
        {
            if (ColorOf(player) is { } color) PlayerRandomColor.AddPlayerColor(color);
            // The local player is left for the end, when its nickname and properties are set; a
            // second AddPlayerEntry would leave a stray entry on screen.
            if (player.Nickname.Length > 0 && !player.IsLocal) AddPlayerEntry(player);
        }

        var local = Relay.LocalPlayer;
        if (local.Nickname.Length == 0) local.Nickname = Localization.Format("rooms_player", local.ActorNumber);

        PlayerRandomColor.SetLocalColor(PlayerRandomColor.GetRandomPlayerColor());
        local.SetProperties(new() { [ColorKey] = PlayerRandomColor.LocalColor, [ReadyKey] = false });
        AddPlayerEntry(local);
    }

    protected override void OnLeftRoom() => StopCountdown();

    protected override void OnPlayerEnteredRoom(NetworkPlayer player) => Log.Info("OnPlayerEnteredRoom");

    protected override void OnPlayerLeftRoom(NetworkPlayer player)
    {
        if (ColorOf(player) is { } color) PlayerRandomColor.RemovePlayerColor(color);
        RemovePlayer(player);
    }

    protected override void OnPlayerPropertiesUpdate(NetworkPlayer player, IReadOnlyDictionary<string, object?> changes)
    {
        // Members who enter later, or had no nickname at the join, get their entry here; the
        // lookups below rely on it.
        if (!_items.ContainsKey(player)) AddPlayerEntry(player);

        var color = ColorOf(player);
        if (color is { } taken) PlayerRandomColor.AddPlayerColor(taken);
        _items[player].UpdateNickname(player.Nickname, color ?? -1);
        if (!changes.TryGetValue(ReadyKey, out var ready)) return;

        _items[player].UpdateReadyStatus(ready is true);
        var members = Relay.Players;
        // One member alone never starts a match, and with three members two ready marks are not
        // enough.
        if (members.Count > 1 && members.Count(member => member.Properties.GetValueOrDefault(ReadyKey) is true) == members.Count)
        {
            StartCountdown();
        }
    }
}
