/*
 * Builds the end panel of a room match and holds the phrases for its log. The basic panel, with a
 * status and a line per player, is visible from the start; the detail panel and the two banners
 * start hidden. References go to two places: the panel component gets the texts and leave buttons,
 * and the runtime resources passed in get the banners.
 */
namespace Zorvane.Content;

/// <summary>The room match's end panel: a running log with a line per player, then the result and the totals.</summary>
static class MatchEndPanel
{
    /// <summary>
    /// In types 0 to 3, {0} is the one who strikes and {1} the one struck, so a type 0 phrase with
    /// Ann and Bob reads "Ann flattened Bob!". Types 4 and 5 use {0} alone. The braces are literal,
    /// since the string is not interpolated.
    /// </summary>
    public static readonly Asset<string> Phrases = new("phrases", () => """
        {"phrases":[
          {"type":0,"phrases":["{0} flattened {1}!","{0} landed a monster hit on {1}.","{1} will feel that one, {0}."]},
          {"type":1,"phrases":["{0} dented {1}.","{0} clipped {1} nicely.","{1} took a solid hit from {0}."]},
          {"type":2,"phrases":["{0} tickled {1}.","{0} grazed {1}.","{1} barely noticed {0}."]},
          {"type":3,"phrases":["{0} blew {1} out of orbit!","{1} is space dust, thanks to {0}.","{0} ended {1}."]},
          {"type":4,"phrases":["Better luck next time, {0}.","{0}, your ship is scrap.","Down you go, {0}."]},
          {"type":5,"phrases":["{0} rules the sky!","{0} is the last one standing!","Victory for {0}!"]}
        ]}
        """);

    public static SceneObject Build(MultiplayerMatchRuntimeResources runtime)
    {
        var panel = new UI_MultiplayerMatchEnd();
        // The array is needed because the lines are used twice, for their labels and as children
        // of the column. A lazy sequence would build them twice, and the stored labels would not
        // be the ones on screen.
        var lines = Enumerable.Range(0, Lobby.MaxPlayers)
            .Select(index => Ui.PlainLabel($"Player {index + 1}", Theme.Caption with { Color = Theme.Text }).Aligned(Anchor.Left).Sized(0, 34).Hidden())
            .ToArray();
        panel._playersStatusText = [.. lines.Select(line => line.Require<Label>())];

        panel._basicPanel = Ui.Column("Basic", 10,
            [
                Ui.Text("rooms_match_title", Theme.Heading),
                Ui.PlainLabel("Status", Theme.Strong with { Color = Theme.Amber }).Sized(0, 70).Grab(out panel._status),
                Ui.Column("Players", 2, lines),
                Ui.Button("Leave", "rooms_leave", "back").Sized(0, Theme.ControlHeight).Grab(out Button leave),
            ])
            .Padded(32).On(Theme.Panel).Sized(560, 0).Pinned(Anchor.TopLeft, Theme.Margin, Theme.Margin);

        panel._detailPanel = Ui.Column("Detail", Theme.Gap,
                Ui.Text("rooms_result_title", Theme.Heading),
                Ui.PlainLabel("Result", Theme.Title).Sized(0, 130).Grab(out panel._result),
                Ui.Divider(),
                Total("Damage", out panel._playerDamage),
                Total("Kills", out panel._playerKill),
                Total("TopDamage", out panel._matchDamage),
                Total("TopKills", out panel._matchKill),
                Ui.PrimaryButton("Leave", "rooms_leave", "back").Sized(0, Theme.ControlHeight).Grab(out Button leaveDetail))
            .Padded(48).On(Theme.Panel).Sized(1000, 0).Pinned(Anchor.Center).Hidden();

        // Both panels have their own leave button, and the component receives the two together.
        panel._leaveButtons = [leave, leaveDetail];
        // The banners are stored on the caller's object but belong to this screen's tree, so they
        // live and die with the screen.
        runtime._winnerCanvas = Banner("Winner", "rooms_winner", Theme.Teal);
        runtime._looserCanvas = Banner("Loser", "rooms_loser", Theme.Danger);
        // The detail panel comes last so that it is drawn over the banners.
        return Ui.Screen("MatchEnd", CanvasOrder.Dialog, panel._basicPanel, runtime._winnerCanvas, runtime._looserCanvas, panel._detailPanel)
            .With(panel);
    }

    static SceneObject Total(string name, out Label label) =>
        Ui.PlainLabel(name, Theme.Strong).Aligned(Anchor.Left).Sized(0, 44).Grab(out label);

    /// <summary>
    /// Both banners share one position, so they would overlap if shown together. Named replaces the
    /// object's name and leaves the text key alone.
    /// </summary>
    static SceneObject Banner(string name, string key, Color color) =>
        Ui.Text(key, Theme.Hero with { Color = color }).Named(name).Sized(1400, 140).Pinned(Anchor.Top, 0, 90).Hidden();
}
