/*
 * Compares the roster of active turrets with a copy taken the frame before, and reports the
 * differences. Since the roster follows enabling and disabling, a turret that is merely switched
 * off counts as destroyed, and as spawned when it returns.
 */
namespace Zorvane.Game;

/// <summary>Announces the turrets that have become active or have gone since the last frame.</summary>
public sealed class TurretStaticEvents : Component
{
    static readonly PerApplication<Action<TurretController>?> SpawnListeners = new();
    static readonly PerApplication<Action<TurretController>?> DestroyListeners = new();

    List<TurretController> _previous = [];
    List<TurretController> _current = [];

    public static event Action<TurretController> OnTurretSpawned
    {
        add => SpawnListeners.Value += value;
        remove => SpawnListeners.Value -= value;
    }

    public static event Action<TurretController> OnTurretDestroyed
    {
        add => DestroyListeners.Value += value;
        remove => DestroyListeners.Value -= value;
    }

    protected override void EachFrame()
    {
        (_previous, _current) = (_current, _previous);
        // After the swap this list is the one from two frames ago, so clearing it leaves last
        // frame's copy whole.
        _current.Clear();
        _current.AddRange(Roster<TurretController>.All);

        // Walks the copy, so a listener may change the roster without upsetting the loop.
        foreach (var turret in _current)
        {
            if (!_previous.Contains(turret)) SpawnListeners.Value?.Invoke(turret);
        }

        foreach (var turret in _previous)
        {
            if (!_current.Contains(turret)) DestroyListeners.Value?.Invoke(turret);
        }
    }
}
