/*
 * Builds the result screen and binds its texts, pictures and buttons to a MatchEndView. The match
 * type and the choice of buttons come from the caller; the place, kills, damage and portraits are
 * left for the view to fill.
 */
using MatchType = Zorvane.Game.MatchType;

namespace Zorvane.Content;

/// <summary>The screen that tells a player of an online match, or of training, how they did.</summary>
static class ResultScreen
{
    /// <summary>An online match's screen: the beaten may watch on. Training's has nothing to watch, and is played again.</summary>
    public static SceneObject Build(MatchType type = MatchType.m_BattleArena, bool offersPlayAgain = false)
    {
        var view = new MatchEndView { _matchType = type };
        var gold = Theme.Hero with { Color = Theme.Amber, Glow = Theme.Amber.WithAlpha(0.5f) };

        // The winner row is kept as an object of its own, so it can be shown or hidden apart from
        // the place below it.
        view._goWinner = Ui.Row("Winner", 24,
            Ui.Icon("crown", 84).Colored(Theme.Amber),
            Ui.Text("match_end_winner", gold with { Size = 88 })).Sized(0, 130);
        var standing = Ui.Column("Standing", 0,
            view._goWinner,
            Ui.Text("match_end_place", Theme.Caption with { Size = 28, Capitals = true }).Sized(0, 44),
            Ui.Label("Place", Theme.Hero with { Size = 190 }).Sized(0, 210).Grab(out view._txtMatchPosition));

        // Despite the field's name, this is the button for watching on. It is built in both cases
        // so that the view's field is never null; with play again on offer it is added hidden.
        view._leaveButton = Ui.Button("Watch", "match_end_watch", "eye").OnClick(view, result => result.OnWatchClicked());
        SceneObject[] buttons = offersPlayAgain
            ?
            [
                Ui.Button("Continue", "match_end_continue", "home").OnClick(view, result => result.OnContinueClick()),
                Ui.PrimaryButton("PlayAgain", "match_end_play_again", "retry").OnClick(view, result => result.OnPlayAgainClick()),
                view._leaveButton.Hidden(),
            ]
            :
            [
                view._leaveButton,
                Ui.PrimaryButton("Continue", "match_end_continue", "home").OnClick(view, result => result.OnContinueClick()),
            ];
        // The padding leaves 780 - 2 * 56 = 668 for content. Two figures of 320 take 640 of that,
        // so the gap between them can be at most 28.
        var panel = Ui.Column("Result", 24,
            Ui.Label("MatchType", Theme.Heading).Grab(out view._txtMatchType),
            Ui.Divider(),
            standing,
            Ui.Row("Figures", Theme.Gap,
                Figure("Kills", "match_end_kills", "skull", out view._txtKills),
                Figure("Damage", "match_end_damage", "damage", out view._txtTotalDamage)),
            Ui.Row("Buttons", Theme.Gap, buttons))
            .Padded(new(56, 44)).On(Theme.Panel).Sized(780, 0).Pinned(Anchor.Center);

        // Later children are drawn over earlier ones, so the glow must come before the ship. The
        // commander's right edge, at -660 + 270 = -390, meets the panel's left edge, and the
        // ship's left edge, at 650 - 210 = 440, clears the panel by 50.
        var content = Ui.Block("Content", Theme.Ink.WithAlpha(0.35f)).WithChildren(
            Ui.Picture("Commander").Sized(540, 900).Pinned(Anchor.Center, -660, -20).Grab(out view._imgCommander),
            Ui.Picture("Glow", Art.Get("effects/glow")).Colored(Theme.Teal.WithAlpha(0.3f)).Sized(620).Pinned(Anchor.Center, 650),
            Ui.Picture("Ship").Sized(420).Pinned(Anchor.Center, 650).Grab(out view._imgShip),
            panel);
        // The content is hidden rather than the screen, so the object holding the view stays
        // active and can reveal it.
        return Ui.Screen("MatchEndView", CanvasOrder.Screen, content.Hidden()).With(view);
    }

    static SceneObject Figure(string name, string key, string icon, out Label value) => Ui.Card(name,
        Ui.Icon(icon, 56).Colored(Theme.Teal).Pinned(Anchor.Left, 24),
        Ui.Text(key, Theme.Caption with { Wraps = false }).Aligned(Anchor.Left).Inset(100, 14, 12, 68),
        Ui.Label("Value", Theme.Readout with { Size = 46 }).Aligned(Anchor.Left).Inset(100, 46, 12, 12).Grab(out value))
        .Sized(320, 120);
}
