namespace Zorvane.Game;

/// <summary>A post-effect that outlasts its impact in an effect object of its own.</summary>
public abstract class LastingEffect<TObject> : ProjectileAdditionalPostEffect where TObject : EffectObject, new()
{
    [Authored] internal SceneObject? _particleTemplate;

    public override SceneObject? ParticleTemplate => _particleTemplate;

    /// <summary>Whether a hit starts the effect: those that act on one ship need a ship that was hit directly.</summary>
    protected virtual bool Reaches(ProjectileHitInfo info) => true;

    protected virtual Vector2 Where(ProjectileHitInfo info) => info.EndPoint;

    public sealed override void Apply(ProjectileHitInfo info)
    {
        if (!Reaches(info)) return;

        var host = new SceneObject(typeof(TObject).Name) { At = Where(info) };
        var effect = Scenes.Active.Add(host).Add<TObject>();

        // An effect that could not announce itself has already destroyed its object.
        if (!host.IsDoomed) Start(effect, info.Projectile.Owner, info.Projectile.ProjectileData.Category, info);
    }

    protected abstract void Start(TObject effect, BaseShip? owner, ProjectileData.AmmoType ammoType, ProjectileHitInfo info);
}

/// <summary>A lasting post-effect on the ship that a shot hit directly.</summary>
public abstract class ShipEffect<TObject> : LastingEffect<TObject> where TObject : EffectObject, new()
{
    protected override bool Reaches(ProjectileHitInfo info) =>
        (info.Type & _baseshipHitType) != 0 && info.HitBaseShip.Exists();

    // Its feedback rides on the ship, so the object itself stays at the origin.
    protected override Vector2 Where(ProjectileHitInfo info) => Vector2.Zero;
}
