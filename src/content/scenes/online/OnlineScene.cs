/*
 * Lists the objects of an online match, from planets and item spawners to the camera, the overlays
 * and the waiting and result screens. The game view, planets, spawners and stamper are made first
 * because several entries refer to the same instances.
 */
namespace Zorvane.Content;

/// <summary>The online match, from the waiting screen to the result.</summary>
static class OnlineScene
{
    const int MatchViewId = 1;
    const int StamperViewId = 2;

    public static IEnumerable<SceneObject> Build()
    {
        var game = new NetworkGameView();
        // Arena yields lazy sequences, so they are stored in arrays. Enumerating them again would
        // create new objects, and the starts would then be computed from planets that are not in
        // the scene.
        SceneObject[] planets = [.. Arena.Planets()];
        SceneObject[] spawners = [.. Arena.ItemSpawners()];
        var stamper = new NetworkedStamper { _view = NetworkTemplates.MastersView(StamperViewId) };

        return
        [
            MatchScene.Game(game, [.. spawners.Select(spawner => spawner.Require<ConsumableIngameItemSpawner>())]),
            MatchScene.View(new NetworkMultiplayerView())
                .With(new NetworkMultiplayerComponent(), NetworkTemplates.MastersView(MatchViewId)),
            new SceneObject(nameof(NetworkObjectHelper)).With(new NetworkObjectHelper()),
            MatchScene.Spawns(new NetworkShipView(), template: null, Arena.Starts(planets)),
            Planets.View(new NetworkPlanetView()),
            Planets.OlderStamper(stamper).With(stamper._view),
            .. planets,
            .. spawners,
            CameraRigs.Match(Mood.Violet, Arena.Radius),
            SpecialTemplates.SceneHelper(),
            .. MatchHud.Objects(new HudOptions()),
            WaitingScreen.Build(game),
            ResultScreen.Build(),
            Overlays.Alert(),
            new SceneObject("Analytics").With(new InGameAnalyticsSubscriber()),
        ];
    }
}
