namespace Zorvane.Game;

/// <summary>
/// Marks a ship that teleports with Locus's special, and makes its ghost online: the owner's device makes one networked
/// ghost, which every client then sees.
/// </summary>
public sealed class LocusShipSpecialHelper : Component, IDestroyOnClone
{
    BaseShip _ship = null!;

    public void CreateLocusGhost(string template, Vector2 position, float rotation, float life, float delay)
    {
        if (_ship is not NetworkPlayerShip networked) return;

        Log.Info("Will create remote locus ghost");
        networked.View.Call(nameof(CreateLocusGhostRPC), CallTarget.AllViaServer, template, position, rotation, life, delay);
    }

    // Every client hears the call, but one networked ghost is all that the room needs, and a ship that has died leaves none.
    // Only the ship's own ghost template is made, whatever name arrives.
    [RemoteCall(CallSender.Owner)]
    public void CreateLocusGhostRPC(string template, Vector2 position, float rotation, float life, float delay)
    {
        if (_ship is not NetworkPlayerShip { View.IsMine: true, IsDead: false } networked) return;

        if (_ship.SpecialComponent?.SpecialData is not LocusSpecial special || special.LocusGhostTemplate.Object.Name != template)
        {
            Log.Warning($"{_ship.Object.Name} has no ghost of that name.");
            return;
        }

        var ghost = Relay.Instantiate(NetworkShipController.TemplatePrefix + template, position, rotation).Require<NetworkView>();
        ghost.Call(nameof(NetworkDummyShip.SetSpriteRPC), CallTarget.All, networked.View.ViewId);
        ghost.Call(nameof(NetworkDummyShip.InitiateDummyLife), CallTarget.All, life, delay);
    }

    protected override void OnCreated() => _ship = Require<BaseShip>();
}
