/*
 * Builds a ship from its capabilities and drives them. OnCreated collects the components on the
 * object; OnFirstFrame then has InitializeInterfaces create, file and connect the capabilities,
 * but only on the original. From then on EachFrame turns input into actions and EachPhysicsStep
 * advances every capability, until the ship is dead. The capability array is shared state: while
 * it is empty, the ship counts as not yet initialized and does nothing.
 */
namespace Zorvane.Game;

/// <summary>
/// Makes a scene object a ship. It is composed of capabilities, turns its input into actions, and is the one way in for
/// damage, healing, heat and death. Copies in other universes stay inert.
/// </summary>
public partial class BaseShip : Component, IDestroyOnClone
{
    const float TeleportSeconds = 1;

    [Authored] internal CommanderType _commander;
    [Authored] internal bool _isClient = true;
    [Authored] internal Color _shieldColor = Color.Yellow;
    [Authored] internal SpriteRenderer _shieldSpriteRenderer = null!;
    [Authored] internal Animator _shieldAnimator = null!;
    [Authored] internal SceneObject _shipExplosion = null!;
    [Authored] internal SceneObject _trail = null!;
    [Authored] internal CommanderData _commanderData = null!;
    [Authored] internal MoveData _moveData = null!;
    [Authored] internal ShieldData _shieldData = null!;
    [Authored] internal ProjectableProjectileComponent _mainShotSkilllData = null!;
    [Authored] internal ProjectableProjectileComponent _secondaryShotSkillData = null!;
    [Authored] internal Transform _actionDirectionTransform = null!;
    [Authored] internal Transform _gunTransform = null!;
    [Authored] internal float _gunOffset = 0.6f;

    // Every kind of ship has the first three; they exist from its first frame on.
    protected IHealth _health = null!;
    protected IHeat _heat = null!;
    protected IShield _shield = null!;
    protected IMover? _mover;
    protected IShooter? _shooter;
    protected IShipInput? _input;
    protected ISpecial? _special;
    protected VisualDamageSystem? _visualDamageSystem;

    /// <summary>
    /// Filled once by InitializeInterfaces; its length tells whether that has happened.
    /// </summary>
    IShipCapability[] _interfaces = [];

    public ShipEvents Events { get; } = new();

    [Authored]
    public virtual string nickName { get; set; } = "";

    public virtual bool IsClient => _isClient;
    public CommanderType Commander => _commander;
    public CommanderData CommanderData => _commanderData;
    public SpaceshipData SpaceShipData => _commanderData.Ship;
    public MoveData MoveData => _moveData;
    public ShieldData ShieldData => _shieldData;
    public Color ShieldColor => _shieldColor;
    public SpriteRenderer ShieldShieldSpriteRenderer => _shieldSpriteRenderer;
    public Animator ShieldAnimator => _shieldAnimator;
    public IShooter? Shooter => _shooter;
    public RigidBody Rigidbody { get; private set; } = null!;
    public Collider Collider { get; private set; } = null!;
    public CommanderSpecialComponent? SpecialComponent { get; private set; }
    public AditionalShipData aditionalData { get; private set; } = null!;
    public GlobalObjectIdComponent? Id { get; private set; }
    public Transform? VisualsTransform { get; private set; }
    /// <summary>
    /// False without an id component, and also before the first frame, when Id is looked up.
    /// </summary>
    public bool IsOriginal => Id is { IsOriginal: true };
    public bool CanMove { get; set; } = true;

    /// <summary>Set once the match, level or tutorial is won or lost for this ship: then its input moves nothing.</summary>
    public bool IsDecided { get; private set; }

    /// <summary>A ship that cannot hop always counts as standing.</summary>
    public bool IsGrounded => _mover?.IsGrounded ?? true;

    public Vector2 GroundDirection => _mover?.GroundDirection ?? Vector2.Zero;

    public void SetNickname(string nickname) => nickName = nickname;

    public void SetCanMove(bool canMove) => CanMove = canMove;

    public void IgnoreMoveOverTime(float seconds) => StartRoutine(IgnoreMove(seconds));

    public void ResetLandedStatus() => _mover?.ResetLandedStatus();

    public virtual void Teleport(Vector2 position) => StartRoutine(TeleportTo(position));

    /// <summary>Ends the player's say over the ship: the request on its way and the paths on show go, and none comes.</summary>
    public void Decide()
    {
        // Stops only the input: EachFrame still refreshes the shield state, and the capabilities
        // still get their physics steps.
        IsDecided = true;
        _input?.ResetActionType();
        _shooter?.DeleteProjectile();
        _mover?.CancelMovementProjection();
    }

