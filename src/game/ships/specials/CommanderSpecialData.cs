namespace Zorvane.Game;

/// <summary>Decides what a commander's special does.</summary>
public abstract class CommanderSpecialData : DataAsset
{
    [Authored] internal float _cooldown;

    public float CoolDown => _cooldown;

    public abstract float Heat { get; }

    /// <summary>The feedback template that effects of one kind use for this special.</summary>
    public abstract SceneObject? GetParticleTemplate<T>() where T : ProjectileAdditionalEffect;

    /// <summary>The special's own feedback template.</summary>
    public abstract SceneObject? GetParticleTemplate();

    public abstract void DoPrepare(BaseShip owner, Vector2 direction, float force);

    /// <summary>Uses the special; false when it did nothing, which then costs nothing.</summary>
    public abstract bool DoSpecial(BaseShip ship, Vector2 direction, float force);
}
