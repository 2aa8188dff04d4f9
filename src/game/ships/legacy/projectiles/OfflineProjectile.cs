namespace Zorvane.Game;

/// <summary>The shot of the campaign: it cuts a hole, hurts every unit in its blast and wakes the turrets it passes.</summary>
public sealed class OfflineProjectile : LineCastProjectile, IProjectile
{
    [Authored] internal LayerMask _triggerLayer;
    [Authored] internal float _explosionDiameter = 1;
    [Authored] internal float _maximumDamage = 50;

    /// <summary>Seconds from the explosion to the removal of the object.</summary>
    [Authored] internal float _delay = 5;

    /// <summary>Extra damage to turrets for each second of flight.</summary>
    [Authored] internal float _distanceDamage;

    /// <summary>Extra diameter for each second of flight.</summary>
    [Authored] internal float _distanceDiameter;
    [Authored] internal bool _causesTerrainDamage = true;
    [Authored] internal bool _causesUnitsDamage = true;

    /// <summary>What the planets that it hits are told; also its heat, picture and name on the HUD.</summary>
    [Authored] internal ProjectileData _projectileData = null!;
    [Authored] internal AuthoredEvent<CollisionResult> OnCollision = new();

    float _totalDistance;

    public bool IsPlayerProjectile { get; private set; }

    public void Initialize(Vector2 initialVelocity, bool isPlayerProjectile, SkillData? skillData = null, float playerMultiply = 1)
    {
        Transform.Up = initialVelocity;
        _rigidbody.Velocity = initialVelocity;
        IsPlayerProjectile = isPlayerProjectile;
    }

    /// <summary>Ends the flight now; away from any collider that does no harm.</summary>
    public void ExplodeProjectile()
    {
        if (Crossed(_collisionLayer) is { } hit)
        {
            HandleCollision(hit);
            return;
        }

        StopAndShowCollision();
        Object.Destroy(_delay);
    }

    public void HandleCollision(Collider hitObject)
    {
        Log.Info("Collided");
        _explosionDiameter += _distanceDiameter * _totalDistance;
        StopAndShowCollision();

        var blast = new Blast(_rigidbody.Position, _explosionDiameter, _maximumDamage);
        if (_causesTerrainDamage) CutTerrain(blast);

        var playerWasHit = _causesUnitsDamage && HurtUnits(blast);
        OnCollision.Invoke(new CollisionResult(playerWasHit, hitObject));
        Object.Destroy(_delay);
    }

    protected override void EachFrame() => _totalDistance += Time.FrameSeconds;

    protected override void CheckCollisions()
    {
        if (Crossed(_collisionLayer) is { } hit) HandleCollision(hit);
        Crossed(_triggerLayer)?.Get<IProjectileTrigger>()?.OnProjectileTrigger(Transform);
    }

    void CutTerrain(Blast blast)
    {
        var reached = PhysicsWorld.Main.OverlapCircleAll(blast.Center, blast.Diameter / 2, Layers.Planet | Layers.IndestruciblePlanet);
        Stamper.Instance?.Stamp(blast.Center, blast.Diameter);
        foreach (var ground in reached) ground.Get<PlanetComponent>()?.PlanetHit(_projectileData, IsPlayerProjectile);
    }

    bool HurtUnits(Blast blast)
    {
        var playerWasHit = blast.HurtPlayers();
        blast.HurtBosses();
        blast.HurtTurrets(bonus: (int)MathF.Floor(_totalDistance * _distanceDamage));
        return playerWasHit;
    }

    /// <summary>Whether the player's ship was hurt, and what the shot ran into.</summary>
    public readonly record struct CollisionResult(bool PlayerWasHit, Collider HitObject);
}
