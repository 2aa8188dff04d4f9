/*
 * Gives a ship a timed immunity to heat and shows it through a host object. DoSpecial starts the
 * immunity, listens for movement, then adds a VizudivAR7Object that ends itself by time.
 * CancelSpecial is the early way out, and acts on the ship, host and sound of the latest use,
 * which the fields hold.
 */
using Tavrik.AudioManager;

namespace Zorvane.Game;

/// <summary>Prohpet's special: for a while the ship ignores its heat, until it starts to move.</summary>
public sealed class VizudivAR7Special : NonProjectileSpecialData
{
    [Authored] internal float duration = 5;
    [Authored] internal SceneObject? _particleTemplate;
    [Authored] internal SceneObject? _gunFlame;

    BaseShip? _ship;
    VizudivAR7Object? _special;
    SoundInstance? _sfx;

    public override SceneObject? GetParticleTemplate<T>() => _particleTemplate;

    public override SceneObject? GetParticleTemplate() => _particleTemplate;

    /// <summary>The buff has nothing to preview.</summary>
    public override void DoPrepare(BaseShip owner, Vector2 direction, float force) { }

    public override bool DoSpecial(BaseShip ship, Vector2 direction, float force)
    {
        // The callback works on the captured ship, not on _ship, which a later use may have
        // replaced.
        ship.IgnoreHeatOverTime(duration, () => ship.Events.onMovingStarted -= CancelSpecial);

        _ship = ship;
        // Removed first so that a repeated use leaves a single subscription.
        ship.Events.onMovingStarted -= CancelSpecial;
        ship.Events.onMovingStarted += CancelSpecial;

        // Placed before the component is added, since online the component sends this position to
        // the other clients when it is created.
        var host = Scenes.Active.Add(new SceneObject("VizudivAR7Special") { At = ship.Transform.Position });
        _special = host.Add<VizudivAR7Object>();
        _special.ApplySpecial(ship, duration);

        Log.Info("special");
        SfxDx7Special(true);
        return true;
    }

    /// <summary>Moving ends the buff at once.</summary>
    public void CancelSpecial()
    {
        _ship?.Events.onMovingStarted -= CancelSpecial;
        // The host destroys itself once the buff has run out, so it may be gone by now.
        if (_special.Exists()) _special.CancelSpecial();
        SfxDx7Special(false);
    }

    public void SfxDx7Special(bool playSfx)
    {
        if (!playSfx)
        {
            _sfx?.Stop(fadeOut: false);
            return;
        }

        if (_ship.OrNull() is not { } ship) return;

        _sfx = AudioManager.GetSfxInstance(AUDIO_CONSTANTS.SFX_Ammo_CDR01_C1_Special);
        AudioManager.SfxSet3DAttributes(_sfx, ship.Transform);
        AudioManager.SfxSpatializer(_sfx, true, ship.Transform);
        _sfx.Start();
    }
}
