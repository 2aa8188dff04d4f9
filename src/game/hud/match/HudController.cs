/*
 * Stands between the view of the match HUD and the controllers of the game. Start subscribes to
 * ship creation and to the joystick and force bar, and OnViewDestroyed takes those handlers off
 * again. The ship input is built on the first read of hudInput, wired to the joystick, force bar
 * and skill list, and given the player's ship when that is created. A change of aim or force makes
 * the view refresh its input info. Other calls are handed on to the view or to a controller
 * fetched in Start.
 */
namespace Zorvane.Game;

/// <summary>Connects the match HUD to the ships, and offers the rest of the game its operations on the HUD.</summary>
public class HudController : BaseController
{
    public Action<bool>? onSkillSelected;

    protected IShipInput? _hudInput;
    InputForceBarComponent? _forceForceBar;
    InputJoystickComponent? _joystick;
    ShipController? _shipController;
    GameController _gameController = null!;
    CameraController _cameraController = null!;
    GameModeController _gameModeController = null!;
    IngameMenuController _ingameMenuController = null!;

    /// <summary>The input capability of the player's ship; each HUD has exactly one.</summary>
    public virtual IShipInput hudInput
    {
        get
        {
            // Built on the first read and reused after that, so the heat handler is attached once
            // and later readers share the same input. Wired asks for the three controls at that
            // moment, so their getters must be able to answer by then.
            if (_hudInput is not null) return _hudInput;

            _hudInput = Wired(new HudInputImpl());
            _hudInput.onNewHeatCalculated += OnHeatCalculationUpdate;
            return _hudInput;
        }
    }

    public ISkillComponent CurrentSkill => hudInput.CurrentSkill;

    public float NormalizedForce => GetForceBar().NormalizedForce;

    HudView _view => (HudView)__view;

    public override void Start()
    {
        base.Start();
        var controllers = ZVApplication.controllers;
        _cameraController = controllers.Get<CameraController>();
        _gameController = controllers.Get<GameController>();
        _gameModeController = controllers.Get<GameModeController>();
        _shipController = controllers.Get<ShipController>();
        _shipController.onShipCreated += OnShipCreated;

        // Kept in fields so that OnViewDestroyed detaches from the same objects that are
        // subscribed to here, without asking the view for them again.
        _forceForceBar = GetForceBar();
        _joystick = GetJoystick();
        _forceForceBar.onValueChanged += OnForceValueChanged;
        _joystick.onValueChanged += OnJoystickValueChanged;

        _ingameMenuController = controllers.Get<IngameMenuController>();
        // The option is read only here, so changing it later does not move this HUD by itself.
        if (PersistentOptions.HandMode == PersistentOptions.HandType.opt_handmode_left) _view.SetHandModeToLeft();
    }

    public override void OnViewDestroyed()
    {
        base.OnViewDestroyed();
        // These are null when Start has not run or no input was ever read, and the removal is then
        // skipped. The field _hudInput is used because reading hudInput would build an input only
        // to detach from it.
        _shipController?.onShipCreated -= OnShipCreated;
        _joystick?.onValueChanged -= OnJoystickValueChanged;
        _forceForceBar?.onValueChanged -= OnForceValueChanged;
        _hudInput?.onNewHeatCalculated -= OnHeatCalculationUpdate;
    }

    public virtual SkillButtonsListComponent GetSkillComponent() => _view.GetSkillComponent();

    public virtual InputJoystickComponent GetJoystick() => _view.GetJoystick();

    public virtual InputForceBarComponent GetForceBar() => _view.GetForceBar();

    public BaseShip? GetPlayerShip() => _shipController?.PlayerShip;

    /// <summary>
    /// The number of players remaining serves as the place: with 4 left, the result is 4.
    /// </summary>
    public int GetPlayerPlace() => _gameModeController.RemainingPlayersCount;

    public virtual void RecenterOnPlayer() => _cameraController.RecenterOnPlayer();

    public void ChangeMinimap() => _cameraController.SetMinimap(false, false);

    public void EnableOptionsScreen() => _ingameMenuController.Show();

    public virtual void LeaveGameScene() => _gameController.Leave();

    public void PauseGame() => _gameController.PauseGame();

    public void ResumeGame() => _gameController.ResumeGame();

    /// <summary>Whether the HUD takes pointer hits.</summary>
    public void SetCanvasRaycaster(bool enable) => _view.SetCanvasRaycaster(enable);

    public void SetMinimapButtonInteractable(bool interactable) => _view.SetMinimapButtonInteractable(interactable);

    public void ForceSelectSkill(int index) => GetSkillComponent().ForceButtonSelect(index);

    public void HideCanvasGroups() => _view.HideCanvasGroups();

    public void SetGameOptionsVisibility(bool visible) => _view.SetGameOptionsVisibility(visible);

    public DailyChallengeComponent AddChallengeToList(string key, string aditionalData) =>
        _view.AddChallengeToList(key, aditionalData);

    public virtual void OnHeatCalculationUpdate(
        ISkillComponent skillComponent, bool isOverHeat, float neededHeat, float availableHeat) =>
        _view.OnHeatCalculationUpdate(skillComponent, isOverHeat, neededHeat, availableHeat);

    /// <summary>Makes an input listen to this HUD's three controls.</summary>
    protected T Wired<T>(T input) where T : HudInputImpl
    {
        // The getters are virtual, so a derived HUD that overrides them gets its own controls
        // wired.
        input.SetJoystick(GetJoystick());
        input.SetForceBar(GetForceBar());
        input.SetSkillComponent(GetSkillComponent());
        return input;
    }

    void OnShipCreated(BaseShip ship, bool isMine)
    {
        // Another player's ship only gets its displays in the view. The return keeps it away from
        // hudInput, which would otherwise be handed a ship that is not the player's.
        if (!isMine)
        {
            _view.AddOtherPlayersHud(ship);
            _view.AddStatusBar(ship, ship.nickName);
            return;
        }

        hudInput.SetShip(ship);
        _view.SetLocalShip(ship);
    }

    void OnForceValueChanged(float value) => _view.UpdateInputInfo();

    void OnJoystickValueChanged(Vector2 direction) => _view.UpdateInputInfo();
}
