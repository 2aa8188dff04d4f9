namespace Zorvane.Game;

/// <summary>A panel that shows and hides all its cinematic tweeners together, and is active only while it can be seen.</summary>
public sealed class UI_ScreenManager : Component
{
    const float DisableMargin = 0.1f;

    [Authored] internal bool startVisible;
    [Authored] internal float animationDuration = 1;

    ICinematicTweener[]? _tweeners;

    /// <summary>The caller activates the object first.</summary>
    public void Show()
    {
        StopAllRoutines();
        foreach (var tweener in Prepare()) tweener.Begin(animationDuration);
    }

    public void Hide()
    {
        foreach (var tweener in Prepare()) tweener.Hide(animationDuration);
        StartRoutine(SetDisabled(animationDuration));
    }

    protected override void OnFirstFrame()
    {
        // A panel that was opened in the frame of its activation has had its start already.
        if (_tweeners is not null) return;

        Prepare();
        if (startVisible) Show();
        else Object.SetActive(false);
    }

    ICinematicTweener[] Prepare()
    {
        if (_tweeners is not null) return _tweeners;

        _tweeners = [.. Object.GetAllInChildren<ICinematicTweener>()];
        foreach (var tweener in _tweeners) tweener.Hide(0);
        return _tweeners;
    }

    IEnumerator<Wait> SetDisabled(float animationTimer)
    {
        yield return Wait.Seconds(animationTimer + DisableMargin);
        Object.SetActive(false);
    }
}
