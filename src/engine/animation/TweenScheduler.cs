namespace Zorvane.Engine;

/// <summary>Advances an application's tweens once a frame, oldest first.</summary>
sealed class TweenScheduler
{
    static readonly PerApplication<TweenScheduler> Instance = new(() => new TweenScheduler());

    readonly List<Tween> _tweens = [];

    public static TweenScheduler Current => Instance.Value;

    public Tween Add(Tween tween)
    {
        _tweens.Add(tween);
        return tween;
    }

    public void Advance()
    {
        // A completion call may start tweens; those wait for the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            try
            {
                _tweens[i].Advance();
            }
            catch (Exception exception)
            {
                _tweens[i].Kill();
                Log.Exception(exception);
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsPlaying);
    }

    public void CompleteAll()
    {
        foreach (var tween in _tweens.ToArray()) Log.Guard(tween.Complete);
    }

    /// <summary>Of two tweens on one property the newer wins, from the moment it begins.</summary>
    public void KillOlderThan(Tween newer)
    {
        foreach (var tween in _tweens)
        {
            if (tween == newer) return;
            if (tween.Target == newer.Target && tween.Property == newer.Property) tween.Kill();
        }
    }
}
