namespace Zorvane.Game;

/// <summary>
/// Eases the campaign's camera so that it shows the player with the enemies and landmarks nearby. It holds still while the
/// slingshot is drawn, because a moving picture would move the aim.
/// </summary>
public sealed class CampaignFraming : Component
{
    const float EaseSeconds = 0.6f;
    const float PlayerMargin = 3.5f;

    // Shares of the half height: what the HUD leaves free, how far above the middle that lies, and how far the slingshot
    // stays from the edges.
    const float UsableShare = 0.7f;
    const float RaisedShare = 0.1f;
    const float EdgeShare = 0.55f;

    [Authored] internal VirtualCamera _lens = null!;
    [Authored] internal CampaignControls _controls = null!;
    [Authored] internal List<Transform> _landmarks = [];
    [Authored] internal Interval _size = (10.5f, 21);

    /// <summary>What is farther from the player than this is left out, unless nothing is nearer.</summary>
    [Authored] internal float _range = 30;

    readonly List<Vector2> _sights = [];

    protected override void OnFirstFrame()
    {
        Approach(share: 1);
        _lens.Transform.Position = Transform.Position;
    }

    protected override void EachFrame()
    {
        if (!_controls.IsAiming) Approach(1 - MathF.Exp(-Time.FrameSeconds / EaseSeconds));
    }

    void Approach(float share)
    {
        var player = _controls._ship.Transform.Position;
        var area = AreaAround(player);
        var aspect = Screen.Width / Screen.Height;
        var size = Maths.Clamp(MathF.Max(area.Height / UsableShare, area.Width / (aspect - 0.25f)) / 2, _size.Min, _size.Max);
        var slack = size * new Vector2(MathF.Max(0, aspect - EdgeShare), 1 - EdgeShare);
        var center = area.Center - new Vector2(0, RaisedShare * size);

        Transform.Position = Maths.Lerp(Transform.Position, Vector2.Clamp(center, player - slack, player + slack), share);
        _lens.OrthographicSize = Maths.Lerp(_lens.OrthographicSize, size, share);
    }

    Rect AreaAround(Vector2 player)
    {
        CollectSights();
        var nearest = float.MaxValue;
        foreach (var sight in _sights) nearest = MathF.Min(nearest, Vector2.Distance(sight, player));

        var area = new Rect(player, Vector2.Zero).Expanded(PlayerMargin);
        foreach (var sight in _sights)
        {
            if (Vector2.Distance(sight, player) <= MathF.Max(_range, nearest)) area = area.Union(new Rect(sight, Vector2.Zero).Expanded(1));
        }

        return area;
    }

    void CollectSights()
    {
        _sights.Clear();
        foreach (var turret in Roster<TurretController>.All) _sights.Add(turret.Position);
        foreach (var landmark in _landmarks)
        {
            if (landmark is { IsDestroyed: false, Object.IsActiveInHierarchy: true }) _sights.Add(landmark.Position);
        }
    }
}
