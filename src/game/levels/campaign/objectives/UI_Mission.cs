/*
 * Keeps one row for each objective, found by the objective's scene object. Objectives call the
 * static methods, which pass the work to the panel registered in OnCreated. The first update for
 * an object creates its row from the template, and later ones only rewrite its text. Completion
 * marks the row and hides it after a delay, whereas a failed row stays in view. Rows are hidden
 * but not taken out of the list, so indexes remain valid.
 */
namespace Zorvane.Game;

/// <summary>The panel that lists a level's objectives. Without one in the scene, updates do nothing.</summary>
public sealed class UI_Mission : Component
{
    const float CompletedRowSeconds = 5;

    static readonly PerApplication<UI_Mission?> Current = new();

    readonly List<UI_MissionContainer> _missionContainers = [];

    [Authored] internal Sprite _completedIcon = null!;
    [Authored] internal Sprite _failedIcon = null!;
    [Authored] internal UI_MissionContainer _MissionContainerTemplate = null!;
    [Authored] internal Transform _MissionPanel = null!;
    [Authored] internal Button _btnToggleQuest = null!;
    [Authored] internal TweenUISize _panelTweener = null!;
    [Authored] internal Image _btnToggleQuestArrowHide = null!;
    [Authored] internal Image _btnToggleQuestArrowShow = null!;

    bool _isVisible = true;

    public static UI_Mission? Instance => Current.Value;

    public IReadOnlyList<UI_MissionContainer> MissionContainers => _missionContainers;

    /// <summary>Writes the row of an objective's object, making the row if need be.</summary>
    public static void UpdateMission(SceneObject mission, string text)
    {
        // A missing panel and a missing row both land in the else branch, where the second null
        // check tells them apart.
        if (Instance?.FindContainer(mission) is { } row) row._textMission.Text = text;
        else Instance?.AddMission(mission, text);
    }

    public static void CompleteQuest(SceneObject mission, bool isFail)
    {
        if (Instance is not { } panel) return;

        // The lookup gives null for an objective that has not been revealed; both overloads accept
        // that and change nothing.
        if (isFail) panel.Fail(panel.FindContainer(mission));
        else panel.Complete(panel.FindContainer(mission));
    }

    public void AddMission(SceneObject mission, string text)
    {
        var row = _MissionContainerTemplate.Instantiate(_MissionPanel.Object);
        row._panel.SetActive(true);
        row._textMission.Text = text;
        // This link is what FindContainer searches by; without it the next update would add a
        // second row.
        row._currentMission = mission;
        _missionContainers.Add(row);
    }

    public UI_MissionContainer? FindContainer(SceneObject mission) => _missionContainers.Find(row => row._currentMission == mission);

    public void Complete(int index) => Complete(_missionContainers[index]);

    public void Fail(int index) => Fail(_missionContainers[index]);

    public void Complete(UI_MissionContainer? row)
    {
        Log.Info("Completed");
        // While the panel's object is inactive, the row gets neither the icon nor the delayed
        // hiding.
        if (!Object.IsActiveInHierarchy || !row.Exists()) return;

        row.ShowStatus(_completedIcon);
        StartRoutine(HideLater(row));
    }

    public void Fail(UI_MissionContainer? row)
    {
        Log.Info("Failed");
        row.OrNull()?.ShowStatus(_failedIcon);
    }

    public void OnToggleClick()
    {
        _isVisible = !_isVisible;
        _btnToggleQuestArrowHide.Object.SetActive(_isVisible);
        _btnToggleQuestArrowShow.Object.SetActive(!_isVisible);
        _panelTweener.SetInstantStatus(_isVisible ? CarouselButtonStatus.center : CarouselButtonStatus.rightHide);
    }

    protected override void OnCreated() => Current.Value = this;

    protected override void OnFirstFrame()
    {
        _btnToggleQuest.Clicked.AddListener(OnToggleClick);
        // Matches the initial _isVisible of true, so the first click hides the panel.
        _panelTweener.SetInstantStatus(CarouselButtonStatus.center);
    }

    static IEnumerator<Wait> HideLater(UI_MissionContainer row)
    {
        yield return Wait.Seconds(CompletedRowSeconds);
        // The row may have been destroyed during the wait, so it is checked again here.
        row.OrNull()?.Object.SetActive(false);
    }
}
