namespace Zorvane.Game;

/// <summary>A planet's kind, mass and radius. Its object also needs an attractor and a universe copy component.</summary>
public class PlanetComponent : Component, IDestroyOnClone, IDestroyOnSimulation
{
    [Authored] internal PlanetName planetName;
    [Authored] internal float mass;
    [Authored] internal float radius;
    [Authored] internal AuthoredEvent<HitResult> OnPlanetHit = new();

    PlanetDestroyer? _planetDestroyer;
    CrossUniverseCloneComponent _cloneComponent = null!;
    GravityInteractorComponent _gravityInteractor = null!;
    Routine? _refresh;
    bool _destroyed;

    public CircularSurface Surface { get; private set; } = new();

    public float Radius => radius;

    public Vector2 Center => Transform.Position;

    public virtual void SetData(float mass, float radius)
    {
        (this.mass, this.radius) = (mass, radius);
        UpdateAttractors();
    }

    /// <summary>Reports a shot that reached the planet, and passes its hole on to the other universes.</summary>
    public void PlanetHit(ProjectileData skill, bool isFromPlayer)
    {
        RefreshCopies();
        OnPlanetHit.Invoke(new HitResult(isFromPlayer, skill));
    }

    public void SetView(PlanetView view) { }

    public void OnPlanetDestroyed()
    {
        _destroyed = true;
        _gravityInteractor.Enabled = false;
        UpdateAttractors();
        RefreshCopies();
        Enabled = false;
    }

    protected override void OnCreated()
    {
        Surface = new CircularSurface(Center, radius);
        _planetDestroyer = Object.GetInChildren<PlanetDestroyer>();
        _planetDestroyer?.OnDestroyed.AddListener(OnPlanetDestroyed);
        _cloneComponent = Require<CrossUniverseCloneComponent>();
        _gravityInteractor = Require<GravityInteractorComponent>();

        // Not every hole comes with a hit, and ships and predictions must never meet ground that is gone.
        Object.GetInChildren<DestructibleSprite>()?.Cut += RefreshCopies;
    }

    protected override void OnFirstFrame() => UpdateAttractors();

    void RefreshCopies()
    {
        if (_refresh is not { IsRunning: true }) _refresh = StartRoutine(_cloneComponent.UpdateColliders());
    }

    // The copies must pull exactly as the planet does, or predictions would differ from flights.
    void UpdateAttractors()
    {
        var ofCopies = _cloneComponent.Clones.SelectMany(clone => clone.Object.GetAll<GravityInteractorComponent>());
        foreach (var attractor in ofCopies.Append(_gravityInteractor))
            (attractor.radius, attractor.mass) = (radius, _destroyed ? 0 : mass);
    }

    /// <summary>A shot that reached a planet, and whether the local player fired it.</summary>
    public readonly record struct HitResult(bool IsFromPlayer, ProjectileData Skill);
}
