namespace Zorvane.Game;

/// <summary>Reports an online match: the commander and skin, the result, the mode and how long the match lasted.</summary>
public sealed class InGameAnalyticsSubscriber : Component
{
    ClientEventGroup _client = null!;
    GameEventGroup _game = null!;

    protected override void OnEnabled()
    {
        (_client, _game) = (ZVApplication.eventGroups.Get<ClientEventGroup>(), ZVApplication.eventGroups.Get<GameEventGroup>());
        _client.onMyShipCreated += ShipCreated;
        _client.onMyRank += Ranked;
        _game.onMatchEnded += MatchEnded;
    }

    // Removed again, so that a component enabled twice does not count everything twice.
    protected override void OnDisabled()
    {
        _client.onMyShipCreated -= ShipCreated;
        _client.onMyRank -= Ranked;
        _game.onMatchEnded -= MatchEnded;
    }

    static void ShipCreated(BaseShip ship)
    {
        AnalyticsController.SendDesignEvent(AnalyticsEventType.commander_selected, $"{ship.Commander}", 1);
        AnalyticsController.SendDesignEvent(AnalyticsEventType.spaceshipskin_selected, ZVApplication.SelectedShipSkin, 1);
    }

    static void Ranked(PlayerResult result) => AnalyticsController.SendDesignEvent(
        result.Place <= 1 ? AnalyticsEventType.commander_win : AnalyticsEventType.commander_loss, ZVApplication.SelectedCommander, 1);

    static void MatchEnded(string mode, TimeSpan duration)
    {
        AnalyticsController.SendDesignEvent(AnalyticsEventType.gamemode, mode, 1);
        AnalyticsController.SendDesignEvent(AnalyticsEventType.match_duration_by_mode, mode, (float)Math.Floor(duration.TotalSeconds));
    }
}
