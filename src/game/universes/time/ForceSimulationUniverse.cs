namespace Zorvane.Game;

/// <summary>Moves its object into a simulation universe at its first frame, where only predictions meet it.</summary>
public sealed class ForceSimulationUniverse : Component
{
    [Authored] internal UniverseTime _universeTime = UniverseTime.RealTime;

    public void MoveToScene(UniverseTime universeTime) =>
        Universes.GetSimulationUniverseByCharacteristics(universeTime).Scene!.Add(Object);

    protected override void OnFirstFrame() => MoveToScene(_universeTime);
}
