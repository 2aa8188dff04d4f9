namespace Zorvane.Tests;

/// <summary>A match without return fire: the player on one planet and an idle target on another.</summary>
static class HudScene
{
    public static TestGame Open(ActionType[]? locked = null, Action? prepare = null)
    {
        // Options are read when the HUD starts, so they are set in an empty scene before it.
        var wanted = false;
        var game = TestGame.With(() => wanted ? Build(new HudOptions { Locked = locked ?? [] }) : []);
        prepare?.Invoke();
        wanted = true;
        Scenes.Load(game.SceneName);
        game.Step(2).Hud.Settle();
        return game;
    }

    public static BaseShip Target(this TestGame game) => game.Find("Target").Require<BaseShip>();

    static IEnumerable<SceneObject> Build(HudOptions options)
    {
        var home = Planets.Create(PlanetName.oen_babalia, new(-6, -4), 3.6f);
        var away = Planets.Create(PlanetName.oen_danbar, new(8, -3), 3.2f);
        var target = Ships.Drone("Target", new TutorialEnemyShip(), MatchScene.Standing(away, 90));
        return
        [
            MatchScene.Game(new GameView()),
            MatchScene.View(new SinglePlayerView()),
            CameraRigs.Match(),
            Planets.View(),
            home, away, target,
            MatchScene.Spawns(new ShipView(), Ships.OfflineTemplate(options.Skin), MatchScene.Standing(home, 90)),
            .. MatchHud.Objects(options with { Opponents = [target.Require<BaseShip>()] }),
            Overlays.Alert(),
        ];
    }
}