    public virtual void InitializeInterfaces()
    {
        // Keeps a second call from replacing the capabilities, and ends the call that
        // InitializeHealthAndHeat makes back into this method.
        if (_interfaces.Length > 0) return;

        // Must be stored before health and heat are initialized, or the guard above would not stop
        // that call back.
        _interfaces = ShipCapabilityFactory.GetCapabilities(this);
        foreach (var capability in _interfaces)
        {
            FileByRole(capability);
            capability.SetShip(this);
            // Runs before the capabilities later in the array are filed or given their ship, so
            // the factory's order matters to one that looks for another.
            capability.SolveDependencies();
        }

        // Needs the health and heat fields, so it has to follow the loop.
        CallHealthAndHeatInitialization();

        _shooter?.SetGun(_gunTransform, _gunOffset);
        // Shooter and mover receive the same heat object, so both work against one store. It may
        // come later in the array than they do, hence the wait until all are filed.
        _shooter?.SetHeat(_heat);
        _shooter?.SetActionDirection(_actionDirectionTransform);
        _mover?.SetHeat(_heat);
        _mover?.SetActionDirection(_actionDirectionTransform);
        if (_input is not null) HandCoolDownsTo(_input);
    }

    protected override void OnCreated()
    {
        Rigidbody = Require<RigidBody>();
        Collider = Require<Collider>();
        SpecialComponent = Get<CommanderSpecialComponent>();
        _visualDamageSystem = Object.GetInChildren<VisualDamageSystem>();
        aditionalData = new AditionalShipData(Object);
    }

    protected override void OnFirstFrame()
    {
        Id = Get<GlobalObjectIdComponent>();
        // A copy stops here without capabilities, which keeps IsActing false for good unless
        // something else initializes it.
        if (!IsOriginal) return;

        // Goes out ahead of the initialization below, so listeners should not count on health or
        // heat being there.
        Events.OnShipStartAsOriginal?.Invoke();
        InitializeInterfaces();
        VisualsTransform = Object.FindChild("Visuals")?.Transform;
    }

    protected override void EachFrame()
    {
        if (!IsActing) return;

        // Read once per frame: a shield raised by CheckShield below protects in DecreaseHealth
        // only from the next frame on.
        ShieldIsActive = _shield.IsActive;
        if (_input is null || IsDecided) return;

        // The order matters. The first two checks clear only requests they handle, while
        // CheckShield clears whatever is left and would wipe a move or shot if it ran earlier. A
        // MainShot passes CheckMovement untouched and is fired and cleared by CheckShooting.
        CheckMovement(_input);
        CheckShooting(_input);
        CheckShield(_input);
    }

    protected override void EachPhysicsStep()
    {
        if (!IsActing) return;

        foreach (var capability in _interfaces) capability.StepPhysics();
        // Health also changes outside DecreaseHealth, for example through IncreaseHealth, which
        // does not refresh the visuals itself.
        UpdateDamageVisuals();
    }

    protected override void OnDestroyed()
    {
        // The mover is null on copies and on ships that cannot move.
        _mover?.UnregisterTrajectoryComponent();
        Events.onShipDestroyed?.Invoke();
    }

    /// <summary>
    /// The length test also guards the shield field, which is null until the capabilities are
    /// filed.
    /// </summary>
    bool IsActing => IsOriginal && _interfaces.Length > 0 && !IsDead;

    void FileByRole(IShipCapability capability)
    {
        // The first matching case wins, so a capability with two of these roles is filed only
        // under the upper one. Of two with the same role the later stays in the field, though both
        // are stepped.
        switch (capability)
        {
            case IHealth health: _health = health; break;
            case IHeat heat: _heat = heat; break;
            case IMover mover: _mover = mover; break;
            case IShooter shooter: _shooter = shooter; break;
            case IShield shield: _shield = shield; break;
            case IShipInput input: _input = input; break;
            case ISpecial special: _special = special; break;
        }
    }

    IEnumerator<Wait> IgnoreMove(float seconds)
    {
        CanMove = false;
        yield return Wait.Seconds(seconds);
        CanMove = true;
    }

    IEnumerator<Wait> TeleportTo(Vector2 position)
    {
        _visualDamageSystem?.DoTeleport(true);
        // Off during the jump, so that no trail is drawn from the old place to the new one.
        _trail.SetActive(false);
        Events.onTeleportStarted?.Invoke();

        yield return Wait.Seconds(TeleportSeconds);

        // Raised before the move, so listeners still find the ship at its point of departure.
        Events.onTeleportArrived?.Invoke();
        Transform.Position = position;
        _trail.SetActive(true);
        _visualDamageSystem?.DoTeleport(false);
        // Comes after the move, because the landed status belongs to the ground just left.
        ResetLandedStatus();
    }
}
