using System.Globalization;

namespace Zorvane.Game;

/// <summary>
/// One step of the tutorial. Started by the tutorial controller, it shows its hint after a short delay, unlocks what it
/// teaches and waits for its condition; by itself it completes when something calls <see cref="CompleteEvent"/>.
/// </summary>
public partial class BaseTutorialComponent : Component
{
    protected TutorialView _view = null!;

    [Authored] internal SkillButtonComponent? _skillButonToEnable;
    [Authored] internal string _textboxKey = "";
    [Authored] internal TutorialInputStage _tutorialInputStage;
    [Authored] internal List<SceneObject> _enableOnStart = [];
    [Authored] internal List<SceneObject> _disableOnStart = [];
    [Authored] internal List<SceneObject> _enableOnComplete = [];
    [Authored] internal List<SceneObject> _disableOnComplete = [];
    [Authored] internal float startDelay = 0.5f;
    [Authored] internal float completeDelay;
    [Authored] internal bool _hijackCameraOnStart;
    [Authored] internal Vector2 _cameraPosition;
    [Authored] internal float _cameraDistance;
    [Authored] internal string _dailyChallengeKey = "";

    protected DailyChallengeComponent? _dailyChallenge;

    // A condition may come true again while the step completes: it completes once, or it would hide the next step's hint.
    bool _isCompleting;
    bool _isComplete;

    public Action? onStart;
    public Action? onComplete;

    public bool IsComplete => _isComplete;

    public virtual void SetView(TutorialView view) => _view = view;

    public virtual void AddChallenge() => AddChallengeRow("");

    public virtual void UpdateChallenge() => _dailyChallenge?.UpdateChallengeText(_dailyChallengeKey, "");

    public virtual void CompleteChallenge() => _dailyChallenge?.CompleteChallenge(_dailyChallengeKey, "");

    public virtual void StartEvent()
    {
        _skillButonToEnable?.onClick += OnSkillButtonClick;
        StartRoutine(LateStartEvent());
    }

    public virtual void CompleteEvent()
    {
        if (_isCompleting) return;

        _isCompleting = true;
        StartRoutine(LateCompleteEvent());
    }

    /// <summary>The extra text of the counting steps' rows.</summary>
    protected static string Count(int done, int all) => string.Format(CultureInfo.InvariantCulture, "({0}/{1})", done, all);

    protected void AddChallengeRow(string aditionalData)
    {
        if (_dailyChallengeKey.Length > 0) _dailyChallenge = _view.AddDailyChallenge(_dailyChallengeKey, aditionalData);
    }

    protected override void OnFirstFrame() => StartRoutine(LateStart());

    /// <summary>Every step's row is on the checklist from the start, once the HUD has had its first frame.</summary>
    protected virtual IEnumerator<Wait> LateStart()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        AddChallenge();
    }

    protected virtual void OnStart()
    {
        _skillButonToEnable?.SetIsEnabled(true);
        if (_textboxKey.Length > 0) _view.ShowTextBox(_textboxKey);
        if (_hijackCameraOnStart) _view.SetCameraPosition(_cameraPosition, _cameraDistance);
        if (_blinkingCanvasGroup is not null) StartRoutine(BlinkCanvasGroup(_blinkingCanvasGroup));
        _view.SetTutorialStage(_tutorialInputStage);
        SolveStartContent();
        onStart?.Invoke();
    }

    protected virtual void SolveStartContent()
    {
        foreach (var group in _canvasGroups) ActivateCanvasGroup(group, true);
        foreach (var shown in _enableOnStart) shown.SetActive(true);
        foreach (var hidden in _disableOnStart) hidden.SetActive(false);
    }

    protected virtual void OnComplete()
    {
        if (_isComplete) return;

        _isComplete = _isCompleting = true;
        if (_textboxKey.Length > 0) _view.HideTextBox();
        _skillButonToEnable?.onClick -= OnSkillButtonClick;
        CompleteChallenge();
        Log.Info("Tutorial event " + Object.Name + " complete!");
        SolveCompleteContent();
        _blink = false;
        onComplete?.Invoke();
    }

    protected virtual void SolveCompleteContent()
    {
        foreach (var shown in _enableOnComplete) shown.SetActive(true);
        foreach (var hidden in _disableOnComplete) hidden.SetActive(false);
    }

    protected override void OnDestroyed() => _skillButonToEnable?.onClick -= OnSkillButtonClick;

    IEnumerator<Wait> LateStartEvent()
    {
        yield return Wait.Seconds(startDelay);
        OnStart();
    }

    IEnumerator<Wait> LateCompleteEvent()
    {
        yield return Wait.Seconds(completeDelay);
        OnComplete();
    }
}
