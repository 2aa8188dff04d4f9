/*
 * Builds the waiting screen: a heading with a countdown, a grid of player slots, an offline notice
 * and two buttons. Slot makes one card per possible player, and Build collects their components
 * for LoadingMatchView. ConnectionNotice gets the notice and the parts it replaces.
 */
namespace Zorvane.Content;

/// <summary>The screen that covers the arena while a room fills.</summary>
static class WaitingScreen
{
    static readonly Vector2 SlotSize = new(380, 300);

    public static SceneObject Build(NetworkGameView game)
    {
        // Four columns need 4 * 380 + 3 * 24 = 1592, and the extra 1 keeps rounding from pushing
        // the fourth card onto the next row. The height of 624 fits two rows, so the area holds
        // eight slots and does not grow with MaxPlayers.
        var slots = Ui.Grid("Slots", SlotSize, 24, [.. Enumerable.Range(1, NetworkMultiplayerComponent.MaxPlayers).Select(Slot)])
            .Sized(4 * SlotSize.X + 3 * 24 + 1, 2 * SlotSize.Y + 24).Pinned(Anchor.Center, 0, -36);

        var heading = Ui.Column("Heading", 0,
            Ui.Label("Title", Theme.Title).Sized(1400, 64).Grab(out Label title),
            Ui.Label("Countdown", Theme.Hero with { Size = 88, Color = Theme.Amber, Glow = Theme.Amber.WithAlpha(0.4f) })
                .Sized(600, 104).Grab(out Label countdown))
            .Sized(1400, 170).Pinned(Anchor.Center, 0, 396);

        var notice = Ui.Column("Notice", Theme.Gap,
            Ui.Icon("signal", 96).Colored(Theme.Danger),
            Ui.Text("loading_match_offline_title", Theme.Title),
            Ui.Text("loading_match_offline_desc", Theme.Body))
            .Padded(new(64, 48)).On(Theme.Panel).Sized(1000, 0).Pinned(Anchor.Center).Hidden();

        // Leave is wired directly to the game view, whereas Skip gets no handler here and is
        // passed to LoadingMatchView.
        var buttons = Ui.Row("Buttons", 28,
            Ui.Button("Leave", "loading_match_leave", "back").OnClick(game, view => view.Leave()),
            Ui.PrimaryButton("Skip", "loading_match_skip", "play").Sized(400, Theme.ControlHeight).Grab(out Button skip))
            .Sized(1000, Theme.ControlHeight).Pinned(Anchor.Center, 0, -432);

        // The notice hides the skip button but not the whole button row, so a player who is
        // offline can still leave.
        return Ui.Screen("LoadingMatchView", CanvasOrder.Screen, Ui.Block("Content", Theme.Ink.WithAlpha(0.35f))
            .WithChildren(heading, slots, notice, buttons))
            .With(
                new LoadingMatchView
                {
                    _players = [.. slots.GetAllInChildren<LoadingMatchPlayerComponent>()],
                    _countdownText = countdown,
                    _titleText = title,
                    _skipButton = skip,
                },
                new ConnectionNotice { _notice = notice, _hiddenByNotice = [heading, slots, skip.Object] });
    }

    /// <summary>
    /// Numbers start at 1 because they are shown on the card. The player info and the free-slot
    /// spinner are both built, and the component holds the two so that it can switch between them.
    /// </summary>
    static SceneObject Slot(int number)
    {
        // The name plate is 380 - 28 = 352 wide, which leaves 14 on either side, in line with the
        // portrait's margin.
        var info = Ui.Node("Player",
            Ui.Shape("Glass", Theme.Panel with { Cut = Theme.Card.Cut }),
            Ui.Picture("Portrait").Sized(216).Pinned(Anchor.TopLeft, 14, 14).Grab(out Image portrait),
            Ui.Node("Plate", Ui.PlainLabel("Nickname", Theme.Strong).Inset(new(16, 0)).Grab(out Label nickname))
                .On(Theme.Well).Sized(SlotSize.X - 28, 50).Pinned(Anchor.Bottom, 0, 12));

        var free = Ui.Column("Free", 16, Ui.Spinner(64), Ui.Text("loading_match_free_slot", Theme.Caption))
            .Aligned(Anchor.Center);
        var ship = Ui.Picture("Ship").Sized(150).Pinned(Anchor.TopRight, 4, 72).Grab(out Image shipImage);
        var badge = Ui.Label("Number", Theme.Heading with { Color = Theme.Muted.WithAlpha(0.7f) }, $"{number}")
            .Sized(48).Pinned(Anchor.TopRight, 10, 8);

        return Ui.Card($"Slot {number}", free, info, ship, badge).With(new LoadingMatchPlayerComponent
        {
            _playerInfo = info,
            _loadingIndicator = free,
            _portrait = portrait,
            _ship = shipImage,
            _nickname = nickname,
        });
    }
}
