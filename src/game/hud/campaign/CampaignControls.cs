using AI;

namespace Zorvane.Game;

/// <summary>Joins the slingshot and the HUD's buttons to the player's ship: it previews and makes its hops and shots.</summary>
public sealed class CampaignControls : Component
{
    const float WeakestForce = 3;

    // A preview takes some frames to draw, so one that restarted with every move of the mouse would never be seen.
    const float PreviewInterval = 0.12f;

    [Authored] internal ShipSystem _ship = null!;
    [Authored] internal JoystickOldComponent _joystick = null!;

    /// <summary>An unseen body that flies as a shot does.</summary>
    [Authored] internal TrajectoryProjectionComponent _shotPreview = null!;

    /// <summary>What the skill button goes through; the first is the plain shot.</summary>
    [Authored] internal OfflineProjectile[] _ammunition = [];
    [Authored] internal float _fastestShot = 10;
    [Authored] internal float _hopHeat = 20;

    [Authored] internal AuthoredEvent onShot = new();
    [Authored] internal AuthoredEvent onMove = new();

    /// <summary>Raised besides <see cref="onShot"/> for all but the plain shot.</summary>
    [Authored] internal AuthoredEvent onSkill = new();
    [Authored] internal AuthoredEvent<bool> onModeChanged = new();
    [Authored] internal AuthoredEvent<ProjectileData> onAmmunitionChanged = new();
    [Authored] internal AuthoredEvent onPlayerDied = new();

    Footing _footing = null!;
    int _selected;
    Vector2 _direction;
    float _force;
    bool _wasStanding = true;
    bool _isHopping;
    bool _previewIsStale;
    float _previewedAt;

    /// <summary>The slingshot aims a hop, not a shot.</summary>
    public bool IsMoveMode { get; private set; }

    public bool IsAiming { get; private set; }

    public OfflineProjectile Ammunition => _ammunition[_selected];

    public float ActionHeat => IsMoveMode ? _hopHeat : Ammunition._projectileData.Heat;

    public bool CanAct => _ship.IsAlive && _footing.IsStanding && !_isHopping;

    bool HasAim => _force >= WeakestForce;

    TrajectoryProjectionComponent HopPreview => _ship._trajectoryProjection!;

    Vector2 ShotVelocity => _direction * (_force / JoystickOldComponent.MaxForce * _fastestShot);

    protected override void OnFirstFrame()
    {
        _footing = _ship.Require<Footing>();
        _ship._healthComponent.OnDied += OnPlayerDied;
        _joystick._tracker.SetTarget(_ship.Transform);
        _joystick.OnPressed += () => IsAiming = true;
        _joystick.OnReleased += () => IsAiming = false;
        _joystick.OnValueChanged += Aim;
        _shotPreview.onPhysicsAction.AddListener(static (body, velocity) => body.Velocity = velocity);
        _shotPreview.onSimulationFinished.AddListener(OnPreviewFinished);
        HopPreview.onSimulationFinished.AddListener(OnPreviewFinished);
        AutoAimSystem.Instance?.OnShotFound += TakeFoundShot;

        UI_GameplayView.ActionButton?.Clicked.AddListener(Act);
        UI_GameplayView.ShiftButton?.Clicked.AddListener(() => SetMode(!IsMoveMode));
        UI_GameplayView.SkillButton?.Clicked.AddListener(() => Select((_selected + 1) % _ammunition.Length));
        UI_GameplayView.PlayerHealthUIComponent?.Initialize(_ship._healthComponent);
        UI_GameplayView.UpdateUsage(SkillUsage.Unlimited, 0);
        Select(0);
    }

    protected override void EachFrame()
    {
        if (!_ship.IsAlive) return;

        if (_footing.IsStanding != _wasStanding) OnFootingChanged();
        if (_previewIsStale && CanAct && Time.UnscaledNow - _previewedAt >= PreviewInterval) Preview();

        UI_GameplayView.ActionButton?.Interactable = CanAct && HasAim;
        var attacked = Roster<TurretController>.All.Exists(static turret => turret is { IsOnline: true, IsAggro: true });
        if (attacked != _ship.Aggro) _ship.SetAggroStatus(attacked);
    }

