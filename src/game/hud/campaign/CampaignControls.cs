using AI;

namespace Zorvane.Game;

/// <summary>Joins the slingshot and the HUD's buttons to the player's ship: it previews and makes its hops and shots.</summary>
public sealed partial class CampaignControls : Component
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

    // Follows the predicted path of the aimed hop, which tells whether the hop gets away.
    HopPreview? _hopPath;

    /// <summary>The slingshot aims a hop, not a shot.</summary>
    public bool IsMoveMode { get; private set; }

    public bool IsAiming { get; private set; }

    public OfflineProjectile Ammunition => _ammunition[_selected];

    public float ActionHeat => IsMoveMode ? _hopHeat : Ammunition._projectileData.Heat;

    public bool CanAct => _ship is { IsAlive: true, IsDecided: false } && _footing.IsStanding && !_isHopping;

    bool HasAim => _force >= WeakestForce;

    TrajectoryProjectionComponent HopPreview => _ship._trajectoryProjection!;

    bool ShowsPath => (IsMoveMode ? HopPreview : _shotPreview).HasPath;

    Vector2 ShotVelocity => _direction * (_force / JoystickOldComponent.MaxForce * _fastestShot);

    protected override void OnFirstFrame()
    {
        _footing = _ship.Require<Footing>();
        _ship._healthComponent.OnDied += OnPlayerDied;
        _joystick._tracker.SetTarget(_ship.Transform);
        _joystick.OnPressed += () => IsAiming = true;
        _joystick.OnReleased += () =>
        {
            IsAiming = false;
            TellIfHopBlocked();
        };
        _joystick.OnValueChanged += Aim;
        _shotPreview.onPhysicsAction.AddListener(static (body, velocity) => body.Velocity = velocity);
        _shotPreview.onSimulationFinished.AddListener(OnPreviewFinished);
        HopPreview.onSimulationFinished.AddListener(OnPreviewFinished);
        HopPreview.onSimulationFinished.AddListener(OnHopPathFinished);
        HopPreview.onVisualize.AddListener((copy, _) => _hopPath?.Follow(copy));
        AutoAimSystem.Instance?.OnShotFound += TakeFoundShot;

        UI_GameplayView.ActionButton?.Clicked.AddListener(Act);
        UI_GameplayView.ActionButton?.Get<RefusedPress>()?.Refused += SayWhyNot;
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

        // Whatever took the path away while the aim stands, such as the end of its life span, the path comes back.
        if (CanAct && HasAim && !_previewIsStale && !ShowsPath && HopRefusal() is null) _previewIsStale = true;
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
        TellIfHopBlocked();
    }

    void Select(int index)
    {
        _selected = index;
        UI_GameplayView.UpdateSkillIcon(Ammunition._projectileData.Icon);
        onAmmunitionChanged.Invoke(Ammunition._projectileData);
        SetMode(move: false);
    }

    // When the ground is shot away the player keeps the aim, but its path starts somewhere else: it is plotted anew as soon
    // as the ship stands again, and the HUD says so meanwhile.
    void OnFootingChanged()
    {
        (_wasStanding, _previewIsStale) = (_footing.IsStanding, true);
        if (_isHopping) return;

        ClearPreviews();
        if (!_footing.IsStanding && HasAim) UI_GameplayView.TrajectoryStarted(Object);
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
