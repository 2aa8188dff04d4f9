/*
 * Joins the authored widgets of a match to a HudController: what the player asks for, such as
 * recentring or the options screen, is passed on to the controller, while filling, showing and
 * hiding widgets happens here. OnCreated wires the buttons and hands the joystick, the force bar
 * and the skill bar the references they need. SetLocalShip then fills in the ship's bars, portrait
 * and heat costs. It gives the joystick and the force bar no ship; HudInputImpl.SetShip does that
 * for the controls it holds.
 */
namespace Zorvane.Game;

/// <summary>The widgets of the match HUD.</summary>
public class HudView : BaseView
{
    [Authored] internal Color _localPlayerColor;
    [Authored] internal Color _remotePlayerColor;
    [Authored] internal BaseShipStatusBarComponent _shipStatusBarTemplate = null!;
    [Authored] internal HudPlayerComponent _remotePlayerTemplate = null!;
    [Authored] internal SceneObject _shipStatusBarsContainer = null!;
    [Authored] internal InputJoystickComponent _joystick = null!;
    [Authored] internal InputForceBarComponent _forceBar = null!;
    [Authored] internal Label _angleInfo = null!;
    [Authored] internal Label _forceInfo = null!;
    [Authored] internal Label _forceBarInfo = null!;
    [Authored] internal Button _minimapButton = null!;
    [Authored] internal SkillButtonsListComponent _skillComponent = null!;
    [Authored] internal Button _commanderPortraitButton = null!;
    [Authored] internal HudPlayerComponent _localPlayerHud = null!;
    [Authored] internal SceneObject _remotePlayersHud = null!;
    [Authored] internal Button _optionsButton = null!;
    [Authored] internal SceneObject _inGameScreen = null!;
    [Authored] internal DailyChallengesListComponent _dailyChallengeList = null!;
    [Authored] internal List<CanvasGroup> _CanvasGroupsToHideOnResult = [];
    [Authored] internal CanvasGroup _optionsCanvasGroup = null!;

    /// <summary>Where the HUD tells the player the news of the moment, such as why the ship did not act.</summary>
    [Authored] internal UI_ItemCollectedManager _notices = null!;

    /// <summary>Opponents placed in the scene. Nobody announces them, so they get their bars with the local ship.</summary>
    [Authored] internal List<BaseShip> _placedShips = [];

    /// <summary>
    /// Null until OnFirstFrame has looked it up among the parents, so SetCanvasRaycaster leaves the
    /// canvas alone before then.
    /// </summary>
    Canvas? _canvas;

    public virtual ISkillComponent CurrentSkill => _controller.CurrentSkill;

    HudController _controller => (HudController)__controller!;

    public InputJoystickComponent GetJoystick() => _joystick;

    public InputForceBarComponent GetForceBar() => _forceBar;

    public SkillButtonsListComponent GetSkillComponent() => _skillComponent;

    public virtual BaseShip? GetplayerShip() => _controller.GetPlayerShip();

    public virtual void ChangeMinimap() => _controller.ChangeMinimap();

    public virtual void EnableOptionsScreen() => _controller.EnableOptionsScreen();

    public virtual void LeaveGameScene() => _controller.LeaveGameScene();

    public virtual void ReturnToGame() => _inGameScreen.SetActive(true);

    public virtual void RecenterOnPlayer() => _controller.RecenterOnPlayer();

    /// <summary>Acts like a click on the skill button at that index.</summary>
    public void SelectButtonSkill(int index)
    {
        if (_skillComponent.GetSkillButton(index) is { } button) _skillComponent.OnButtonClicked(button);
    }

    public void SetLocalShip(BaseShip ship)
    {
        // A second call with the same ship would show each refusal twice, so SetLocalShip is meant
        // to run once per ship.
        ship.Events.onActionRefused += (_, refusal) => _notices.Show(null, RefusalNotice.Text(refusal));
        _localPlayerHud.HealthBar?.SetShip(ship);
        _localPlayerHud.HeatBar?.SetShip(ship);
        _commanderPortraitButton.Require<PlayerPortraitComponent>().SetPlayerImage(ship.CommanderData.Portrait);
        // A ship without a special gets 0 as that cost, and the shield's cost is 0 for every ship.
        _skillComponent.SetHeats(
            ship.SpaceShipData.MaxHeat,
            ship.MoveData.Heat,
            ship.CurrentSkillData(ActionType.MainShot).ProjectileData.Heat,
            ship.CurrentSkillData(ActionType.SecondaryShot).ProjectileData.Heat,
            ship.SpecialComponent?.SpecialData.Heat ?? 0,
            shieldHeat: 0);

        // With no aim at all, a first shot would drop onto the ship that fires it.
        if (_joystick.Direction == Vector2.Zero) _joystick.SetDirection(ship.Transform.Up, raiseEvent: true);

        // Entries whose ship no longer exists are skipped; the others take their scene object's
        // name as nickname.
        foreach (var placed in _placedShips.Where(placed => placed.Exists()))
        {
            AddOtherPlayersHud(placed);
            AddStatusBar(placed, placed.Object.Name);
        }

        // Emptied so that a further call does not give the same ships a second panel and bar.
        _placedShips.Clear();
    }

