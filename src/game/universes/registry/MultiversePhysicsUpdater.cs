namespace Zorvane.Game;

/// <summary>Steps the universes in place of the engine, each at its own speed, with a gravity pass after every step.</summary>
public sealed class MultiversePhysicsUpdater : Component
{
    int framesCount;

    // Everything else that runs in a physics step then sees that step's poses, whenever it was created.
    public override int FirstFrameOrder => int.MinValue;

    protected override void OnCreated()
    {
        PhysicsSettings.Current.StepsAutomatically = false;
        PhysicsSettings.Current.Gravity = Vector2.Zero;
    }

    protected override void EachPhysicsStep()
    {
        SortTime(Universes.DefaultUniverse);
        StepPopulated(Universes.SimulationUniverses);
        StepPopulated(Universes.TimeUniverses);
    }

    internal static void SpeedUp(BaseUniverse universe)
    {
        for (var i = 0; i < universe.UniverseTime.timeIterations; i++) StepOnce(universe);
    }

    static void StepOnce(BaseUniverse universe)
    {
        universe.Physics.Step(Time.FixedStep);
        universe.UniverseGravitySystem.UpdatePhysics();
    }

    void StepPopulated(IReadOnlyList<BaseUniverse> universes)
    {
        for (var i = 0; i < universes.Count; i++)
        {
            if (universes[i].UniverseGravitySystem.GravityInteractables.Count > 0) SortTime(universes[i]);
        }
    }

    void SortTime(BaseUniverse universe)
    {
        if (!universe.IsValid) Log.Warning($"Universe {universe.Scene?.Name} is not valid.");
        else if (universe.UniverseTime.timeType == TimeType.SlowDown) SlowDown(universe);
        else SpeedUp(universe);
    }

    void SlowDown(BaseUniverse universe)
    {
        if (framesCount >= universe.UniverseTime.timeIterations) framesCount = 0;
        StepOnce(universe);
        framesCount++;
    }
}

/// <summary>A place to attach diagnostics of the universes to; it does nothing.</summary>
public sealed class MultiverseMonitor : Component;
