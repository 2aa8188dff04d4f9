/*
 * Assembles the campaign lobby from panels that other builders make, and wires them to one shared
 * UI_Lobby. Each builder that receives the lobby may read or fill its fields, so the order of the
 * calls in Build matters: the rooms come before the play menu, and the ship before the workshop.
 * The buttons that open the account, the workshop and the rooms are created by those panels'
 * builders, but placed in the main panel. The ship stands in the world, outside the canvas, and is
 * moved by its own component.
 */
using Tavrik.AudioManager;

namespace Zorvane.Content;

/// <summary>The campaign's hub. Its main panel slides away for each of the other panels.</summary>
static class LobbyScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var lobby = new UI_Lobby { _lobbyPanel = new UI_ScreenTweener { startVisible = true } };
        var ship = Ship(out lobby._ship);
        var account = AccountPanels.Lobby(out var openAccount);

        // The ship makes room for the account forms, as it does for the workshop.
        openAccount.OnClick(lobby._ship, movement => movement.Hide(ShipMenuMovement.Direction.down));
        // Undoes the Hide that opening the account triggers; without it the ship would stay below
        // the view after the forms close.
        account.Require<UIAccount>().buttonClose.Clicked.Bind(lobby._ship, movement => movement.Show());
        // The workshop needs the trail manager that sits on the ship, so the ship must exist by
        // now.
        var workshop = Workshop.Build(lobby, ship.Require<TrailEquipmentManager>(), out var openWorkshop);
        // This call sets lobby._rooms, which PlayMenu.Build reads on the next line. Swapping the
        // two would leave the play menu without its rooms.
        var rooms = RoomList.Build(lobby, out var openRooms);
        var main = Main(lobby, PlayMenu.Build(lobby, openRooms), openAccount, openWorkshop);
        var panels = Ui.Node("Panels", [main, LevelSelect.Build(), account, workshop, .. rooms]);

        // The backdrop gets no music because the lobby's track is supplied by the CampaignSound
        // object further down.
        return
        [
            Backdrop.Scene(Mood.Teal, music: null),
            ship,
            Ui.Screen("Lobby", CanvasOrder.Screen, panels, Comics.Prologue(panels, out var intro)).With(lobby, intro),
            CampaignSound.Object(AUDIO_CONSTANTS.MUSIC_Sinfonic_MarchOfTheGiants_MarchUI),
            Overlays.LevelTransition(),
            .. LobbyServices.Build(),
            Overlays.Keyboard(),
            Overlays.Fade(),
        ];
    }

    // The play menu unfolds into the room above the account and the workshop, which stay where they are.
    static SceneObject Main(UI_Lobby lobby, SceneObject play, SceneObject openAccount, SceneObject openWorkshop)
    {
        var more = Ui.Row("More", Theme.Gap, Entry(openAccount), Entry(openWorkshop));
        return Ui.Node("Main",
            Ui.Button("MainMenu", "lobby_main_menu", "home").Sized(380, Theme.ControlHeight)
                .Pinned(Anchor.TopLeft, Theme.Margin, Theme.Margin)
                .OnClick(lobby, _ => SceneUtils.ChangeScene("Pre Game", useLoading: false)),
            Ui.Text("campaign_title", Theme.Hero with { Size = 88 }).Sized(1400, 120).Pinned(Anchor.Center, 0, 320),
            Ui.Text("campaign_tagline", Theme.Heading).Sized(1400, 50).Pinned(Anchor.Center, 0, 235),
            play.Pinned(Anchor.Center, 450, -50),
            more.Sized(PlayMenu.Width, Theme.ControlHeight).Pinned(Anchor.Center, 450, -400),
            StarTotal().Pinned(Anchor.TopRight, Theme.Margin, Theme.Margin)).With(lobby._lobbyPanel);
    }

    /// <summary>
    /// Half of what is left after one gap, so that two entries and the gap between them fill
    /// exactly the width of the play menu.
    /// </summary>
    static SceneObject Entry(SceneObject button) => button.Sized((PlayMenu.Width - Theme.Gap) / 2, Theme.ControlHeight);

    static SceneObject StarTotal()
    {
        // One flag per star, put in a list because it is counted twice below. Five missions with
        // three stars each give 15 flags, so seven wins read "7 / 15". The salvage run is no
        // Mission and adds nothing.
        var stars = Mission.All
            .SelectMany(mission => mission.Stars().Select((_, star) => PlayerScoreSystem.IsWon(mission.Level.GetName(), star)))
            .ToList();

        return Ui.Row("Stars", 14,
            Ui.Icon("star", 44).Colored(Theme.Amber),
            Ui.Label("Total", Theme.Readout, $"{stars.Count(won => won)} / {stars.Count}")).On(Theme.Well).Sized(240, Theme.ControlHeight);
    }

    // In the world and not on the canvas, because a trail is made of particles.
    static SceneObject Ship(out ShipMenuMovement movement)
    {
        // Place is where the ship rests, and away is the distance from the world's origin at which
        // it hides. Each hiding position replaces a single coordinate, so down becomes (-4.6, -40)
        // and the ship leaves in a straight line.
        var (place, away) = (new Vector2(-4.6f, -2.4f), 40f);
        var exhaust = new SceneObject("Exhaust") { At = new(-0.5f, -0.1f) };
        var gun = new SceneObject("Gun") { At = new(0, 0.19f) }
            .With(new SpriteRenderer { Sprite = Art.Get("ships/prophet_01_gun"), Width = 1.54f, SortingOrder = Order.Ship + 1 });
        // The sine repeats whenever t grows by 1: it peaks at 0.25 for t = 0.25, dips to -0.25 for
        // t = 0.75 and is back at 0 for t = 1, so the loop has no jump.
        var cruising = new AnimationState("Cruising", 4)
        {
            Loops = true,
            Pose = (look, t) => look.Transform.LocalPosition = new Vector2(0, 0.25f * float.SinPi(2 * t)),
        };
        var hull = new SceneObject("Hull") { Scaled = new(4.6f), Turned = 8, Children = [gun, exhaust] }
            .With(new SpriteRenderer { Sprite = Art.Get("ships/prophet_01"), Width = 1.54f }, new Animator { States = [cruising] });

        movement = new ShipMenuMovement
        {
            _hideLeftPosition = place with { X = -away },
            _hideRightPosition = place with { X = away },
            _hideUpPosition = place with { Y = away },
            _hideDownPosition = place with { Y = -away },
        };
        // The movement sits on the outer object while the bobbing pose writes the hull's local
        // position, so neither overwrites the other. The exhaust is a child of the hull, and the
        // trail's pivot bobs with it.
        return new SceneObject("Ship") { At = place, Children = [hull] }
            .With(movement, new TrailEquipmentManager { _particlePivot = exhaust.Transform });
    }
}
