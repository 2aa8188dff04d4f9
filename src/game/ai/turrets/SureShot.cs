/*
 * Waits two seconds after the first frame, then measures each frame how far the first child is
 * from the turret; within 0.6 it strikes once, unsubscribes and hides the child.
 */
namespace Zorvane.Game;

/// <summary>Kills a turret when this object's first child, which content moves, reaches it.</summary>
public sealed class SureShot : Component
{
    const float ArmingSeconds = 2;
    const float HitDistance = 0.6f;

    [Authored] internal TurretController _turret = null!;

    Transform _particle = null!;

    public event Action? OnUpdate;

    protected override void OnFirstFrame() => StartRoutine(Arm());

    protected override void EachFrame() => OnUpdate?.Invoke();

    IEnumerator<Wait> Arm()
    {
        _particle = Object.Children[0].Transform;
        yield return Wait.Seconds(ArmingSeconds);
        OnUpdate += MoveParticle;
    }

    void MoveParticle()
    {
        if (Vector2.Distance(_particle.Position, _turret.Position) > HitDistance) return;

        OnUpdate -= MoveParticle;
        // The blow goes through ApplyDamage, so hit listeners hear of it and the turret's
        // modifiers still apply.
        if (_turret.Exists()) _turret.ApplyDamage(int.MaxValue);
        _particle.Object.SetActive(false);
    }
}
