/*
 * Shows the stages of an auto-aim use and passes the player's clicks on to AutoAimSystem, which
 * decides the next stage and calls back through SetUIState. That call first hides or restores the
 * HUD's controls, then swaps the texts and buttons here. Targets register themselves, so that the
 * panel can switch them on together, test whether they are on the screen and forward the turret
 * that was picked. When the uses run out, the next change of state switches the panel off.
 */
using AI;

namespace Zorvane.Game;

/// <summary>What the auto-aim's panel shows.</summary>
public enum AutoAimUIState { disabled, success, failed, selecting, cooldown, calculating, canceled }

/// <summary>The auto-aim's panel, which also knows the turrets that can be picked. It goes with the last use.</summary>
public sealed class AutoAimView : Component
{
    const float FadeSeconds = 1;

    // What the HUD covers at the screen's edges, as a share of its height.
    const float ViewMargin = 0.12f;

    static readonly PerApplication<AutoAimView?> Latest = new();

    [Authored] internal Button _activateButton = null!;
    [Authored] internal Button _cancelButton = null!;
    [Authored] internal SceneObject? _darkenPanel;
    [Authored] internal SceneObject? _skillHint;
    [Authored] internal Label _cooldownText = null!;
    [Authored] internal UI_CinematicItem[] _selectATargetText = [];
    [Authored] internal UI_CinematicItem[] _calculatingText = [];
    [Authored] internal UI_CinematicItem[] _sucessContainer = [];
    [Authored] internal UI_CinematicItem[] _failedContainer = [];
    [Authored] internal UI_CinematicItem[] _canceledContainer = [];
    [Authored] internal AutoAimUseBar _autoAimUses = null!;
    [Authored] internal string _cooldownTextFormat = "{0}s";

    readonly List<AutoAimTarget> _autoAimTargets = [];
    bool _lastUse;
    /// <summary>
    /// Null until the first countdown, so that the first value is written whatever it is.
    /// </summary>
    int? _shownCooldown;

    public static AutoAimView? Instance => Latest.Value;

    /// <summary>
    /// False as well when there is no auto-aim system.
    /// </summary>
    static bool CanUse => AutoAimSystem.Instance is { CanUse: true };

    public static void SetUIState(AutoAimUIState state)
    {
        UI_GameplayView.AutoAimUsage(state is AutoAimUIState.selecting or AutoAimUIState.calculating);
        Instance?.SetState(state);
    }

    public static void SetAutoAimBarValue(int amount)
    {
        Instance?._autoAimUses.SetAmount(amount);
        // Only marks the end here; the cooldown state that follows a successful search is what
        // hides the panel, in SetState.
        if (amount <= 0) Instance?._lastUse = true;
    }

    public static void UpdateCoolDown(float seconds)
    {
        // Rounding up keeps the count above 0 until the wait is really over: 0.2 seconds left
        // shows as 1. It also means the text is rewritten once a second and not with every frame's
        // call.
        var whole = (int)MathF.Ceiling(seconds);
        if (Instance is not { } view || view._shownCooldown == whole) return;

        view._shownCooldown = whole;
        view._cooldownText.Text = string.Format(view._cooldownTextFormat, whole);
    }

    public static void TargetsSetActive(bool active) => Instance?._autoAimTargets.ForEach(target => target.ActivateAutoAim(active));

    /// <summary>Whether every turret that can be picked is on the screen already, clear of its edges.</summary>
    public static bool TargetsInView()
    {
        // Without a view or a camera nothing can be out of sight, so the answer keeps the wider
        // camera off.
        if (Instance is not { } view || Camera.Main is not { } camera) return true;

        // On a screen 1000 high the margin is 120 on all four sides, which leaves an inner height
        // of 760.
        var margin = ViewMargin * Screen.Height;
        var inner = new Rect(new Vector2(margin), Screen.Size - new Vector2(2 * margin));
        // Inactive targets do not count, and an empty list passes.
        return view._autoAimTargets.TrueForAll(target => !target.Object.IsActiveInHierarchy || inner.Contains(camera.WorldToScreen(target.Transform.Position)));
    }

