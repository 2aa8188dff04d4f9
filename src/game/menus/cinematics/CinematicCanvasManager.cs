/*
 * Runs two comic sequences around a level. The first frame starts the intro, one page after
 * another; its end or the skip button leads to ShowGameScreen, which closes the panel and raises
 * onIntroEnd. When CampaignEvents reports the end of the level, a win plays the closing pages and
 * then opens the winner's panel, while a loss opens the loser's panel at once. Play keeps the page
 * on screen in currentComic, so that a skip can reach it.
 */
namespace Zorvane.Game;

/// <summary>Frames a campaign level: comics before it, and afterwards comics and the winner's panel, or the loser's.</summary>
public sealed class CinematicCanvasManager : Component
{
    /// <summary>
    /// The comic panels leave towards this point; the closing one also slides in to zero.
    /// </summary>
    static readonly Vector2 AboveScreen = new(0, 1080);

    [Authored] internal RectTransform introCinematicPanel = null!;
    [Authored] internal RectTransform endComicsPanel = null!;
    [Authored] internal RectTransform winnerPanel = null!;
    [Authored] internal RectTransform loserPanel = null!;
    [Authored] internal ComicSequencer[] introComics = [];
    [Authored] internal ComicSequencer[] endComics = [];
    [Authored] internal Button skipButton = null!;
    [Authored] internal float animationDuration = 2;
    [Authored] internal float initialDelay = 0.1f;
    [Authored] internal float inBetweenDelay = 1;
    [Authored] internal float beforeHideDelay = 5;
    [Authored] internal float screenAnimationDuration = 1;
    [Authored] internal AuthoredEvent onIntroEnd = new();

    CampaignEvents? campaignEvents;
    ComicSequencer? currentComic;

    public void OnSkipButtonClicked()
    {
        // PlayIntro must stop first, or it would see the skipped page complete and go on to the
        // next one.
        StopAllRoutines();
        currentComic?.Skip();
        ShowGameScreen();
    }

    public void ShowEndOfLevel(bool won)
    {
        if (won) StartRoutine(PlayEnding());
        else loserPanel.Object.SetActive(true);
    }

    protected override void OnFirstFrame()
    {
        skipButton.Clicked.AddListener(OnSkipButtonClicked);
        campaignEvents = Scenes.Find<CampaignEvents>();
        campaignEvents?.OnLevelEnd += ShowEndOfLevel;
        StartRoutine(PlayIntro());
    }

    protected override void OnDisabled() => campaignEvents?.OnLevelEnd -= ShowEndOfLevel;

    IEnumerator<Wait> PlayIntro()
    {
        yield return Wait.For(Play(introComics));
        ShowGameScreen();
    }

    IEnumerator<Wait> Play(ComicSequencer[] comics)
    {
        foreach (var comic in comics)
        {
            currentComic = comic;
            comic.Show(initialDelay, inBetweenDelay, beforeHideDelay, animationDuration);
            // A page completes by running out, by its next button or by a skip, in each case once
            // it has hidden.
            yield return Wait.Until(() => comic.completed);
        }
    }

    void ShowGameScreen()
    {
        skipButton.Object.SetActive(false);
        StartRoutine(CloseIntro());
    }

    IEnumerator<Wait> CloseIntro()
    {
        yield return Wait.Frame;
        introCinematicPanel.TweenAnchoredPosition(AboveScreen, screenAnimationDuration);
        yield return Wait.Frame;
        introCinematicPanel.Object.SetActive(false);
        onIntroEnd.Invoke();
    }

    IEnumerator<Wait> PlayEnding()
    {
        endComicsPanel.Object.SetActive(true);
        yield return Wait.Frame;
        endComicsPanel.TweenAnchoredPosition(Vector2.Zero, screenAnimationDuration);
        yield return Wait.Frame;
        yield return Wait.For(Play(endComics));

        yield return Wait.Frame;
        endComicsPanel.TweenAnchoredPosition(AboveScreen, screenAnimationDuration);
        // Counts real time and outlasts the slide by a second: with a slide of 1, the panel goes
        // after 2.
        yield return Wait.RealSeconds(screenAnimationDuration + 1);

        // A screen taller than the reference would still show the panel's foot.
        endComicsPanel.Object.SetActive(false);
        winnerPanel.Object.SetActive(true);
    }
}
