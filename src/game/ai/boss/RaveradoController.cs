/*
 * Passes damage to the health component and turns its death event into the boss's own. Die stops
 * the behaviour tree and then invokes OnDied, whose listener here hides the boss after a short
 * delay. While enabled, the boss is in the roster, where shield links look it up.
 */
namespace Zorvane.Game;

/// <summary>The boss as a unit: its damage and its death.</summary>
public sealed class RaveradoController : Component, IDamageReceiver
{
    const float RemovalDelay = 1;

    [Authored] internal Transform _transform = null!;
    [Authored] internal HealthComponentBase _healthComponent = null!;
    [Authored] internal Transform _shieldLinkAnchor = null!;
    [Authored] internal AuthoredEvent OnDied = new();
    [Authored] internal UI_HealthBar? _healthBar;

    bool _hasDied;

    public Transform ShieldLinkAnchor => _shieldLinkAnchor;

    public bool IsAlive => _healthComponent.Health > 0;

    public float HealthPercentage => _healthComponent.HealthPercent;

    /// <summary>
    /// The modifiers are collected anew for each hit, so one that the shield system adds or
    /// destroys counts without being registered here.
    /// </summary>
    public void ApplyDamage(int damage) =>
        _healthComponent.ApplyDamage(IDamageModifier.Chain(Object.GetAll<IDamageModifier>(), damage, _healthComponent.Health));

    public void ApplyDamage(int damage, OldBaseShip? owner) => ApplyDamage(damage);

    public void AddHeathBar() => _healthBar = UI_HealthBar.CreateFor(_healthComponent, _transform);

    /// <summary>
    /// Only deactivates the objects. The health bar is optional, hence the check.
    /// </summary>
    public void DestroyShip()
    {
        _healthBar.OrNull()?.Object.SetActive(false);
        Object.SetActive(false);
    }

    protected override void OnCreated()
    {
        _healthComponent.OnDied += Die;
        OnDied.AddListener(OnDiedListener);
    }

    protected override void OnEnabled() => Roster<RaveradoController>.All.Add(this);

    protected override void OnDisabled() => Roster<RaveradoController>.All.Remove(this);

    void Die()
    {
        // Lets the death sequence run once, even if the health component reports death again.
        if (_hasDied) return;

        _hasDied = true;
        // The tree stops before the listeners run, so the boss chooses no new action during the
        // delay before it is hidden.
        Require<BehaviourTree>().Enabled = false;
        OnDied.Invoke();
    }

    void OnDiedListener() => CallLater(DestroyShip, RemovalDelay);
}
