/*
 * Shows health through a StatFeed and switches the animator's "lowhp" flag after each gain or
 * loss.
 */
namespace Zorvane.Game;

/// <summary>The player's health, which warns when little is left.</summary>
public sealed class PlayerHealthBarComponent : PlayerStatusBarComponent
{
    const float LowShare = 0.2f;

    [Authored] internal Color _healthBarColor;

    StatFeed? _feed;

    public void SetShip(BaseShip ship)
    {
        _feed?.Dispose();
        // The limit itself does not warn: 20 of 100 is still fine, 19 is low.
        _feed = StatFeed.Health(ship, this, () => _myAnimator?.SetBool("lowhp", ship.currentHealth / ship.maxHealth < LowShare));
    }

    protected override void EachFrame()
    {
        if (_animating) _myMaterial.SetColor("_FillBarEdgeColor", _healthBarColor);
    }

    protected override void OnDestroyed() => _feed?.Dispose();
}