    /// <summary>
    /// Makes a new bar on each call without looking for an existing one, so call it once per ship.
    /// </summary>
    public void AddStatusBar(BaseShip ship, string nickname)
    {
        var nameplate = _shipStatusBarTemplate.Instantiate(_shipStatusBarsContainer);
        nameplate.SetShip(ship);
        nameplate.SetplayerName(nickname);
    }

    public virtual void AddOtherPlayersHud(BaseShip ship)
    {
        var panel = _remotePlayerTemplate.Instantiate(_remotePlayersHud);
        panel.Transform.LocalPosition = Vector2.Zero;
        panel.SetShip(ship);
    }

    public DailyChallengeComponent AddChallengeToList(string key, string aditionalData)
    {
        _dailyChallengeList.Object.SetActive(true);
        return _dailyChallengeList.AddChallenge(key, aditionalData);
    }

    /// <summary>
    /// Copies the values once, so it has to be called again after the force or the aim changes. A
    /// force of 49.7 reads 50%.
    /// </summary>
    public void UpdateInputInfo()
    {
        _forceInfo.Text = _forceBarInfo.Text = $"{Maths.RoundToInt(_forceBar.Value)}%";
        _angleInfo.Text = $"{Maths.RoundToInt(_joystick.Angle)}<sup>0</sup>";
    }

    public void SetHandModeToLeft()
    {
        _joystick.SetToLeft();
        _forceBar.SetToLeft();
        _dailyChallengeList.SetToLeft();
        // Negating the offset keeps the margin on the other side: an X of -80 becomes 80, the same
        // distance inward from the left edge.
        _minimapButton.RectTransform.PinTo(Anchor.BottomLeft, -_minimapButton.RectTransform.AnchoredPosition.X);
    }

    public void SetCanvasRaycaster(bool state)
    {
        _canvas?.TakesHits = state;
        // Forgets the pointer whether hits are turned on or off, so isMouseDown stays false until
        // the pointer enters the joystick again.
        _joystick.SetIsMouseOver(false);
    }

    public void SetMinimapButtonInteractable(bool interactable) => _minimapButton.Interactable = interactable;

    public void HideCanvasGroups()
    {
        foreach (var group in _CanvasGroupsToHideOnResult) SetVisible(group, false);
    }

    public void SetGameOptionsVisibility(bool visible) => SetVisible(_optionsCanvasGroup, visible);

    /// <summary>
    /// Takes the same parameters as HudInputImpl.onNewHeatCalculated, so it can listen there
    /// directly. Without a heat bar the call does nothing.
    /// </summary>
    public virtual void OnHeatCalculationUpdate(
        ISkillComponent skillComponent, bool isOverHeat, float neededHeat, float availableHeat) =>
        _localPlayerHud.HeatBar?.HeatCalculation(isOverHeat, neededHeat, availableHeat);

    protected override void LocateController() => __controller = ZVApplication.controllers.Create<HudController>(this);

    protected override void OnCreated()
    {
        base.OnCreated();
        _commanderPortraitButton.Clicked.AddListener(RecenterOnPlayer);
        _optionsButton.Clicked.AddListener(EnableOptionsScreen);
        // The bar does nothing in EachFrame without a joystick, whose held state also helps decide
        // whether the wheel counts.
        _forceBar.SetJoystick(_joystick);
        // Lets the joystick read CurrentSkill, and with it whether the gun should turn.
        _joystick.SetView(this);
        _skillComponent.SetView(this);
        _minimapButton.Clicked.AddListener(ChangeMinimap);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // The force bar may not have woken yet; its Value then falls back to the default.
        UpdateInputInfo();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _canvas = Object.GetInParents<Canvas>();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _commanderPortraitButton.Clicked.RemoveListener(RecenterOnPlayer);
        _optionsButton.Clicked.RemoveListener(EnableOptionsScreen);
    }

    /// <summary>
    /// Transparency alone would leave an unseen group taking clicks, so alpha, interaction and hits
    /// change together. The group's object stays active.
    /// </summary>
    static void SetVisible(CanvasGroup group, bool visible)
    {
        group.Alpha = visible ? 1 : 0;
        group.Interactable = group.TakesHits = visible;
    }
}
