namespace Zorvane.Content;

/// <summary>What the lobby holds beside its panels: the hold on the rooms, the analytics, and the developer console of a debug build.</summary>
static class LobbyServices
{
    /// <summary>The advertising service's id for this game, a setting.</summary>
    public static string AdvertisingGameId => Application.Current.Options.Setting("Advertising:GameId") ?? "zorvane";

    public static IEnumerable<SceneObject> Build()
    {
        var console = new DeveloperConsoleView
        {
            _actionTemplate = Ui.CardButton("Action", Ui.Label("Text", Theme.Action).Inset(new(20, 4))).Sized(0, Theme.ControlHeight),
        };
        console._panel = Ui.Column("DeveloperConsole", 12,
                Ui.Text("console_title", Theme.Heading),
                Ui.Column("Actions", 12).Grab(out console._list))
            .Padded(32).On(Theme.Panel).Sized(640, 0).Pinned(Anchor.TopRight, Theme.Margin, 160).Hidden();

        return
        [
            Ui.Screen("Console", CanvasOrder.Alert, console._panel).With(console, new DebugConsoleResources()),

            // Kept for the whole run by the first lobby, and so a root of its own.
            new SceneObject("Analytics").With(
                new AnalyticsLevelWatcher(),
                new GAController(),
                new InitializeAdsScript { gameId = AdvertisingGameId }),
            RoomList.Holder(),
        ];
    }
}
