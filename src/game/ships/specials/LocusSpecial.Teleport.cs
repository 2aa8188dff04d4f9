using Tavrik.AudioManager;
using Tavrik.CoroutineExtensions;

namespace Zorvane.Game;

// The teleport itself, and the ghost that it leaves.
public sealed partial class LocusSpecial
{
    const float GhostDelaySeconds = 1;

    /// <summary>Teleports to the selected target; without one the ship stays, and the special is not spent.</summary>
    public override bool DoSpecial(BaseShip ship, Vector2 direction, float force)
    {
        if (_selectedTarget.OrNull() is not { } target) return false;

        ListenToShip(ship, listen: false);
        _cameraController ??= ZVApplication.controllers.Find<CameraController>();
        (_ship, _storedPosition, _storedRotation) = (ship, ship.Transform.Position, ship.Transform.Rotation);

        if (ship is NetworkPlayerShip networked)
            networked.View.Call(nameof(BaseShip.Teleport), CallTarget.AllViaServer, target.Transform.Position);
        else ship.Teleport(target.Transform.Position);

        ship.IncreaseHeat(Heat, HeatGiver.Self);
        DoCreateLocusGhost().PlayGlobally(true);

        SetMarkersActive(false);
        _cameraController?.SetMinimap(true, false);
        _hudController?.SetMinimapButtonInteractable(true);
        _hudController?.ForceSelectSkill(0);
        return true;
    }

    /// <summary>Leaves the ghost where the ship stood, if the ship is still there to leave one.</summary>
    public void CreateLocusGhost(Vector2 position, float rotation)
    {
        if (_ship.OrNull() is not { IsDead: false } ship) return;

        if (ship is NetworkPlayerShip && ship.Get<LocusShipSpecialHelper>() is { } helper)
            helper.CreateLocusGhost(_locusGhostTemplate.Object.Name, position, rotation, _dummyLife, _dummyDestructionDelay);
        else LocalCreateLocusGhost(position, rotation);
    }

    public void LocalCreateLocusGhost(Vector2 position, float rotation)
    {
        var ghost = _locusGhostTemplate.Instantiate(position, rotation);
        ghost.SetSprite(_ship!);
        ghost.InitiateDummyLife(_dummyLife, _dummyDestructionDelay);
    }

    public IEnumerator<Wait> DoCreateLocusGhost()
    {
        yield return Wait.Seconds(GhostDelaySeconds);
        CreateLocusGhost(_storedPosition, _storedRotation);
    }

    /// <summary>Sounds as the ship leaves, and once more as it arrives.</summary>
    public void SfxLocusSpecial()
    {
        if (_ship.OrNull() is not { } ship) return;

        _sfx = AudioManager.GetSfxInstance(AUDIO_CONSTANTS.SFX_Ammo_CDR04_C4_Special);
        AudioManager.SfxSet3DAttributes(_sfx, ship.Transform);
        AudioManager.SfxSpatializer(_sfx, true, ship.Transform);
        _sfx.Start();

        ship.Events.onTeleportStarted -= SfxLocusSpecial;
        ship.Events.onTeleportArrived -= SfxLocusSpecial;
        ship.Events.onTeleportArrived += SfxLocusSpecial;
    }
}
