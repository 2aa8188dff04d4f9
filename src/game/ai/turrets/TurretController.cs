/*
 * Carries a turret through waking, being hit, dying and being revived. Damage passes through the
 * modifiers to the health component, whose death event leads to Die; that stops the tree, leaves
 * the enemy queue and raises OnDied, whose listener reports the kill and schedules the removal.
 * Enabling and disabling keep the turret in step with the roster, which EnemyController and
 * TurretStaticEvents read.
 */
namespace Zorvane.Game;

/// <summary>A turret as a unit: its health bar, its death, and whether it sleeps. Its tree and brain are beside it.</summary>
public sealed class TurretController : OldBaseShip, IAggroable, IDestroyOnClone, IDestroyOnSimulation
{
    const float _VelocityThreshold = 0.001f;
    const float RemovalDelay = 1;
    const float OnlineIconSeconds = 2;

    static readonly PerApplication<Action<TurretController>?> KillListeners = new();
    static readonly PerApplication<Action<int>?> HitListeners = new();

    [Authored] internal CapsuleCollider _baseCollider = null!;
    [Authored] internal CapsuleCollider _gunCollider = null!;
    [Authored] internal SceneObject _offlineIcon = null!;
    [Authored] internal SceneObject _onlineIcon = null!;
    [Authored] internal SceneObject? _aggroCollider;
    [Authored] internal DropConfigData? _dropConfig;
    [Authored] internal SceneObject? _explosionParticle;
    [Authored] internal AuthoredEvent OnDied = new();

    /// <summary>Raised for every hit that reaches it; a blast elsewhere also tells every turret, with no damage.</summary>
    [Authored] internal AuthoredEvent OnHit = new();
    [Authored] internal bool _canGetOfflineAfterAgro;
    [Authored] internal bool _isAggro;

    /// <summary>
    /// Set by Die so that a second report of death does nothing, and read by SetOffline so that a
    /// dead turret cannot be woken. Revive clears it.
    /// </summary>
    bool _hasDied;

    public static event Action<TurretController> OnPlayerKillTurret
    {
        add => KillListeners.Value += value;
        remove => KillListeners.Value -= value;
    }

    /// <summary>The damage before modifiers, of every hit however harmless.</summary>
    public static event Action<int> OnPlayerHitTurret
    {
        add => HitListeners.Value += value;
        remove => HitListeners.Value -= value;
    }

    public override float VelocityThreshold => _VelocityThreshold;

    public bool IsAggro => _isAggro;

    /// <summary>Its tree is running.</summary>
    public bool IsOnline => Tree.Enabled;

    public CapsuleCollider BaseCollider => _baseCollider;

    public CapsuleCollider GunCollider => _gunCollider;

    public DropConfigData? DropConfig => _dropConfig;

    public Vector2 Position => Transform.Position;

    BehaviourTree Tree => field ??= Require<BehaviourTree>();

    public void ApplyDamage(int damage)
    {
        HitListeners.Value?.Invoke(damage);
        // The test is on the damage before modifiers: a hit of 0 reaches the static listeners
        // above but not this event, while a hit of 5 raises it even if the modifiers then lessen
        // it.
        if (damage > 0) OnHit.Invoke();
        _healthComponent.ApplyDamage(IDamageModifier.Chain(Object.GetAll<IDamageModifier>(), damage, _healthComponent.Health));
    }

    public void SetOffline(bool isOffline)
    {
        // An online turret ignores a call to wake, and goes to sleep only if
        // _canGetOfflineAfterAgro allows it. One that is already offline passes with either
        // argument, so SetOffline(true) merely sets its icon and collider again.
        if (_hasDied || (IsOnline && !(isOffline && _canGetOfflineAfterAgro))) return;

        Tree.Enabled = !isOffline;
        _offlineIcon.SetActive(isOffline);
        _aggroCollider?.SetActive(isOffline);
        if (isOffline) return;

        _onlineIcon.SetActive(true);
        CallLater(HideOnlineIcon, OnlineIconSeconds);
    }

    public void SetAggroStatus(bool status) => _isAggro = status;

    /// <summary>
    /// Unlike SetOffline, this ignores _canGetOfflineAfterAgro and leaves the icons and the aggro
    /// collider as they are.
    /// </summary>
    public void StopAI() => Tree.Enabled = false;

    public void Revive()
    {
        // Die leaves a removal pending for one second; without this, the revived turret would
        // still be destroyed when it came due.
        CancelCalls(DestroyTurret);
        _hasDied = false;
        Require<HealthComponentBase>().Revive();
        _healthBar.OrNull()?.Object.SetActive(true);
        Object.SetActive(true);
    }

    public void AddHeathBar() => AddHealthBar();

    public void DestroyHealthBar() => _healthBar.OrNull()?.Object.Destroy();

    public void HideOnlineIcon() => _onlineIcon.SetActive(false);

    public void DestroyTurret()
    {
        _explosionParticle?.SetActive(true);
        // Detached first, so that the explosion is not destroyed along with the turret.
        _explosionParticle?.SetParent(null);
        _healthBar.OrNull()?.Object.SetActive(false);
        Object.Destroy();
    }

    protected override void OnCreated()
    {
        base.OnCreated();

        // Whatever takes the last of the health, it ends here.
        _healthComponent.OnDied += Die;
        // The removal and the kill report hang on OnDied rather than on Die, so whatever raises
        // this event brings about both.
        OnDied.AddListener(OnDiedListener);
    }

    protected override void OnEnabled() => Roster<TurretController>.All.Add(this);

    protected override void OnFirstFrame() => AddHeathBar();

    protected override void OnDisabled() => Roster<TurretController>.All.Remove(this);

    void Die()
    {
        if (_hasDied) return;

        _hasDied = true;
        StopAI();
        if (Get<IQueueElement>() is { } brain) EnemyQueue.Drop(brain);
        OnDied.Invoke();
    }

    void OnDiedListener()
    {
        CallLater(DestroyTurret, RemovalDelay);
        // Listeners are told at once, while the turret still exists; its object goes when the
        // delay has passed.
        KillListeners.Value?.Invoke(this);
    }
}
