namespace Zorvane.Game;

/// <summary>The places where ships start, by player number; the local ship of an offline match takes the first.</summary>
public sealed class SpawnPointsListComponent : Component
{
    [Authored] internal Transform[] _spawnPoints = [];

    public Transform[] SpawnPoints => _spawnPoints;
}
