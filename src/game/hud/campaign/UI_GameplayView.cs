/*
 * Holds the widgets of the campaign HUD and gives other code static access to them through the
 * view created last. Speeches, the auto-aim, pauses and hiding the whole HUD each switch off their
 * own set of controls, and the joystick, which is looked up in the scene, has to be switched along
 * with them. The first frame wires the settings and exit buttons and gathers the controls that
 * depend on landing. Pausing works through the global time scale, so each way out has to set it
 * back to 1.
 */
namespace Zorvane.Game;

/// <summary>The HUD of a campaign level. Its static operations do nothing in a scene without one.</summary>
public sealed partial class UI_GameplayView : Component
{
    const float SpeechFadeSeconds = 1;

    static readonly PerApplication<UI_GameplayView?> Latest = new();

    [Authored] internal Button _actionButton = null!;
    [Authored] internal Label _actionButtonText = null!;
    [Authored] internal Label _angleText = null!;
    [Authored] internal Label _forceText = null!;
    [Authored] internal Image _skillImage = null!;
    [Authored] internal Label _aggroText = null!;
    [Authored] internal UI_PlayerHealth _playerHealth = null!;
    [Authored] internal Button _skillButton = null!;
    [Authored] internal Button _shiftButton = null!;
    [Authored] internal Image _skillUsageIcon = null!;
    [Authored] internal Label _skillUsageText = null!;
    [Authored] internal Label _skillHeat = null!;
    [Authored] internal SceneObject[] _enabledWhileIsLanded = [];
    [Authored] internal UI_CharacterSpeech _characterSpeech = null!;
    [Authored] internal UI_ItemCollectedManager _itemCollectedManager = null!;
    [Authored] internal Button _settingsButton = null!;
    [Authored] internal Button _closeSettingsButton = null!;
    [Authored] internal SceneObject[] _playerControlers = [];
    [Authored] internal SceneObject _settingsPanel = null!;
    [Authored] internal Button _exitLevelButton = null!;
    [Authored] internal UI_ScreenTweener _actionsContainer = null!;
    [Authored] internal ImageBlinkAnimation[] heatOverloadFeedback = [];
    [Authored] internal FromAlpha fadeSpeech = null!;
    [Authored] internal Animator _animatorShipStateCalculing = null!;
    [Authored] internal SceneObject _actionGlow = null!;
    [Authored] internal UI_BossView _bossView = null!;

    /// <summary>
    /// Filled in the first frame from the authored objects, and empty before that. An object
    /// without the interface is logged and left out.
    /// </summary>
    internal readonly List<IUI_Interactable> enabledWhileIsLanded = [];

    public static UI_GameplayView? Instance => Latest.Value;

    public static Button? ActionButton => Instance?._actionButton;

    public static Button? SkillButton => Instance?._skillButton;

    public static Button? ShiftButton => Instance?._shiftButton;

    public static UI_PlayerHealth? PlayerHealthUIComponent => Instance?._playerHealth;

    // A script may hide the controls before this view has had its first frame.
    IJoystickOld? JoystickOld => field ??= Scenes.Find<NewJoystick>(includeInactive: true)?.Get();

    /// <summary>
    /// Switches off only this object; HideAll hides the joystick as well.
    /// </summary>
    public static void MultiplayerLoose() => Instance?.Object.SetActive(false);

    public static void HideAll() => Instance?.HideCanvas();

    /// <param name="speech">The text as it is shown.</param>
    public static void ShowSpeechBubble(CharacterData character, string speech, Action? onButtonClick)
    {
        if (Instance is not { } view) return;

        // The action controls go before the bubble comes, and HideSpeechBubble brings them back,
        // so the two calls belong in pairs.
        view.ShowActions(false);
        view._characterSpeech.ShowSpeechBubble(character, speech, onButtonClick);
        view.fadeSpeech.Begin(SpeechFadeSeconds);
    }

    public static void HideSpeechBubble()
    {
        Instance?.ShowActions(true);
        Instance?.fadeSpeech.Hide(SpeechFadeSeconds);
    }

    public static void AutoAimUsage(bool isCalculating)
    {
        // Showing the joystick again would throw away the aim that the player has taken meanwhile.
        if (Instance is not { } view || view._actionButton.Object.IsActive != isCalculating) return;

        // The action button's active flag serves as the record of whether the controls are hidden.
        // Going from selecting to calculating asks for hidden controls twice; the second call
        // finds the button inactive and returns above, so the controls change only at the start
        // and the end of a use.
        view._skillButton.Object.SetActive(!isCalculating);
        view._shiftButton.Object.SetActive(!isCalculating);
        view._actionButton.Object.SetActive(!isCalculating);
        view.JoystickOld?.SetVisibility(!isCalculating, recenter: false);
    }

    public static void ActivateActions(bool isActive)
    {
        if (isActive) Instance?._actionsContainer.Show();
        else Instance?._actionsContainer.HideDown();
    }

    public void HideCanvas()
    {
        // The joystick gets a call of its own because it is found through the scene and not held
        // among this view's widgets.
        JoystickOld?.SetVisibility(false);
        Object.SetActive(false);
    }

    public void ShowCanvas()
    {
        JoystickOld?.SetVisibility(true, recenter: false);
        Object.SetActive(true);
    }

    /// <summary>
    /// Set on creation, before the first frame, so that other components can reach the view in
    /// their own first frame. A later view replaces an earlier one.
    /// </summary>
    protected override void OnCreated() => Latest.Value = this;

    protected override void OnFirstFrame()
    {
        _settingsButton.Clicked.AddListener(OpenSettings);
        _closeSettingsButton.Clicked.AddListener(CloseSettings);
        _exitLevelButton.Clicked.AddListener(ExitLevel);
        foreach (var control in _enabledWhileIsLanded)
        {
            if (control.Get<IUI_Interactable>() is { } interactable) enabledWhileIsLanded.Add(interactable);
            else Log.Info($"{control.Name} is not a IUI_Interactable");
        }
    }

    static void ExitLevel()
    {
        // A pause may still hold the scale at 0, and the transition should not begin with time
        // stopped.
        Time.Scale = 1;
        LevelTransitionManager.StartTransition(Level.Lobby.GetName());
    }

    // A speech or a pause only interrupts the player, who comes back to the aim that they had taken.
    void ShowActions(bool shown)
    {
        // Not recentering is what keeps the aim while the joystick is hidden and shown again.
        JoystickOld?.SetVisibility(shown, recenter: false);
        _actionsContainer.Object.SetActive(shown);
    }

    void OpenSettings()
    {
        SetPaused(true);
        _settingsPanel.SetActive(true);
    }

    void CloseSettings() => SetPaused(false);

    void SetPaused(bool paused)
    {
        // Writes the scale outright instead of remembering the old one, so pausing twice in a row
        // still resumes at 1 with a single call.
        Time.Scale = paused ? 0 : 1;
        foreach (var control in _playerControlers) control.SetActive(!paused);
        JoystickOld?.SetVisibility(!paused, recenter: false);
    }
}
