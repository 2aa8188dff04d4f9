/*
 * Builds the play button and the three choices folded beneath it. The tweens that fold and unfold
 * them are stored in the lobby's LobbyRooms, so RoomList.Build must have set lobby._rooms before
 * Build runs here. The pieces start folded, and the sizes set here have to agree with the tweens'
 * starting status.
 */
using Tavrik.AudioManager;

namespace Zorvane.Content;

/// <summary>The lobby's play button, which unfolds beneath itself into the missions, the salvage run and the rooms.</summary>
static class PlayMenu
{
    public const float Width = 620;
    const float PlayHeight = 120;
    const float FoldedHeight = 8;
    /// <summary>
    /// Three buttons with two gaps between them, and one gap of padding above and below.
    /// </summary>
    const float ModesHeight = 3 * Theme.ControlHeight + 4 * Theme.Gap;

    public static SceneObject Build(UI_Lobby lobby, SceneObject online)
    {
        var rooms = lobby._rooms;
        var missions = Ui.Button("Missions", "lobby_missions", "flag").Grab(out lobby._playOfflineButton)
            .Styled<Button>(button => button.Interactable = false).Sounding(AUDIO_CONSTANTS.SFX_UI_Button_MissionSelect);
        var salvage = Ui.Button("Salvage", "resources_name", "inventory").Grab(out lobby._collectResourcesButton);
        var modes = Ui.Column("Modes", Theme.Gap,
                Folding(missions, out rooms._playOfflineButtonTween),
                Folding(salvage, out rooms._playResourcesButtonTween),
                Folding(online, out rooms._playOnlineButtonTween))
            .Padded(Theme.Gap).Sized(Width, ModesHeight).Pinned(Anchor.Top, 0, PlayHeight);

        // The panel behind the choices draws back into a lip under the button, between two rectangles that mark its ends.
        var (folded, unfolded) = (Slot("Folded", FoldedHeight), Slot("Unfolded", ModesHeight));
        // The two slots draw nothing and only lend their rectangles: the lip of 8 for the folded
        // state, the full height for the unfolded one.
        var drawBack = new TweenUIRectSize
        {
            _leftShow = folded.RectTransform,
            _center = unfolded.RectTransform,
            _currentStatus = CarouselButtonStatus.leftShow,
        };
        rooms._playButtonBackground = [drawBack];
        // Starts at the folded height, in line with the tween's leftShow status.
        var background = Ui.Shape("Background", Theme.Panel).Pinned(Anchor.Top, 0, PlayHeight).Sized(Width, FoldedHeight).With(drawBack);

        var menu = Ui.Node("PlayMenu",
            folded,
            unfolded,
            background,
            modes,
            Ui.PrimaryButton("Play", "lobby_play", "play").Sized(Width, PlayHeight).Pinned(Anchor.Top).Grab(out Button play))
            .Sized(Width, PlayHeight + ModesHeight);
        rooms._playButton = play;
        return menu;
    }

    /// <summary>
    /// Both slots have the same top edge and width, so only the height differs between them and the
    /// panel grows downwards.
    /// </summary>
    static SceneObject Slot(string name, float height) => Ui.Node(name).Pinned(Anchor.Top, 0, PlayHeight).Sized(Width, height);

    static SceneObject Folding(SceneObject button, out TweenUISize? tween)
    {
        // Goes from (1, 0) to (1, 1), so a choice collapses in height alone and keeps its width.
        tween = new TweenUISize { _center = Vector2.One, _leftShow = new Vector2(1, 0), _currentStatus = CarouselButtonStatus.leftShow };
        return button.Sized(0, Theme.ControlHeight).With(tween);
    }
}
