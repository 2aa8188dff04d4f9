namespace Zorvane.Game;

/// <summary>An objective with a row in the mission panel.</summary>
public abstract class ListedObjective(string defaultText) : Component, IObjective
{
    [Authored] internal string _questText = defaultText;

    /// <summary>The row waits for <see cref="RevelQuest"/> or for the first progress.</summary>
    [Authored] internal bool _lateReveal;

    [Authored] internal bool _required = true;

    public ObjectiveState Status { get; private set; }

    public bool Required => _required;

    public virtual void RevelQuest() => UI_Mission.UpdateMission(Object, _questText);

    public void SetFailed()
    {
        // The referee fails an optional objective again in every frame.
        if (Status == ObjectiveState.Failed) return;

        Status = ObjectiveState.Failed;
        UI_Mission.CompleteQuest(Object, isFail: true);
    }

    public void ForceComplete()
    {
        Status = ObjectiveState.Completed;
        UI_Mission.CompleteQuest(Object, isFail: false);
    }

    protected override void OnFirstFrame()
    {
        if (!_lateReveal) RevelQuest();
    }

    protected void ShowProgress(int done, int total) =>
        UI_Mission.UpdateMission(Object, string.Format(System.Globalization.CultureInfo.InvariantCulture, _questText, done, total));
}
