/*
 * Ties a floating nameplate to one ship. SetShip connects both bars and subscribes to the ship's
 * destruction; from then on AfterFrame follows the ship and the nameplate destroys itself when the
 * ship does.
 */
namespace Zorvane.Game;

/// <summary>The name and bars that float above another ship, for as long as that ship exists.</summary>
public class BaseShipStatusBarComponent : Component
{
    [Authored] internal Image _colorLabel = null!;
    [Authored] internal Label _playerNameLabel = null!;
    [Authored] internal HealthBarComponent _healthBar = null!;
    [Authored] internal HeatBarComponent _heatBar = null!;
    [Authored] internal Vector2 _visualOffset = new(0, 1.5f);

    BaseShip? _ship;

    public virtual void SetShip(BaseShip ship)
    {
        _ship = ship;
        _healthBar.SetShip(ship);
        _heatBar.SetShip(ship);
        ship.Events.onShipDestroyed += DestroySelf;
    }

    public virtual void SetColor(Color color) => _colorLabel.Color = _playerNameLabel.Color = color;

    /// <summary>
    /// Escaping makes markup in a player's name show as plain text instead of styling the label.
    /// </summary>
    public virtual void SetplayerName(string playerName) =>
        _playerNameLabel.Text = RichText.Escape(playerName.ToUpperInvariant());

    public void DestroySelf() => Object.Destroy();

    protected override void AfterFrame()
    {
        // Until SetShip is called, or once the ship is gone, the nameplate keeps its position.
        if (_ship.Exists()) Transform.Position = _ship.Transform.DrawnPosition + _visualOffset;
    }

    /// <summary>
    /// The nameplate can go before its ship, which would otherwise still call DestroySelf on it.
    /// </summary>
    protected override void OnDestroyed() => _ship?.Events.onShipDestroyed -= DestroySelf;
}

/// <summary>The nameplate of a match.</summary>
public sealed class ShipStatusBarComponent : BaseShipStatusBarComponent;
