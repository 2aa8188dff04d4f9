/*
 * Feeds its own two bars in place of the inherited ones. ConnectBars does not call the base
 * method, so inherited bars stay unconnected even if they are assigned.
 */
namespace Zorvane.Game;

/// <summary>The panel of another player, with plain bars.</summary>
public sealed class HudRemotePlayerComponent : HudPlayerComponent
{
    [Authored] internal HealthBarComponent _remoteHealthBar = null!;
    [Authored] internal HeatBarComponent _remoteHeatBar = null!;

    public HealthBarComponent remoteRemoteHealthBar => _remoteHealthBar;
    public HeatBarComponent remoteRemoteHeatBar => _remoteHeatBar;

    protected override void ConnectBars(BaseShip ship)
    {
        _remoteHealthBar.SetShip(ship);
        _remoteHeatBar.SetShip(ship);
    }
}
