namespace Zorvane.Game;

/// <summary>
/// A hint that stays until the player has done what it explains, and then goes after a while in which it can still be
/// read. It counts only while it is shown, so a speech that hides the HUD does not eat its time.
/// </summary>
public sealed class LingeringHint : Component
{
    [Authored] internal float _lingerSeconds = 8;
    [Authored] internal float _fadeSeconds = 1;

    float? _left;

    public bool IsDismissed => _left is not null;

    /// <summary>Starts the countdown; later calls change nothing.</summary>
    public void Dismiss() => _left ??= _lingerSeconds;

    protected override void EachFrame()
    {
        if (_left is not { } left) return;

        var next = left - Time.FrameSeconds;
        if (left > 0 && next <= 0)
        {
            foreach (var tweener in Object.GetAll<ICinematicTweener>()) tweener.Hide(_fadeSeconds);
        }

        _left = next;
        if (next <= -_fadeSeconds) Object.SetActive(false);
    }
}
