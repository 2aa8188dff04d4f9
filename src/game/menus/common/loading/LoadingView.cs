/*
 * Shows queued lines one at a time, with the current fade kept in _routine. EachFrame starts the
 * next fade once the last has ended, and an empty _text.Text means that the place is free for a
 * new line. A line therefore stays until another one waits behind it or Hide is called.
 */
namespace Zorvane.Game;

/// <summary>Fades lines of text in and out, one after the other, while the next scene is prepared.</summary>
public sealed class LoadingView : BaseView
{
    readonly Queue<string> _queue = new();
    [Authored] internal Label _text = null!;
    [Authored] internal float _fadeInTimeInSeconds = 1;
    [Authored] internal float _fadeOutTimeInSeconds = 1;
    Routine? _routine;

    public void Enqueue(string key) => _queue.Enqueue(key);

    /// <summary>Fades the text out; the content stays.</summary>
    public override void Hide()
    {
        // Without this, EachFrame would fade in a waiting line once the text is gone.
        _queue.Clear();
        _routine?.Stop();
        _routine = StartRoutine(DisplayText(false, "", _fadeOutTimeInSeconds));
    }

    protected override void LocateController() => __controller = ZVApplication.controllers.Create<LoadingController>(this);

    protected override void OnCreated()
    {
        _text.Text = "";
        base.OnCreated();
    }

    protected override void EachFrame()
    {
        if (_routine is { IsRunning: true } || _queue.Count == 0) return;

        _routine = StartRoutine(_text.Text.Length == 0
            ? DisplayText(true, _queue.Dequeue(), _fadeInTimeInSeconds)
            : DisplayText(false, "", _fadeOutTimeInSeconds));
    }

    IEnumerator<Wait> DisplayText(bool show, string key, float time)
    {
        if (show) _text.Text = Localization.Localize(key.ToLowerInvariant());

        for (var counter = 0f; counter <= time; counter += Time.FrameSeconds)
        {
            var progress = Maths.InverseLerp(0, time, counter);
            SetTextAlpha(show ? progress : 1 - progress);
            yield return Wait.Frame;
        }

        // Frame steps rarely land exactly on the full time, so the end value is set here: steps of
        // 0.3 over 1 second stop at 0.9.
        SetTextAlpha(show ? 1 : 0);
        if (!show) _text.Text = "";
        _routine = null;
    }

    void SetTextAlpha(float v) => _text.Color = _text.Color.WithAlpha(v);
}
