namespace Zorvane.Game;

/// <summary>Turns the joystick, the force bar and the skill bar into what the player's ship reads each frame.</summary>
public partial class HudInputImpl : BaseShipCapability, IShipInput
{
    const int MoveButton = 0;
    const int SecondaryShotButton = 2;

    protected ActionType _actionType;
    IJoystick? _joystick;
    IForceBar? _forceBar;
    ISkillComponent _skillComponent = null!;
    float _force;
    bool _hasShip;

    // An accepted execution cools its button down only once the ship has taken it: one that the ship refuses costs nothing.
    (ActionType Skill, float Seconds)? _awaitedCoolDown;

    public ISkillComponent CurrentSkill => _skillComponent;
    public ActionType ActionType => _actionType;
    public Vector2 direction { get; private set; }
    public virtual float force => _force;
    public bool IsProjection { get; private set; }

    /// <summary>The controls are ignored until there is a ship, and again once its match is decided.</summary>
    public bool CanUse => _hasShip && !_ship.IsDecided;

    public float ProjectedHeat { get; private set; }
    public bool CurrentSkillIsInCoolDown => _skillComponent.IsOverheat;
    public bool CurrentSkillIsOverheat => ProjectedHeat > _ship.AvailableHeat;

    public Action<ISkillComponent>? onChangedSkill { get; set; }
    public Action<ISkillComponent, bool, float, float>? onNewHeatCalculated { get; set; }

    public float MoveCoolDown { get; set; }
    public float Ammo1CoolDown { get; set; }
    public float Ammo2CoolDown { get; set; }
    public float SpecialCoolDown { get; set; }
    public float ShieldCoolDown { get; set; }
    public float ShieldDuration { get; set; }

    public override void StepPhysics() { }

    public override void SolveDependencies() { }

    public override void SetShip(BaseShip ship)
    {
        base.SetShip(ship);
        _hasShip = true;
        ship.Events.onHeatCalculated += UpdateHeatInfo;
        ship.Events.onActionTaken += OnActionTaken;
        (_forceBar as IShipCapability)?.SetShip(ship);
        (_joystick as IShipCapability)?.SetShip(ship);
        if (_forceBar is not null) _force = _forceBar.GetDefaultValue();
    }

    public void ResetActionType()
    {
        _actionType = ActionType.None;
        _awaitedCoolDown = null;
    }

    /// <summary>Requests the selected skill from the ship, unless it has to be refused.</summary>
    public virtual void FireAction()
    {
        _awaitedCoolDown = null;
        SetActionType();
        var skill = _skillComponent.ActionType;
        var cooling = CurrentSkillIsInCoolDown;
        var usable = _skillComponent.IsEnabled && !CurrentSkillIsOverheat;

        if (!IsProjection && !_ship.IgnoreHeat && (cooling || !usable))
        {
            ResetActionType();
        }
        else if (skill == ActionType.Shield)
        {
            // The ship raises its shield for a preview too.
            if (cooling) ResetActionType();
            else _skillComponent.InitiateCoolDown(ShieldDuration, ShieldCoolDown);
        }
        else if (skill == ActionType.Special && (cooling || CurrentSkillIsOverheat))
        {
            if (_ship.Commander == CommanderType.Locus) _skillComponent.ForceButtonSelect(MoveButton);
            ResetActionType();
        }
        else if (_ship is { IgnoreHeat: true, Commander: CommanderType.Prohpet })
        {
            if (cooling) ResetActionType();
            else if (!IsProjection && skill != ActionType.Special) StartCoolDown(skill);
        }
        else if (!IsProjection && usable)
        {
            StartCoolDown(skill);
        }
    }

    protected virtual void SetActionType() => _actionType = _skillComponent.ActionType;

    /// <summary>Readies the cool-down that the ship's taking of the action will start.</summary>
    void StartCoolDown(ActionType skill)
    {
        float? seconds = skill switch
        {
            ActionType.Move when _ship.CanMove => MoveCoolDown,
            ActionType.MainShot => Ammo1CoolDown,
            ActionType.SecondaryShot => Ammo2CoolDown,
            ActionType.Special => SpecialCoolDown,
            _ => null,
        };
        if (seconds is { } duration) _awaitedCoolDown = (skill, duration);
    }

    void OnActionTaken(ActionType action)
    {
        if (_awaitedCoolDown is not { } awaited || awaited.Skill != action) return;

        _awaitedCoolDown = null;
        _skillComponent.InitiateCoolDown(0, awaited.Seconds);
        if (action == ActionType.Special && _ship.Commander == CommanderType.Prohpet) _skillComponent.ForceButtonSelect(SecondaryShotButton);
    }
}
