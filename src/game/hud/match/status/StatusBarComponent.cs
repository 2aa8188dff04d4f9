namespace Zorvane.Game;

/// <summary>A bar that empties by sliding a mask to the left, while the coloured image under it stays in place.</summary>
public class StatusBarComponent : ValueBar
{
    [Authored] internal float _visualLimit = 6;
    [Authored] internal RectTransform _maskTransform = null!;
    [Authored] internal RectTransform _colorTransform = null!;

    protected override void Redraw()
    {
        var hidden = (RectTransform.Size.X - _visualLimit) * (1 - CurrentNormalized);
        _maskTransform.LocalPosition = new Vector2(-hidden, 0);
        _colorTransform.LocalPosition = new Vector2(hidden, 0);
    }
}

/// <summary>Another ship's health.</summary>
public sealed class HealthBarComponent : StatusBarComponent
{
    StatFeed? _feed;

    public void SetShip(BaseShip ship)
    {
        _feed?.Dispose();
        _feed = StatFeed.Health(ship, this);
    }

    protected override void OnDestroyed() => _feed?.Dispose();
}

/// <summary>Another ship's heat.</summary>
public sealed class HeatBarComponent : StatusBarComponent
{
    StatFeed? _feed;

    public void SetShip(BaseShip ship)
    {
        _feed?.Dispose();
        _feed = StatFeed.Heat(ship, this);
    }

    protected override void OnDestroyed() => _feed?.Dispose();
}
