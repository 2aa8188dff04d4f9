namespace Zorvane.Game;

/// <summary>Blow up a planet.</summary>
public sealed class DestroyPlanetObjective() : ListedObjective("Destroy planet")
{
    [Authored] internal PlanetDestroyer _planet = null!;
    [Authored] internal AuthoredEvent OnComplete = new();

    public void OnPlanetDestroyed()
    {
        OnComplete.Invoke();
        ForceComplete();
    }

    protected override void OnFirstFrame()
    {
        _planet.OnDestroyed.AddListener(OnPlanetDestroyed);
        base.OnFirstFrame();
    }
}

/// <summary>Hit a planet, with one kind of shot or with any. Once the planet is gone unhit, it can only fail.</summary>
public sealed class FireAtPlanetObjective() : ListedObjective("Fire a Holy bomb at the central planet")
{
    [Authored] internal SkillData? skill;
    [Authored] internal PlanetComponent targetPlanetComponent = null!;

    public void PlanetHitted(PlanetComponent.HitResult hitResult)
    {
        if (hitResult.IsFromPlayer && (skill is null || skill == hitResult.Skill)) ForceComplete();
    }

    // A level whose objective can no longer be met would otherwise neither end nor be won.
    public void OnPlanetDestroyed()
    {
        if (Status != ObjectiveState.Completed) SetFailed();
    }

    protected override void OnFirstFrame()
    {
        targetPlanetComponent.OnPlanetHit.AddListener(PlanetHitted);
        targetPlanetComponent.Object.GetInChildren<PlanetDestroyer>()?.OnDestroyed.AddListener(OnPlanetDestroyed);
        base.OnFirstFrame();
    }
}

/// <summary>Fails an objective when a planet blows up.</summary>
public sealed class DestroyPlanetFail : Component, IFailObjective
{
    [Authored] internal PlanetDestroyer _planet = null!;

    public ObjectiveState Status { get; private set; }

    public void OnPlanetDestroyed() => Status = ObjectiveState.Failed;

    protected override void OnFirstFrame() => _planet.OnDestroyed.AddListener(OnPlanetDestroyed);
}
