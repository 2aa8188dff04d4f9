namespace Zorvane.Game;

/// <summary>
/// Replaces a scene's planets by networked ones. The online scene does without it: its planets are the same everywhere
/// from the start, and only their holes travel.
/// </summary>
public sealed class NetworkPlanetController : PlanetController
{
    NetworkMultiplayerController _multiplayerController = null!;

    public override void Start()
    {
        base.Start();
        _multiplayerController = ZVApplication.controllers.Get<NetworkMultiplayerController>();
        _multiplayerController.onJoinedRoom += OnJoinedRoom;
    }

    void OnJoinedRoom(bool isMasterClient, NetworkPlayer player)
    {
        _multiplayerController.onJoinedRoom -= OnJoinedRoom;
        foreach (var planet in Planets)
        {
            if (isMasterClient) Share(planet);
            planet.Object.Destroy();
        }

        SetPlanetsList([]);
        StartRoutine(UpdatePlanets());
    }

    static void Share(PlanetComponent planet)
    {
        var template = NetworkShipController.TemplatePrefix + planet.planetName;
        var shared = Relay.Instantiate(template, planet.Center, planet.Transform.Rotation).Require<NetworkPlanetComponent>();
        shared.Transform.LocalScale = planet.Transform.LocalScale;
        shared.View.Call(nameof(shared.SetData), CallTarget.AllBuffered, planet.mass, planet.radius);
        shared.View.Call(nameof(shared.UpdateColliders), CallTarget.AllBuffered);
    }
}

/// <summary>The planet view of the online scene. It creates a plain planet controller.</summary>
public sealed class NetworkPlanetView : PlanetView
{
    public NetworkPlanetController? NetworkController => __controller as NetworkPlanetController;
}
