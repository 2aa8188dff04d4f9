using Zorvane.Protocol;

namespace Zorvane.Bench;

/// <summary>
/// A player whose client has been changed to make object after object under view ids of its own, as fast as it may,
/// taking the templates that it is given in turn.
/// </summary>
sealed class Flooder(TestNetwork network, TestGame client, IReadOnlyList<string> templates)
{
    // Far from the ids that the client hands out itself.
    const int FirstNumber = ViewIds.PerActor / 2;

    int _made;

    public int Actor => client.Read(() => Relay.LocalPlayer.ActorNumber);

    /// <summary>Sends the making of that many objects, all on top of the flooder's own ship, in one burst.</summary>
    public void Flood(int objects)
    {
        var (actor, position) = client.Read(() => (Actor, client.Hud.Ship.Transform.Position));
        for (var i = 0; i < objects; i++, _made++)
        {
            var payload = ValueWriter.Encode(templates[_made % templates.Count], position, 0f, Array.Empty<object?>(), 0f);
            network.Forge(client, new Request.Forward(
                TrafficKind.Instantiate, actor * ViewIds.PerActor + FirstNumber + _made, Routing.LaterJoiners, payload));
        }
    }
}
