/*
 * Decides on the first frame whether the prologue plays: a stored 1 hides its panel, while
 * anything else starts the comic. endOfComic stores that 1 and slides the prologue out to the left
 * as the menu comes in from the right.
 */
namespace Zorvane.Game;

/// <summary>Plays a prologue in front of a menu, at every visit until it has once been seen to its end.</summary>
public sealed class FirstGameIntro : Component
{
    public const string SeenKey = "firstPlay";

    static readonly Vector2 ScreenWidth = new(1920, 0);

    [Authored] internal RectTransform _introPanel = null!;
    [Authored] internal RectTransform _mainPanel = null!;
    [Authored] internal Button _skipButton = null!;
    [Authored] internal ComicSequencer _comicSequence = null!;
    [Authored] internal float initialDelay = 0.1f;
    [Authored] internal float inBetweenDelay = 1;
    [Authored] internal float beforeHideDelay = 5;
    [Authored] internal float _animationTime = 1;

    public void endOfComic()
    {
        StoredSettings.SetInt(SeenKey, 1);
        // The menu travels from x 1920 to 0 while the prologue goes to -1920.
        _mainPanel.AnchoredPosition = ScreenWidth;
        _mainPanel.TweenAnchoredPosition(Vector2.Zero, _animationTime);
        _introPanel.TweenAnchoredPosition(-ScreenWidth, _animationTime);
        // The panel stays active until its slide ends; hiding it at once would cut the movement
        // short.
        CallLater(HideIntro, _animationTime);
    }

    protected override void OnFirstFrame()
    {
        if (StoredSettings.GetInt(SeenKey) == 1)
        {
            HideIntro();
            return;
        }

        _skipButton.Clicked.AddListener(_comicSequence.Skip);
        _comicSequence.Show(initialDelay, inBetweenDelay, beforeHideDelay, 1);
    }

    void HideIntro() => _introPanel.Object.SetActive(false);
}
