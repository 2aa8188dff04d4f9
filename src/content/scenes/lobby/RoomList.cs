/*
 * Builds the online part of the lobby: a screen with the list of rooms and the panel for a new
 * one, and a second screen for the room that was joined. Build creates the LobbyRooms component,
 * publishes it as lobby._rooms and lets List fill its remaining controls. UI_RoomCreation and Room
 * run the two screens, and each gets a template, made by Line and Entry, for the rows it shows.
 * Both screens start outside the view with a tweener attached. Holder is separate and makes the
 * object that carries the Lobby.
 */
namespace Zorvane.Content;

/// <summary>The lobby's rooms: the list with its create panel, and the ready room. Both wait to the right of the lobby.</summary>
static class RoomList
{
    const float Width = 1100;

    /// <summary>The two screens, and the button of the main panel that opens the list.</summary>
    public static IEnumerable<SceneObject> Build(UI_Lobby lobby, out SceneObject openButton)
    {
        // Both tweeners point to the right, the side on which Waiting parks the screens.
        var rooms = new LobbyRooms
        {
            _roomList = new UI_ScreenTweener { _direction = UI_ScreenTweener.Direction.right },
            _panelRoom = new UI_ScreenTweener { _direction = UI_ScreenTweener.Direction.right },
        };

        // PlayMenu.Build reads this field and adds its own tweens and buttons to the same
        // component, so it can only run after this method.
        lobby._rooms = rooms;
        // The button starts disabled and is handed out for the play menu to place; the component
        // keeps a reference to it.
        openButton = Ui.Button("Online", "rooms_online", "users").Grab(out Button online)
            .Styled<Button>(button => button.Interactable = false);
        rooms._playOnlineButton = online;
        // List writes the player count, the enter button and the match icon into rooms, which is
        // then attached to the list's screen. The ready room has a Room component of its own and
        // shares only the tweener.
        return [Waiting(List(rooms), rooms._roomList).With(rooms), Waiting(ReadyRoom(), rooms._panelRoom)];
    }

    /// <summary>A root of its own, because it is kept across scenes.</summary>
    public static SceneObject Holder() => new SceneObject("RoomLobby").With(new Lobby());

    static SceneObject Waiting(SceneObject screen, UI_ScreenTweener tweener)
    {
        // Beyond the right of even the widest monitor.
        screen.RectTransform.AnchoredPosition = new Vector2(2 * Canvas.ReferenceSize.X, 0);
        // The position is set before the tweener is attached, so the tweener never sits on a
        // screen that is still in view.
        return screen.With(tweener);
    }

    /// <summary>
    /// The list and the create panel belong to one UI_RoomCreation and lie at the same spot. The
    /// create panel starts hidden, so the list is what shows first.
    /// </summary>
    static SceneObject List(LobbyRooms rooms)
    {
        var creation = new UI_RoomCreation { _gameTypeIndex = MatchTypeOLD.royale, _lineTemplate = Line() };
        var lines = Ui.Column("Rooms", 12).Grab(out creation._roomPanelList);
        creation._panelRoomList = Ui.Column("RoomList", Theme.Gap,
                Ui.Text("rooms_title", Theme.Title),
                Ui.Text("rooms_text", Theme.Caption).Sized(0, 40),
                Ui.Node("List",
                    Ui.Scroller("Scroller", lines),
                    Ui.Text("rooms_empty", Theme.Body with { Color = Theme.Muted }).Sized(0, 40).Pinned(Anchor.Center)
                        .Untouchable().Grab(out Label emptyNote)).Sized(0, 420),
                Ui.Row("Selected", Theme.Gap,
                    Ui.Icon("swords", 56).Colored(Theme.Amber).Grab(out Image icon),
                    Ui.Label("Count", Theme.Readout).Aligned(Anchor.Left).Flex().Grab(out rooms._playerCount),
                    Ui.PrimaryButton("Enter", "rooms_enter", "play").Grab(out rooms._enterButton)).Sized(0, Theme.ControlHeight),
                Ui.Button("Create", "rooms_create", "plus").Sized(0, Theme.ControlHeight).Grab(out creation._openCreatePanelButton))
            .Padded(48).On(Theme.Panel).Sized(Width, 0).Pinned(Anchor.Top);
        // These fields take the whole object and not its Image or Label, so the components are
        // caught in locals first and their objects passed on once the tree exists.
        rooms._matchIcon = icon.Object;
        creation._emptyNote = emptyNote.Object;

        creation._panelRoomCreation = Ui.Column("CreatePanel", Theme.Gap,
                Ui.Text("rooms_new_title", Theme.Title),
                Ui.Text("rooms_new_text", Theme.Caption).Sized(0, 40),
                Ui.Field("Name", "rooms_name_hint", "edit").Grab(out creation._roomNameInput)
                    .Styled<InputField>(field => field.CharacterLimit = 24),
                Ui.Row("Buttons", Theme.Gap,
                    Ui.Button("Cancel", "lobby_back", "back").With(new ButtonShortcut { _key = Key.Escape })
                        .OnClick(creation, _ => UI_RoomCreation.HideRoomUI()),
                    Ui.PrimaryButton("Create", "rooms_create", "plus").Grab(out creation._createRoomButton)).Sized(0, Theme.ControlHeight))
            .Padded(48).On(Theme.Panel).Sized(Width, 0).Pinned(Anchor.Top).Hidden();
        // Submitting the name field calls the same component that holds the create button, so a
        // room can be made without leaving the keyboard.
        creation._roomNameInput.Submitted.Bind(creation, created => created.OnCreateRoomButtonClicked());

        // Escape is also the shortcut of the create panel's Cancel button, which lies within this
        // screen. This one is marked as the fallback so that the two are told apart.
        return Ui.Node("RoomListScreen",
            Ui.Button("Back", "lobby_back", "back").Sized(240, Theme.ControlHeight)
                .With(new ButtonShortcut { _key = Key.Escape, _isFallback = true })
                .Pinned(Anchor.TopLeft, Theme.Margin, Theme.Margin).Grab(out creation._exitRoomListButton),
            Ui.Node("Panels", creation._panelRoomList, creation._panelRoomCreation).Sized(Width, 860).Pinned(Anchor.Center, 0, -20))
            .With(creation);
    }

