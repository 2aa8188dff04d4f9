/*
 * Passes changes of health and heat on to the ship's capabilities and runs its death. A hit enters
 * through ApplyDamage and reaches DecreaseHealth, which lets an active shield absorb it or lowers
 * health and refreshes the damage visuals. InitDestruction marks the ship dead, disables its body
 * and starts the routine that removes the object. The stats need InitializeInterfaces to have run,
 * since it supplies the health and heat objects.
 */
namespace Zorvane.Game;

// Health, heat and death.
public partial class BaseShip
{
    const float UnlimitedHeat = 1_000_000;
    const float WreckSeconds = 0.2f;

    bool _isSelfDestructMode;

    public float minHealth => _health.min;
    public float maxHealth => _health.max;
    public float currentHealth => _health.current;
    public float minHeat => _heat.min;
    public float maxHeat => _heat.max;
    public float currentHeat => _heat.current;
    /// <summary>
    /// With a maximum of 100 and a current heat of 30 this gives 70; while heat is ignored the huge
    /// constant stands in for that difference.
    /// </summary>
    public float AvailableHeat => IgnoreHeat ? UnlimitedHeat : maxHeat - currentHeat;
    public bool IgnoreHeat { get; private set; }

    /// <summary>The death sequence has begun.</summary>
    public bool IsDead { get; private set; }

    public virtual void CallHealthAndHeatInitialization() => InitializeHealthAndHeat();

    /// <summary>Fills health, empties heat, and adds the ship's regeneration to whatever the stats already have.</summary>
    public virtual void InitializeHealthAndHeat()
    {
        // InitializeInterfaces itself leads here, and that nested call returns at once because its
        // capability array is already filled.
        InitializeInterfaces();

        var stats = SpaceShipData;
        _health.SetMinMaxCurrent(0, stats.MaxHealth, stats.MaxHealth);
        _health.AddRecovery(stats.HealthRegen);
        _heat.SetMinMaxCurrent(0, stats.MaxHeat, 0);
        _heat.AddRecovery(stats.HeatRegen);
        // Raised last, so that listeners read the finished limits and values.
        Events.onSetStats?.Invoke();
    }

    /// <summary>The way in for hits and splash.</summary>
    public virtual void ApplyDamage(float damage, DamageGiver giver) => DecreaseHealth(damage, giver);

    /// <summary>
    /// Each hit raises onTakeHit, then either onShieldTakeHit or onDamaged. The latter goes out
    /// before health drops, so its listeners still see the old value.
    /// </summary>
    public virtual void DecreaseHealth(float damage, DamageGiver giver)
    {
        Events.onTakeHit?.Invoke();
        Log.Info("Got hit");
        // Tested before the shield, so in this mode even a shielded hit destroys the ship.
        if (_isSelfDestructMode) InitializeDestructionRoutine(giver);

        if (ShieldIsActive)
        {
            Log.Info("Got hit but I have shield enabled.");
            Events.onShieldTakeHit?.Invoke();
            return;
        }

        Log.Info($"Got hit with damage of {damage} and mi life is {currentHealth} of {maxHealth}");
        Events.onDamaged?.Invoke((damage, giver));
        _health.Decrease(damage, giver);
        UpdateDamageVisuals();
    }

    public virtual void IncreaseHealth(float amount, HealthGiver giver) => _health.Increase(amount, giver);

    public virtual void AddHealthRecovery(float amount, HealthGiver giver) => _health.AddRecovery(amount, giver);

    public virtual void RemoveHealthRecovery(float amount, HealthGiver giver) => _health.RemoveRecovery(amount, giver);

    /// <summary>
    /// Each call later takes back just the amount it added, so overlapping boosts end separately.
    /// </summary>
    public virtual void AddHealthRecoveryForXSeconds(float amount, float time, HealthGiver giver)
    {
        AddHealthRecovery(amount, giver);
        CallLater(() => RemoveHealthRecovery(amount, giver), time);
    }

    public virtual void IncreaseHeat(float amount, HeatGiver giver) => _heat.Increase(amount, giver);

    public virtual void DecreaseHeat(float amount, HeatDissipationGiver giver) => _heat.Decrease(amount, giver);

    public virtual void AddHeatRecovery(float amount, HeatDissipationGiver giver) => _heat.AddRecovery(amount, giver);

    public virtual void RemoveHeatRecovery(float amount, HeatDissipationGiver giver) => _heat.RemoveRecovery(amount, giver);

    public virtual void AddHeatRecoveryForXSeconds(float amount, float time, HeatDissipationGiver giver)
    {
        AddHeatRecovery(amount, giver);
        CallLater(() => RemoveHeatRecovery(amount, giver), time);
    }

    public void SetIgnoreHeat(bool ignoreHeat) => IgnoreHeat = ignoreHeat;

    /// <summary>Ignores heat until the time is over or <see cref="SetIgnoreHeat"/> ends it early.</summary>
    public void IgnoreHeatOverTime(float seconds, Action? onFinish) => StartRoutine(IgnoreHeatFor(seconds, onFinish));

    /// <summary>From now on any hit destroys the ship.</summary>
    public void InitiateSelfDestructMode() => _isSelfDestructMode = true;

    public virtual void InitializeDestructionRoutine(DamageGiver giver) => InitDestruction(giver);

    public virtual void InitDestruction(DamageGiver giver)
    {
        // Several hits may arrive before the object is gone; only the first may raise onDie and
        // start the routine.
        if (IsDead) return;

        // Set before the event, so a listener that damages the ship again cannot start a second
        // death. It also stops the ship's frame and physics work.
        IsDead = true;
        Events.onDie?.Invoke(this, giver);
        _shooter?.DeleteProjectile();
        _mover?.CancelMovementProjection();
        Rigidbody.Kind = BodyKind.Kinematic;
        // The wreck remains in the scene for WreckSeconds, and must not be hit or block anything
        // meanwhile.
        Collider.Enabled = false;
        StartRoutine(SelfDestruct());
    }

    public virtual IEnumerator<Wait> SelfDestruct()
    {
        _shipExplosion.Instantiate(Transform.Position, Transform.Rotation);
        yield return Wait.Seconds(WreckSeconds);
        DestroySelf();
    }

    public virtual void DestroySelf() => Object.Destroy();

    /// <summary>
    /// Passes health on as a share of the maximum, so 30 of 120 gives 0.25.
    /// </summary>
    protected void UpdateDamageVisuals()
    {
        // An online ship has no limits until its owner sends them.
        if (maxHealth > 0) _visualDamageSystem?.UpdateHealthStatus(currentHealth / maxHealth);
    }

    IEnumerator<Wait> IgnoreHeatFor(float seconds, Action? onFinish)
    {
        Log.Info("Will ignore heat");
        IgnoreHeat = true;
        // IgnoreHeat is also the stop signal: once SetIgnoreHeat clears it, the loop ends at its
        // next check.
        for (var elapsed = 0f; elapsed < seconds && IgnoreHeat; elapsed += Time.FrameSeconds)
        {
            Log.Info("Ignoring heat...");
            yield return Wait.Frame;
        }

        // Runs after an early end too. When the time has run out, the callback still sees
        // IgnoreHeat as true, and the flag is cleared after it whatever the callback sets.
        onFinish?.Invoke();
        IgnoreHeat = false;
    }
}
