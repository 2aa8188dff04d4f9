/*
 * Collects the rings that planets register and draws places from them: a random ring is picked
 * first, and that ring then gives up one of its free slots. IsPrepared must be true before
 * GetSpawnPoint, which otherwise has no ring to pick.
 */
namespace Zorvane.Game;

/// <summary>Hands out slots from all the rings of a scene.</summary>
public sealed class CircularSpawnManager : Component
{
    static readonly PerApplication<CircularSpawnManager> Current = new();

    readonly List<CircularSpawn> _circularSpawns = [];

    public static CircularSpawnManager Instance => Current.Value;

    public static void RegisterPlanet(CircularSpawn spawn) => Instance._circularSpawns.Add(spawn);

    public static bool IsPrepared() => Instance._circularSpawns.Count > 0;

    public static Vector2 GetSpawnPoint()
    {
        var index = Rng.Range(0, Instance._circularSpawns.Count);
        Log.Info($"Planet: {index}");
        return Instance._circularSpawns[index].GetSpawnPoint();
    }

    protected override void OnCreated() => Current.Value = this;
}
