namespace Zorvane.Content;

/// <summary>What every scene with ships holds, whether it is played offline or online.</summary>
static class MatchScene
{
    /// <summary>An object for a view that shows nothing itself.</summary>
    public static SceneObject View(BaseView view) =>
        new(view.GetType().Name) { Components = [view], Children = [new("Content")] };

    /// <summary>The universes, the game view, which leaves through them, and the match's music and ambience.</summary>
    public static SceneObject Game(GameView view, params ConsumableIngameItemSpawner[] itemSpawners)
    {
        view.consumableItemSpawners = itemSpawners;
        return View(view).WithChildren(Multiverse.Handler(out view.registerHandler), SceneSound.Match(view is NetworkGameView));
    }

    /// <summary>The ship view with the places where ships start.</summary>
    public static SceneObject Spawns(ShipView view, BaseShip? template, params IEnumerable<Vector2> places)
    {
        SceneObject[] points = [.. places.Select(SpawnPoint)];
        view._shipTemplate = template;
        view.spawnPoints = new SpawnPointsListComponent { _spawnPoints = [.. points.Select(point => point.Transform)] };
        return View(view).WithChildren(new SceneObject("SpawnPoints") { Components = [view.spawnPoints], Children = points });
    }

    /// <summary>Where a ship stands on a planet, at an angle from its centre.</summary>
    public static Vector2 Standing(SceneObject planet, float degrees) =>
        planet.Transform.Position + Maths.Direction(degrees) * (planet.Require<PlanetComponent>().radius + Ships.Radius + 0.05f);

    static SceneObject SpawnPoint(Vector2 place, int index) => new($"SpawnPoint {index + 1}")
    {
        At = place,
        Components = [new SpawnPointComponent { _layerMask = Layers.Player }],
    };
}
