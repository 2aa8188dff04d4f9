using AI;

namespace Zorvane.Game;

/// <summary>
/// Finds the player a shot at a chosen turret, a few times a level, by lending itself as a brain to the turrets' own tasks.
/// Its object is tagged as a player, which gives it the player's probes.
/// </summary>
public sealed class AutoAimSystem : ProbingBrain, IDestroyOnClone, IDestroyOnSimulation
{
    const float ResultSeconds = 4;
    const float CanceledSeconds = 2;

    static readonly PerApplication<AutoAimSystem?> Latest = new();

    [Authored] internal BehaviourTree _autoAimBehaviour = null!;
    [Authored] internal float _cooldown = 120;

    /// <summary>Per second, while it searches.</summary>
    [Authored] internal float _heatGeneration = 8;
    [Authored] internal int _maxUses = 3;

    SceneObject? _virtualCam;
    TurretAI? _target;
    float _cooldownProgress;
    int _currentUse;

    // What the present search has cost; a search that finds nothing gives it back.
    float _searchHeat;

    public AutoAimSystem() => ChosenHitInfo = new TurretAI.HitInfo();

    public event Action? OnUpdate;

    /// <summary>Raised with the launch that a search has found, once the controls are back.</summary>
    public event Action<TurretAI.LaunchInfo>? OnShotFound;

    /// <summary>The stages of one use.</summary>
    public enum StateEnum { Disabled, SelectingTarget, Calculating, InCooldown }

    public static AutoAimSystem? Instance => Latest.Value;

    public StateEnum State { get; private set; }

    public bool CanUse => _currentUse > 0;

    public override Transform Target => _target?.Transform ?? throw new InvalidOperationException("No target has been selected.");

    public void StartSelectingTargetState() => Enter(StateEnum.SelectingTarget, AutoAimUIState.selecting);

    public void StartCalculatingState(TurretAI turret)
    {
        (_target, _searchHeat) = (turret, 0);
        Enter(StateEnum.Calculating, AutoAimUIState.calculating);
    }

    public void StartInCooldownState()
    {
        _cooldownProgress = _cooldown;
        Enter(StateEnum.InCooldown, AutoAimUIState.cooldown);
        AutoAimView.UpdateCoolDown(_cooldownProgress);
    }

    public void OnAimSuccess()
    {
        AutoAimView.SetAutoAimBarValue(--_currentUse);
        StartInCooldownState();
        Show(AutoAimUIState.success, ResultSeconds);
        OnShotFound?.Invoke(FireInfo);
    }

    /// <summary>A search that found nothing has not been a use: it costs no heat and no wait, and the panel says why.</summary>
    public void OnAimFailed()
    {
        Log.Info("OnAimFailed");
        GiveUp(AutoAimUIState.failed, ResultSeconds);
    }

    /// <summary>Nor has a search, or a choice of target, that the player called off.</summary>
    public void CancelCalculations()
    {
        Log.Info("OnAimCanceled");
        GiveUp(AutoAimUIState.canceled, CanceledSeconds);
    }

    protected override void OnCreated() => Latest.Value = this;

    protected override void OnFirstFrame() => (_virtualCam, _currentUse) = (MultiplayerMatchRuntimeResources.AutoAimCamera, _maxUses);

    protected override void EachFrame()
    {
        if (State == StateEnum.Calculating) Heat(_heatGeneration * Time.FrameSeconds);
        else if (State == StateEnum.InCooldown) CoolDown();

        OnUpdate?.Invoke();
    }

    void Enter(StateEnum state, AutoAimUIState panel)
    {
        State = state;
        AutoAimView.SetUIState(panel);
        AutoAimView.TargetsSetActive(state == StateEnum.SelectingTarget);
        // The view steps back to show every turret only when some are out of it: a view that moves takes the click away.
        _virtualCam?.SetActive(state == StateEnum.SelectingTarget && !AutoAimView.TargetsInView());
        _autoAimBehaviour.Enabled = state == StateEnum.Calculating;
    }

    void Heat(float amount)
    {
        if (UI_HeatBar.Instance?.Use(amount) == true) _searchHeat += amount;
    }

    void GiveUp(AutoAimUIState result, float shownSeconds)
    {
        UI_HeatBar.Instance?.Dissipate(_searchHeat);
        _searchHeat = 0;
        Enter(StateEnum.Disabled, AutoAimUIState.disabled);
        Show(result, shownSeconds);
    }

    void Show(AutoAimUIState result, float shownSeconds)
    {
        foreach (var probe in FireInspectionProjectiles) probe.OrNull()?.End();

        AutoAimView.SetUIState(result);
        StartRoutine(HideResult(result, shownSeconds));
    }

    IEnumerator<Wait> HideResult(AutoAimUIState result, float delay)
    {
        yield return Wait.Seconds(delay);
        AutoAimView.HideContainer(result);
        FireInspectionProjectiles.RemoveAll(probe => probe.IsDoomed);
    }

    void CoolDown()
    {
        _cooldownProgress = Maths.Clamp(_cooldownProgress - Time.UnscaledFrameSeconds, 0, _cooldown);
        AutoAimView.UpdateCoolDown(_cooldownProgress);
        if (_cooldownProgress == 0) Enter(StateEnum.Disabled, AutoAimUIState.disabled);
    }
}
