namespace Zorvane.Engine;

/// <summary>Draws the way that its object has lately come. The band starts at the object.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    const float ShortestSegment = 0.05f;

    readonly List<(Vector2 Position, float Moment)> _marks = [];

    /// <summary>How long a place stays part of the trail.</summary>
    [Authored] public float Seconds { get; set; } = 0.5f;

    private protected override int RibbonLength => _marks.Count;

    /// <summary>Forgets the way so far, as after a jump.</summary>
    public void Clear() => _marks.Clear();

    private protected override Vector2 RibbonPoint(int index) => _marks[^(index + 1)].Position;

    protected override void AfterFrame()
    {
        var (position, now) = (Transform.DrawnPosition, Time.Now);
        while (_marks.Count > 0 && _marks[0].Moment < now - Seconds) _marks.RemoveAt(0);
        if (_marks.Count == 0 || Vector2.Distance(_marks[^1].Position, position) >= ShortestSegment) _marks.Add((position, now));
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }
}
