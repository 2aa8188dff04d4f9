/*
 * Holds a look index and a size and builds the planet, its trigger circle and its ring of spawn
 * slots from them. The creating client calls StartPlanet directly; the others get there through
 * ReadState. SetPlanet may run again: it replaces the planet but reuses the circle and the ring.
 */
namespace Zorvane.Game;

/// <summary>A room's procedural planet, which every player builds from the look and the size that it streams.</summary>
public sealed class ProceduralMultiplayerPlanet : Component, INetworkState
{
    public const string TemplateName = "ProceduralMultiplayerPlanet";

    CircularSpawn? _spawner;
    /// <summary>
    /// No valid look has index -1, so the first valid state always differs from it and builds the
    /// planet.
    /// </summary>
    int _visualIndex = -1;
    float _randomSize;

    /// <summary>None until the first state has arrived.</summary>
    public PlanetComponent? planetComponent { get; private set; }

    public void StartPlanet(int visualIndex, float size)
    {
        (_visualIndex, _randomSize) = (visualIndex, size);
        SetPlanet();
    }

    public void SetPlanet()
    {
        planetComponent.OrNull()?.Object.Destroy();
        planetComponent = ProceduralLevelManager.GetPlanetVisual(_visualIndex).Build(Object, _randomSize);
        (Get<CircleCollider>() ?? Object.Add(new CircleCollider { IsTrigger = true })).Radius = planetComponent.Radius;
        // Registers the ring only when it is created, as a second entry would make the manager
        // draw this planet more often.
        if (_spawner is null) CircularSpawnManager.RegisterPlanet(_spawner = Object.Add<CircularSpawn>());
        _spawner.SetData(planetComponent.Radius, 10);
    }

    public void WriteState(StateWriter state)
    {
        // ReadState takes the values in this same order, index before size.
        state.Write(_visualIndex);
        state.Write(_randomSize);
    }

    public void ReadState(StateReader state)
    {
        Log.Info("Received");
        var (visualIndex, size) = (state.ReadInt(), state.ReadFloat());
        // A refused state leaves both fields and the present planet as they were.
        if (!ProceduralLevelManager.HasPlanetVisual(visualIndex) || !float.IsFinite(size) || size <= 0) return;

        _randomSize = size;
        if (visualIndex != _visualIndex) StartPlanet(visualIndex, size);
    }
}
