/*
 * Connects the HUD's controls to FireAction. The handlers of the player's moves drop their event
 * until CanUse is true, and a request sets IsProjection before the skill is fired. Letting go of
 * the joystick or the force bar previews, and the joystick's click executes. RemoveListeners has
 * to mirror the three setters here and SetShip.
 */
namespace Zorvane.Game;

// Wiring the joystick, the force bar and the skill bar, and what each of their moves asks of the ship.
public partial class HudInputImpl
{
    public void SetJoystick(InputJoystickComponent? joystick)
    {
        _joystick = joystick;
        if (joystick is null) return;

        joystick.onValueChanged += OnAimChanged;
        joystick.onReleased += Preview;
        joystick.onButtonClick += Execute;
        joystick.onScrollUp += SelectPreviousSkill;
        joystick.onScrollDown += SelectNextSkill;
    }

    public void SetForceBar(InputForceBarComponent? forceBar)
    {
        _forceBar = forceBar;
        forceBar?.onValueChanged += OnForceChanged;
        forceBar?.onReleased += Preview;
    }

    public void SetSkillComponent(ISkillComponent skillComponent)
    {
        _skillComponent = skillComponent;
        skillComponent.onClick += OnSkillClicked;
    }

    /// <summary>
    /// Call it only after SetSkillComponent; the joystick, the force bar and the ship may be
    /// missing. It reaches only the controls that were set last.
    /// </summary>
    public void RemoveListeners()
    {
        _joystick?.onValueChanged -= OnAimChanged;
        _joystick?.onReleased -= Preview;
        _joystick?.onButtonClick -= Execute;
        _joystick?.onScrollUp -= SelectPreviousSkill;
        _joystick?.onScrollDown -= SelectNextSkill;
        _forceBar?.onValueChanged -= OnForceChanged;
        _forceBar?.onReleased -= Preview;
        _skillComponent.onClick -= OnSkillClicked;
        if (!_hasShip) return;

        _ship.Events.onHeatCalculated -= UpdateHeatInfo;
        _ship.Events.onActionTaken -= OnActionTaken;
    }

    void Preview() => Request(preview: true);

    void Execute() => Request(preview: false);

    void Request(bool preview)
    {
        if (!CanUse) return;

        // FireAction reads this to decide whether heat and cool-down refuse the action, so it has
        // to be set first.
        IsProjection = preview;
        FireAction();
    }

    void OnAimChanged(Vector2 aim)
    {
        if (!CanUse) return;

        direction = aim;
        // An InputJoystickComponent has CanProject false, so its previews come from onReleased
        // instead.
        if (_joystick is { CanProject: true }) Preview();
    }

    void OnForceChanged(float value)
    {
        if (CanUse) _force = value;
    }

    void SelectPreviousSkill()
    {
        if (CanUse) ((SkillButtonsListComponent)_skillComponent).SelectPreviousSkill();
    }

    void SelectNextSkill()
    {
        if (CanUse) ((SkillButtonsListComponent)_skillComponent).SelectNextSkill();
    }

    void OnSkillClicked()
    {
        if (!CanUse) return;

        IsProjection = _skillComponent.isProjection;
        // Listeners learn of the new skill before it is fired.
        onChangedSkill?.Invoke(_skillComponent);
        _ship.Events.onSwitchedSkill?.Invoke(_skillComponent);
        FireAction();
    }

    void UpdateHeatInfo(float heat)
    {
        // Stored first because CurrentSkillIsOverheat compares it: a heat of 30 with 20 available
        // reports true, a heat of 20 reports false.
        ProjectedHeat = heat;
        onNewHeatCalculated?.Invoke(_skillComponent, CurrentSkillIsOverheat, heat, _ship.AvailableHeat);
    }
}
