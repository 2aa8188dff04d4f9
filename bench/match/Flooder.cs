using Zorvane.Protocol;

namespace Zorvane.Bench;

/// <summary>A player whose client has been changed to make ship after ship, under view ids of its own, as fast as it may.</summary>
sealed class Flooder(TestNetwork network, TestGame client)
{
    // Far from the ids that the client hands out itself.
    const int FirstNumber = ViewIds.PerActor / 2;

    int _made;

    public int Actor => client.Read(() => Relay.LocalPlayer.ActorNumber);

    /// <summary>Sends the making of that many ships, all on top of the flooder's own, in one burst.</summary>
    public void Flood(int ships)
    {
        var (actor, template, position) = client.Read(() => (
            Actor,
            NetworkShipController.TemplatePrefix + ZVApplication.SelectedShipSkin,
            client.Hud.Ship.Transform.Position));
        for (var i = 0; i < ships; i++, _made++)
        {
            var payload = ValueWriter.Encode(template, position, 0f, Array.Empty<object?>(), 0f);
            network.Forge(client, new Request.Forward(
                TrafficKind.Instantiate, actor * ViewIds.PerActor + FirstNumber + _made, Routing.LaterJoiners, payload));
        }
    }
}
