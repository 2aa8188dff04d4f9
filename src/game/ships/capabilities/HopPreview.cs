namespace Zorvane.Game;

/// <summary>
/// Follows the predicted path of one hop, to tell whether it gets the ship clear of where it stood. The prediction starts
/// afresh whenever the ship shifts, and so does the path that this follows.
/// </summary>
sealed class HopPreview(Vector2 force, float clearance)
{
    Transform? _copy;
    Vector2 _start;
    float _farthest;

    /// <summary>The push that the previewed hop starts with.</summary>
    public Vector2 Force { get; } = force;

    public bool IsFinished { get; private set; }

    /// <summary>Whether the path has gone farther from its start than the ship's own radius.</summary>
    public bool GotClear => _farthest > clearance;

    /// <summary>Takes one sample of the copy that flies the path.</summary>
    public void Follow(Transform copy)
    {
        if (copy != _copy) (_copy, _start, _farthest, IsFinished) = (copy, copy.Position, 0, false);
        else Reach(copy.Position);
    }

    public void Finish(Vector2 end)
    {
        Reach(end);
        IsFinished = true;
    }

    void Reach(Vector2 point) => _farthest = MathF.Max(_farthest, Vector2.Distance(_start, point));
}
