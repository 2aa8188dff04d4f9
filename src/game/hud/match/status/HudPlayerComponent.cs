/*
 * Fills a player panel from a ship: SetShip takes the portrait from the commander data, connects
 * the bars and ties the panel's life to the ship's. Both bars are optional here.
 */
namespace Zorvane.Game;

/// <summary>A player's portrait and bars. Given a ship, it goes when that ship goes.</summary>
public class HudPlayerComponent : Component
{
    [Authored] internal Image _playerPortrait = null!;
    [Authored] internal Image _playerBorder = null!;
    [Authored] internal PlayerHealthBarComponent? _healthBar;
    [Authored] internal PlayerHeatBarComponent? _heatBar;

    BaseShip? _ship;

    public PlayerHealthBarComponent? HealthBar => _healthBar;
    public PlayerHeatBarComponent? HeatBar => _heatBar;

    public void SetShip(BaseShip ship)
    {
        _ship = ship;
        SetPlayerPortrait(ship.CommanderData.Portrait);
        ConnectBars(ship);
        ship.Events.onShipDestroyed += OnShipDestroyed;
    }

    public void SetPlayerPortrait(Sprite? sprite) => _playerPortrait.Sprite = sprite;

    public void SetPlayerBorder(Sprite? sprite) => _playerBorder.Sprite = sprite;

    /// <summary>
    /// Called by SetShip. A derived panel overrides it to feed bars of another type.
    /// </summary>
    protected virtual void ConnectBars(BaseShip ship)
    {
        _healthBar?.SetShip(ship);
        _heatBar?.SetShip(ship);
    }

    /// <summary>
    /// Needed when the panel goes first, so that the ship's event no longer reaches it.
    /// </summary>
    protected override void OnDestroyed() => _ship?.Events.onShipDestroyed -= OnShipDestroyed;

    void OnShipDestroyed() => Object.Destroy();
}
