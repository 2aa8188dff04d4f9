namespace Zorvane.Game;

/// <summary>
/// Locus's special: the player picks a spawn point on the minimap, the ship teleports there, and a ghost of it stays
/// behind. The asset keeps the state of the use under way, so it serves one ship at a time on a device.
/// </summary>
public sealed partial class LocusSpecial : NonProjectileSpecialData
{
    [Authored] internal LocusSpecialHelper _locusTargetPositionTemplate = null!;
    [Authored] internal DummyShip _locusGhostTemplate = null!;
    [Authored] internal float _dummyLife = 3;
    [Authored] internal float _dummyDestructionDelay = 0.5f;
    [Authored] internal MinimapElementType _unselectedMinimapType = MinimapElementType.ProjectileProjectionEnd;
    [Authored] internal MinimapElementType _selectedMinimapType = MinimapElementType.Player;

    BaseShip? _ship;
    Vector2 _storedPosition;
    float _storedRotation;
    LocusSpecialHelper? _selectedTarget;
    LocusSceneSpecialHelperComponent? _sceneSpecialHelper;
    CameraController? _cameraController;
    HudController? _hudController;
    SoundInstance? _sfx;

    public LocusSpecialHelper LocusSpecialHelper => _locusTargetPositionTemplate;

    /// <summary>Online, its name is also that of the networked ghost's template.</summary>
    public DummyShip LocusGhostTemplate => _locusGhostTemplate;

    public override SceneObject? GetParticleTemplate<T>() => null;

    public override SceneObject? GetParticleTemplate() => null;

    public void SetSelectedTarget(LocusSpecialHelper target)
    {
        if (_sceneSpecialHelper.OrNull() is not { } scene) return;

        foreach (var marker in scene.PositionTargets) marker.UpdateMinimapType(_unselectedMinimapType);
        target.UpdateMinimapType(_selectedMinimapType);
        _selectedTarget = target;
    }

    /// <summary>Shows the targets on the minimap; a scene without any offers nothing to prepare.</summary>
    public override void DoPrepare(BaseShip owner, Vector2 direction, float force)
    {
        if (Scenes.Find<LocusSceneSpecialHelperComponent>() is not { PositionTargets.Count: > 0 } scene) return;

        (_ship, _sceneSpecialHelper) = (owner, scene);
        _hudController = ZVApplication.controllers.Find<HudController>();
        _cameraController = ZVApplication.controllers.Find<CameraController>();

        if (_selectedTarget.OrNull() is not { } target || !scene.PositionTargets.Contains(target))
            SetSelectedTarget(scene.PositionTargets[0]);
        SetMarkersActive(true);
        _cameraController?.SetMinimap(true, true);
        _hudController?.SetMinimapButtonInteractable(false);

        ListenToShip(owner, listen: true);
        owner.Events.onTeleportStarted -= SfxLocusSpecial;
        owner.Events.onTeleportStarted += SfxLocusSpecial;
        owner.Events.onTeleportArrived -= SfxLocusSpecial;
    }

    public void OnSwitchSkill(ISkillComponent skill)
    {
        if (skill.ActionType != ActionType.Special) CancelSpecialPreparation();
    }

    public void OnShipDied(BaseShip ship, DamageGiver giver) => CancelSpecialPreparation();

    /// <summary>Hides the targets and gives the camera back; the ship is no longer listened to.</summary>
    public void CancelSpecialPreparation()
    {
        if (_cameraController is { } camera) camera.SetMinimap(true, camera.CheckMinimapStatus());
        _hudController?.SetMinimapButtonInteractable(true);
        SetMarkersActive(false);
        if (_ship is null) return;

        ListenToShip(_ship, listen: false);
        _ship.Events.onTeleportStarted -= SfxLocusSpecial;
        _ship.Events.onTeleportArrived -= SfxLocusSpecial;
    }

    // Added once however often the special is prepared, so that one switch or death cancels once.
    void ListenToShip(BaseShip ship, bool listen)
    {
        ship.Events.onSwitchedSkill -= OnSwitchSkill;
        ship.Events.onDie -= OnShipDied;
        if (!listen) return;

        ship.Events.onSwitchedSkill += OnSwitchSkill;
        ship.Events.onDie += OnShipDied;
    }

    void SetMarkersActive(bool active)
    {
        if (_sceneSpecialHelper.OrNull() is not { } scene) return;

        foreach (var marker in scene.PositionTargets.Where(marker => marker.Exists())) marker.Object.SetActive(active);
    }
}