    /// <summary>
    /// Returns the component and not its node, because _lineTemplate holds a UIPanelRoom. The node
    /// is reached through the component, which is attached to it at the end of the chain.
    /// </summary>
    static UIPanelRoom Line()
    {
        var line = new UIPanelRoom();
        Ui.CardButton("Line",
                Ui.Row("Text", Theme.Gap,
                    Ui.PlainLabel("Name", Theme.Strong).Aligned(Anchor.Left).Flex().Grab(out line._roomNameText),
                    Ui.Label("Mode", Theme.Caption with { Color = Theme.Amber, Capitals = true }).Sized(300, 40).Grab(out line._roomPlayerCountText))
                    .Inset(new(24, 6)))
            .Sized(0, 72).Grab(out line._joinButton).With(line);
        return line;
    }

    static SceneObject ReadyRoom()
    {
        // The entry template is built first, as its size of 480 by 48 must match the cells of the
        // members' grid below.
        var room = new Room { _entryTemplate = Entry() };
        // The countdown is created hidden but still handed to the room, which therefore has its
        // label from the start.
        var panel = Ui.Column("ReadyRoom", Theme.Gap,
                Ui.Text("rooms_ready_title", Theme.Title),
                Ui.PlainLabel("RoomName", Theme.Heading).Sized(0, 44).Grab(out Label roomName),
                Ui.Text("rooms_ready_text", Theme.Caption).Sized(0, 40),
                Ui.Grid("Members", new(480, 48), 6).Grab(out room._playerList).Sized(0, 436),
                Ui.Label("Countdown", Theme.Heading with { Color = Theme.Amber }).Sized(0, 50).Grab(out room._startMatchCountdownText).Hidden(),
                Ui.Row("Buttons", Theme.Gap,
                    Ui.Button("Leave", "rooms_leave", "back").Grab(out room._leaveButton),
                    Ui.PrimaryButton("Ready", "rooms_ready", "check").Grab(out room._readyButton)).Sized(0, Theme.ControlHeight))
            .Padded(48).On(Theme.Panel).Sized(Width, 0).Pinned(Anchor.Center, 0, -20);
        room._roomNameText = roomName;
        return Ui.Node("ReadyRoomScreen", panel).With(room);
    }

    static UI_PlayerRoomEntryItem Entry()
    {
        var entry = new UI_PlayerRoomEntryItem();
        // The swatch is inset by 4 within a square of 32, which leaves a rim of the frame on each
        // side. The ready mark starts hidden, so a new entry shows a player who is not ready.
        Ui.Row("Member", 16,
                // The pale frame keeps the darkest player colours visible on the dark card.
                Ui.Node("Color", Ui.Shape("Swatch", Theme.Plate with { Glow = default }).Inset(4).Grab(out Image swatch))
                    .On(Theme.Frame).Untouchable().Sized(32),
                Ui.PlainLabel("Nickname", Theme.Strong).Aligned(Anchor.Left).Flex().Grab(out entry.nicknameText),
                Ui.Icon("check", 32).Colored(Theme.Teal).Named("Ready").Hidden().Grab(out Image ready))
            .Padded(new(20, 8)).On(Theme.Card).Sized(480, 48).With(entry);
        (entry.colorImages, entry.readyVisual) = ([swatch], ready.Object);
        return entry;
    }
}
