namespace Zorvane.Game;

/// <summary>Makes the boss immune for as long as any turret stands, and ties each of them to it with a link.</summary>
public sealed class RaveradoShieldSystem : Component
{
    [Authored] internal ShieldLink _shieldLinkTemplate = null!;
    [Authored] internal SceneObject _shield = null!;

    readonly Dictionary<TurretController, ShieldLink> _turretsAlive = [];
    ImmuneDamageModifier? _immuneDamageModifier;

    public event Action? OnImmunityEnabled;

    public event Action? OnImmunityDisabled;

    public bool IsImune { get; private set; }

    protected override void OnFirstFrame()
    {
        TurretStaticEvents.OnTurretSpawned += OnTurretSpawned;
        TurretStaticEvents.OnTurretDestroyed += OnTurretDestroyed;

        // A boss that enters late has missed the announcements of those already there.
        foreach (var turret in Roster<TurretController>.All) OnTurretSpawned(turret);
    }

    protected override void OnDestroyed()
    {
        TurretStaticEvents.OnTurretSpawned -= OnTurretSpawned;
        TurretStaticEvents.OnTurretDestroyed -= OnTurretDestroyed;
    }

    void OnTurretSpawned(TurretController turret)
    {
        if (!turret.IsAlive || _turretsAlive.ContainsKey(turret)) return;

        _turretsAlive[turret] = _shieldLinkTemplate.Instantiate(turret.Object);
        if (IsImune) return;

        IsImune = true;
        _shield.SetActive(true);
        _immuneDamageModifier = Object.Add<ImmuneDamageModifier>();
        OnImmunityEnabled?.Invoke();
    }

    void OnTurretDestroyed(TurretController turret)
    {
        if (!_turretsAlive.Remove(turret, out var link)) return;

        link.Object.Destroy();
        if (_turretsAlive.Count > 0) return;

        IsImune = false;
        _shield.SetActive(false);
        _immuneDamageModifier?.Destroy();
        OnImmunityDisabled?.Invoke();
    }
}
