namespace Zorvane.Game;

/// <summary>One of the physics worlds that run side by side: a scene, its speed and its gravity.</summary>
public abstract class BaseUniverse
{
    protected BaseUniverse(UniverseTime universeTime, Scene? scene)
    {
        (UniverseTime, Scene) = (universeTime, scene);
        UniverseGravitySystem = new UniverseGravitySystem(this);
    }

    public UniverseTime UniverseTime { get; }

    /// <summary>None only for the default universe before the first registration.</summary>
    public Scene? Scene { get; protected set; }

    public PhysicsWorld Physics => Scene?.Physics ?? PhysicsWorld.Main;

    public UniverseGravitySystem UniverseGravitySystem { get; protected set; }

    public bool IsValid => Scene is { IsLoaded: true };

    protected static Scene CreateScene(string kind, UniverseTime time) =>
        Scenes.CreateExtra($"{kind} Universe - {time.timeType} {time.timeIterations}x");
}

/// <summary>The universe of the scene that the player sees.</summary>
public sealed class DefaultUniverse() : BaseUniverse(UniverseTime.RealTime, null)
{
    /// <summary>Takes another scene, and forgets all bodies and attractors registered so far.</summary>
    public void SetCurrentScene(Scene? scene) => (Scene, UniverseGravitySystem) = (scene, new UniverseGravitySystem(this));
}

/// <summary>A universe in which launches are predicted.</summary>
public sealed class SimulationUniverse(UniverseTime universeTime)
    : BaseUniverse(universeTime, CreateScene("Simulation", universeTime))
{
    public string SimulationUniverseName => Scene!.Name;
}

/// <summary>A universe that bodies are moved into to make them run at another speed.</summary>
public sealed class TimeUniverse(UniverseTime universeTime) : BaseUniverse(universeTime, CreateScene("Time", universeTime))
{
    public string UniverseName => Scene!.Name;
}
