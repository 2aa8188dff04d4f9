namespace Zorvane.Game;

/// <summary>Ends the endless level, which has no referee, when the player's ship is lost.</summary>
public sealed class ResourcesLevelManager : Component
{
    [Authored] internal ShipSystem _player = null!;

    protected override void EachFrame()
    {
        if (!_player.IsAlive) MultiplayerMatchRuntimeResources.LooserCanvas?.SetActive(true);
    }
}
