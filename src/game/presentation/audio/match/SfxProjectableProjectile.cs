/*
 * Plays one sound instance through the life of a shot. The first frame takes the event path from
 * the projectile's data and subscribes to its events. Firing starts the instance and ties it to
 * the transform; a collision moves it on to its impact stage and lets it go.
 */
using Tavrik.AudioManager;

namespace Zorvane.Game;

/// <summary>The sound of a shot: its launch and flight follow it, and its impact stays where it hit.</summary>
public sealed class SfxProjectableProjectile : Component, IDestroyOnClone, IDestroyOnSimulation
{
    public const string PARAMETER = "AmmoStage";

    ProjectableProjectileComponent _projectile = null!;
    SoundInstance _eventProjectile = null!;

    protected override void OnFirstFrame()
    {
        _projectile = Require<ProjectableProjectileComponent>();
        _eventProjectile = AudioManager.GetSfxInstance(_projectile.ProjectileData.AmmoSoundEvent);
        AudioManager.SfxSet3DAttributes(_eventProjectile, Transform);
        _projectile.onFire.AddListener(OnFire);
        _projectile.onCollision.AddListener(OnCollision);
    }

    protected override void OnDestroyed()
    {
        // The field stays null until the first frame, so a shot destroyed before then has no
        // listeners to remove.
        if (!_projectile.Exists()) return;

        _projectile.onFire.RemoveListener(OnFire);
        _projectile.onCollision.RemoveListener(OnCollision);
    }

    void OnFire()
    {
        AudioManager.PlaySfx(_eventProjectile);
        AudioManager.SfxSpatializer(_eventProjectile, true, Transform);
    }

    void OnCollision(Collider? other)
    {
        AudioManager.ContinueSfx(_eventProjectile, (PARAMETER, 1));
        // With the link to the transform cut, the impact no longer moves with the projectile.
        AudioManager.SfxSpatializer(_eventProjectile, false);
    }
}
