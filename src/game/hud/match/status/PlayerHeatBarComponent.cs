/*
 * Combines the ship's current heat, fed by a StatFeed, with the heat that the previewed action
 * needs. Either one changing leads to UpdatePrediction, which sets the trail and the warning.
 */
namespace Zorvane.Game;

/// <summary>The player's heat, with a trail for what the previewed action would add and an overheat warning.</summary>
public sealed class PlayerHeatBarComponent : PlayerStatusBarComponent
{
    [Authored] internal Color _heatBarColor;
    [Authored] internal Color _heatPredictBarColor;

    BaseShip? _ship;
    StatFeed? _feed;
    float _neededHeat;

    public void SetShip(BaseShip ship)
    {
        _ship = ship;
        _feed?.Dispose();
        _feed = StatFeed.Heat(ship, this, UpdatePrediction);
    }

    /// <summary>
    /// Only neededHeat is used; the warning is worked out here and not taken from isOverheat.
    /// </summary>
    public void HeatCalculation(bool isOverheat, float neededHeat, float availableHeat)
    {
        _neededHeat = neededHeat;
        UpdatePrediction();
    }

    protected override void EachFrame()
    {
        if (!_animating) return;

        _myMaterial.SetColor("_ColorBar", _heatBarColor);
        _myMaterial.SetColor("_ColorTrail", _heatPredictBarColor);
    }

    protected override void OnDestroyed() => _feed?.Dispose();

    void UpdatePrediction()
    {
        // Without a ship or a positive maximum there is nothing to divide by.
        if (_ship is not { maxHeat: > 0 }) return;

        // At heat 60 of 100, an action needing 50 gives 1.1 and warns. Reaching exactly 1 warns
        // too.
        var predicted = (_ship.currentHeat + _neededHeat) / _ship.maxHeat;
        _myMaterial.SetFloat("_FillTrail", predicted);
        _myAnimator?.SetBool("overheat", predicted >= 1);
    }
}