    void Aim(Vector2 direction, float force)
    {
        (_direction, _force, _previewIsStale) = (direction, force, true);
        if (!HasAim) ClearPreviews();
        else if (!IsMoveMode) _ship._gunTransform.Right = direction;
    }

    void TakeFoundShot(TurretAI.LaunchInfo shot)
    {
        var force = shot.Force / _fastestShot * JoystickOldComponent.MaxForce;
        SetMode(move: false);
        _joystick.SetCalculatedData(shot.Direction, force);
        _joystick.OnValueChanged?.Invoke(shot.Direction, force);
    }

    void SetMode(bool move)
    {
        (IsMoveMode, _previewIsStale) = (move, true);
        _joystick._joystickView.UpdateType(move);
        UI_GameplayView.UpdateHeatGenerationBar((uint)ActionHeat);
        onModeChanged.Invoke(move);
    }

    void Select(int index)
    {
        _selected = index;
        UI_GameplayView.UpdateSkillIcon(Ammunition._projectileData.Icon);
        onAmmunitionChanged.Invoke(Ammunition._projectileData);
        SetMode(move: false);
    }

    void Preview()
    {
        ClearPreviews();
        (_previewIsStale, _previewedAt) = (false, Time.UnscaledNow);
        if (!HasAim) return;

        UI_GameplayView.TrajectoryStarted(Object);
        if (IsMoveMode)
        {
            _ship.SimulateShipMovement(HopPreview, HopForce());
            return;
        }

        _shotPreview.Transform.Position = TurnGun();
        _shotPreview.Simulate(ShotVelocity);
    }

    void OnPreviewFinished(Vector2 position, Vector2 velocity) => UI_GameplayView.TrajectoryFinish(Object);

    void ClearPreviews()
    {
        _shotPreview.CancelSimulation(clearProjection: true);
        _ship.CancelShipMovement(HopPreview);
        UI_GameplayView.TrajectoryDestroyed(Object);
    }

    void Act()
    {
        if (!CanAct || !HasAim) return;

        if (UI_HeatBar.Instance?.Use(ActionHeat) == false) UI_GameplayView.ShowHeatFeedback();
        else if (IsMoveMode) Hop();
        else Shoot();
    }

    void Hop()
    {
        _isHopping = true;
        _ship.MoveShip(HopPreview, HopForce());
        _joystick.SetVisibility(false);
        StartRoutine(AwaitLanding());
        onMove.Invoke();
    }

    // A hop into the ground never leaves it, so the landing cannot be told from a change of footing.
    IEnumerator<Wait> AwaitLanding()
    {
        yield return Wait.PhysicsStep;
        yield return Wait.Until(() => _footing.IsStanding);

        _isHopping = false;
        if (!_ship.IsAlive) yield break;

        _ship.OnShipLanded(HopPreview);
        _joystick.SetVisibility(true);
    }

    void Shoot()
    {
        var shot = Ammunition.Instantiate(TurnGun());
        shot.Initialize(ShotVelocity, isPlayerProjectile: true, Ammunition._projectileData);

        // The crater changes where the same aim ends.
        shot.OnCollision.AddListener(_ => _previewIsStale = true);
        onShot.Invoke();
        if (_selected > 0) onSkill.Invoke();
    }

    /// <summary>Points the gun along the aim, and tells where its muzzle is then.</summary>
    Vector2 TurnGun()
    {
        _ship._gunTransform.Right = _direction;
        return _ship.GetProjectilePosition();
    }

    Vector2 HopForce()
    {
        _ship._force = _force;
        _ship._localAngle = Maths.RoundToInt(_ship.Transform.Right.SignedAngleTo(_direction));
        return _ship.GetShipMovementForce();
    }

    // When the ground is shot away the player keeps the aim, but its path starts somewhere else.
    void OnFootingChanged()
    {
        (_wasStanding, _previewIsStale) = (_footing.IsStanding, true);
        if (!_isHopping) ClearPreviews();
    }

    void OnPlayerDied()
    {
        _ship._healthComponent.OnDied -= OnPlayerDied;
        ClearPreviews();
        UI_GameplayView.HideAll();
        _ship.OnDied();
        onPlayerDied.Invoke();
    }
}
