using System.Diagnostics;

namespace Zorvane.Bench;

/// <summary>
/// Times every change from the menu to each scene of the build, from the request to the first picture of the new scene, and
/// how long the first screen with a text field takes after a launch before that field can be clicked.
/// </summary>
static class SceneChanges
{
    /// <summary>
    /// The slowest change and the scene it led to: on a scene's first visit in the process, and on its second, once its
    /// pictures have been drawn, as the program itself prepares them while the player signs in.
    /// </summary>
    public static ((string Scene, double Seconds) First, (string Scene, double Seconds) Again) Slowest()
    {
        using var network = new TestNetwork();
        var game = network.Open(MenuLevels.Menu);
        return (Pass(game), Pass(game));
    }

    static (string, double) Pass(TestGame game) =>
        ZorvaneContent.Game.Scenes.Select(scene => (scene.Name, TimeChange(game, scene.Name))).MaxBy(change => change.Item2);

    /// <summary>The scene in which a launch first shows a text field, and the game seconds from its load until it takes a click.</summary>
    public static (string Scene, float Seconds) FormSettling()
    {
        using var network = new TestNetwork();
        var game = network.Open();
        var (scene, loaded) = (game.SceneName, game.Read(() => Time.Now));
        for (var elapsed = 0f; !HasReachableField(game); elapsed += game.FrameSeconds)
        {
            if (elapsed > 10) throw new TimeoutException("No text field could be clicked within 10 s of a launch.");
            game.Step();
            if (game.SceneName != scene) (scene, loaded) = (game.SceneName, game.Read(() => Time.Now));
        }

        return (scene, game.Read(() => Time.Now) - loaded);
    }

    static double TimeChange(TestGame game, string scene)
    {
        game.Do(() => Scenes.Load(MenuLevels.Menu)).Step(2);
        var clock = Stopwatch.StartNew();
        game.Do(() => Scenes.Load(scene)).RunUntilScene(scene, seconds: 1);
        using var picture = game.Picture();
        return clock.Elapsed.TotalSeconds;
    }

    static bool HasReachableField(TestGame game) => game.Read(() =>
    {
        Canvases.Current.UpdateLayouts();
        return Scenes.FindAll<InputField>().Any(field =>
            EventSystem.Current?.Raycast(Canvas.LocalToScreen(field.Transform, field.Object.RectTransform.Rect.Center)) is { } hit
            && hit.IsInside(field.Object));
    });
}
