namespace Zorvane.Game;

/// <summary>Holds a list of player panels; it has no behaviour.</summary>
public sealed class HudRemotePlayersList : Component
{
    [Authored] internal List<HudPlayerComponent> playerHuds = [];
}