    public static void RegisterTarget(AutoAimTarget target)
    {
        Instance?._autoAimTargets.Add(target);
        // The handler is static, so a pick reaches the auto-aim system even when no view exists to
        // list the target.
        target.OnTargetSelected += OnTargetSelected;
    }

    public static void UnregisterTarget(AutoAimTarget target)
    {
        Instance?._autoAimTargets.Remove(target);
        target.OnTargetSelected -= OnTargetSelected;
    }

    /// <summary>
    /// Called after a delay, once a result has been on show for its time.
    /// </summary>
    public static void HideContainer(AutoAimUIState state) => Hide(Instance?.TextsOf(state) ?? []);

    protected override void OnCreated() => Latest.Value = this;

    protected override void OnFirstFrame()
    {
        _activateButton.Clicked.AddListener(OnActivateButtonClick);
        _cancelButton.Clicked.AddListener(OnCancelButtonClick);
    }

    static void Hide(UI_CinematicItem[] texts) => Array.ForEach(texts, static text => text.Hide(FadeSeconds));

    static void OnActivateButtonClick()
    {
        if (!CanUse) return;

        Log.Info("OnActivateButtonClick");
        AutoAimSystem.Instance?.StartSelectingTargetState();
    }

    static void OnCancelButtonClick()
    {
        Log.Info("OnCancelButtonClick");
        AutoAimSystem.Instance?.CancelCalculations();
    }

    static void OnTargetSelected(TurretAI turret)
    {
        Log.Info($"OnTargetSelected: {turret.Object.Name}");
        // Leads back to SetUIState with calculating, which also switches the targets off through
        // the system.
        AutoAimSystem.Instance?.StartCalculatingState(turret);
    }

    UI_CinematicItem[] TextsOf(AutoAimUIState state) => state switch
    {
        AutoAimUIState.selecting => _selectATargetText,
        AutoAimUIState.calculating => _calculatingText,
        AutoAimUIState.success => _sucessContainer,
        AutoAimUIState.failed => _failedContainer,
        AutoAimUIState.canceled => _canceledContainer,
        _ => [],
    };

    void SetState(AutoAimUIState state)
    {
        // Comes before the texts and buttons, so the last use ends with the panel gone as soon as
        // its cooldown begins.
        if (_lastUse) Object.SetActive(false);

        // The request for a target ends when one is picked, and also when the player cancels
        // without picking.
        if (state is AutoAimUIState.calculating or AutoAimUIState.failed or AutoAimUIState.canceled) Hide(_selectATargetText);
        // Giving up enters disabled and then failed or canceled at once, so the text is left alone
        // in the first step and fades in the second.
        if (state is not (AutoAimUIState.disabled or AutoAimUIState.selecting or AutoAimUIState.calculating)) Hide(_calculatingText);
        // Result texts are not hidden by a later state; HideContainer takes them away.
        foreach (var text in TextsOf(state)) text.Show(FadeSeconds);

        SetButtons(state);
    }

    /// <summary>
    /// Success, failed and canceled have no case: they follow directly on cooldown or disabled and
    /// keep the buttons which that state has set.
    /// </summary>
    void SetButtons(AutoAimUIState state)
    {
        switch (state)
        {
            case AutoAimUIState.disabled:
                // A search that found nothing comes straight back here, with the cancel button still up.
                _activateButton.Object.SetActive(CanUse);
                _activateButton.Interactable = CanUse;
                _cancelButton.Object.SetActive(false);
                _cooldownText.Object.SetActive(false);
                break;
            case AutoAimUIState.selecting:
                _activateButton.Object.SetActive(false);
                // Stays up through calculating too, so a running search can be called off.
                _cancelButton.Object.SetActive(true);
                _darkenPanel?.SetActive(false);
                _skillHint?.SetActive(false);
                break;
            case AutoAimUIState.calculating:
                _activateButton.Interactable = CanUse;
                break;
            case AutoAimUIState.cooldown:
                _cooldownText.Object.SetActive(true);
                _activateButton.Object.SetActive(CanUse);
                // During the wait the button is visible but dead, and it is hidden altogether when
                // no use is left.
                _activateButton.Interactable = false;
                _cancelButton.Object.SetActive(false);
                break;
        }
    }
}
