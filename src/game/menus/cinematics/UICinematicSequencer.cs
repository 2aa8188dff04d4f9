/*
 * Runs a cinematic on delayed calls. Each call shows one item and moves _index on, until the last
 * one activates the next button. A click then closes the cinematic through black or, when _isFinal
 * is set, slides the level frame in and fades its image. Disabling the component cancels the calls
 * still waiting.
 */
namespace Zorvane.Game;

/// <summary>A cinematic whose panels appear on a timer; its button then opens the level or fades to what comes next.</summary>
public sealed class UICinematicSequencer : Component
{
    const float SlideSeconds = 1.2f;
    const float FrameFadeSeconds = 2;

    [Authored] internal UI_CinematicItem[] _items = [];
    [Authored] internal float _initialDelay;
    [Authored] internal float _inBetweenDelay;
    [Authored] internal bool _isFinal;
    [Authored] internal Button _nextButton = null!;
    [Authored] internal AuthoredEvent OnStart = new();
    [Authored] internal AuthoredEvent OnEnd = new();
    [Authored] internal RectTransform? _cinematicPanel;
    [Authored] internal RectTransform? _levelFrame;

    int _index;

    /// <summary>Fades to black, and there deactivates an object and raises an event.</summary>
    internal static void CloseThroughBlack(SceneObject cinematic, AuthoredEvent ended) =>
        CameraFade.Begin(Color.Black, 2, 1, 0.1f, onFinish: null, onPeekReach: () =>
        {
            cinematic.SetActive(false);
            ended.Invoke();
        });

    protected override void OnFirstFrame()
    {
        CallLater(IterateOverCinematicItems, _initialDelay);
        _nextButton.Clicked.AddListener(OnNextButtonClick);
    }

    protected override void OnDisabled() => CancelCalls();

    void IterateOverCinematicItems()
    {
        if (_index == 0) OnStart.Invoke();
        // An empty array shows nothing: _index becomes 1, 1 < 0 fails, and the button appears at
        // once. With three items, the third call leaves _index at 3 and activates it.
        _items.ElementAtOrDefault(_index++)?.Show(1);

        if (_index < _items.Length) CallLater(IterateOverCinematicItems, _inBetweenDelay);
        else _nextButton.Object.SetActive(true);
    }

    void OnNextButtonClick()
    {
        _nextButton.Object.SetActive(false);
        if (!_isFinal)
        {
            CloseThroughBlack(Object, OnEnd);
            return;
        }

        _cinematicPanel?.TweenAnchoredPosition(new Vector2(0, 1080), SlideSeconds);
        _levelFrame?.TweenAnchoredPosition(Vector2.Zero, SlideSeconds);
        OnEnd.Invoke();
        // OnEnd is raised as the slide starts; the fade waits until the slide's time has passed.
        CallLater(HideFrame, SlideSeconds);
    }

    void HideFrame() => _levelFrame?.Get<Image>()?.TweenAlpha(0, FrameFadeSeconds);
}
