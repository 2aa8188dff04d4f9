/*
 * Drives a comic page from Show to completed. ShowPanels brings the panels in one by one, paced by
 * a timer that the next button can cut short, then waits and closes the page the way a click
 * would. HidePanels sets completed once the panels have had their time to vanish, and whoever
 * plays the page waits for that flag. Neither index nor completed is reset, so an instance plays a
 * single time.
 */
namespace Zorvane.Game;

/// <summary>Plays one page of a comic, once: its panels appear in turn, and then all of them hide.</summary>
public sealed class ComicSequencer : Component
{
    const float HurriedSeconds = 0.5f;
    const float HideSeconds = 0.1f;

    [Authored] internal UI_CinematicItem[] items = [];
    [Authored] internal Button nextButton = null!;

    int index;
    float timer;
    float currentAnimationSpeed;

    /// <summary>The page has been hidden.</summary>
    public bool completed { get; private set; }

    public void Show(float initialDelay, float inBetweenDelay, float beforeHideDelay, float animationDuration)
    {
        nextButton.Object.SetActive(true);
        StartRoutine(ShowPanels(initialDelay, inBetweenDelay, beforeHideDelay, animationDuration));
    }

    /// <summary>Hurries the next panel in, or closes the page once all are out.</summary>
    public void OnNextButtonClick()
    {
        // With 4 panels and index 2, two are out: the zeroed timer lets ShowPanels bring in the
        // third on its next turn, in half a second.
        if (index < items.Length)
        {
            (timer, currentAnimationSpeed) = (0, HurriedSeconds);
            return;
        }

        Log.Info($"OnNextButtonClick {Object.Name} index {index}");
        Hide();
    }

    public void Skip()
    {
        // Without this, ShowPanels would go on showing panels after the page was hidden.
        StopAllRoutines();
        Hide();
        Log.Info($"Skip {Object.Name}");
    }

    public void Hide() => StartRoutine(HidePanels());

    protected override void OnFirstFrame() => nextButton.Clicked.AddListener(OnNextButtonClick);

    IEnumerator<Wait> ShowPanels(float initialDelay, float inBetweenDelay, float beforeHideDelay, float animationDuration)
    {
        yield return Wait.Seconds(initialDelay);

        currentAnimationSpeed = animationDuration;
        while (index < items.Length)
        {
            timer = inBetweenDelay;
            items[index++].Show(currentAnimationSpeed);
            // A hurried speed holds for one panel only.
            currentAnimationSpeed = animationDuration;
            while (timer > 0)
            {
                timer -= Time.UnscaledFrameSeconds;
                yield return Wait.Frame;
            }
        }

        yield return Wait.Seconds(beforeHideDelay);
        // By now index has reached the length, so this takes the closing branch.
        OnNextButtonClick();
    }

    IEnumerator<Wait> HidePanels()
    {
        nextButton.Object.SetActive(false);
        foreach (var item in items) item.Hide(HideSeconds);
        yield return Wait.RealSeconds(HideSeconds);
        completed = true;
    }
}
