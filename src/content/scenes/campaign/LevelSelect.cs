/*
 * Builds the screen where a campaign level or the salvage run is picked and launched. Build makes
 * one UI_LevelsView, fills its lists from Mission.All, and then creates the controls, which hand
 * themselves to the view's fields through Grab. Planets and detail panels come from two separate
 * lists kept in the same order. Stars and loot are read while the screen is being built, so the
 * tiles show the state of that moment.
 */
using Tavrik.AudioManager;

namespace Zorvane.Content;

/// <summary>The lobby's carousel of levels, with their stars and the choice of difficulty.</summary>
static class LevelSelect
{
    /// <summary>
    /// Both the width of a difficulty button and, with a gap of 16, the step from one button to the
    /// next, so a change here shifts the whole row.
    /// </summary>
    const float ChoiceWidth = 230;

    public static SceneObject Build()
    {
        var carousel = Carousel.Menu("Carousel").Pinned(Anchor.Center, 0, 170);
        // Both lists run over Mission.All and then add "resources", which gives six entries each
        // with the salvage run at index 5. An entry added to only one of them would put planets
        // and details out of step.
        var view = new UI_LevelsView
        {
            _planetButtonTemplate = Carousel.PlanetButton,
            _levelPanel = new UI_ScreenTweener(),
            _menu = carousel.Require<UI_CarouselMenu>(),
            _levelButtonContainer = carousel.Transform,
            _planetButtonConfig =
            [
                .. Mission.All.Select(mission => Planet(mission.Key, mission.Planet)),
                Planet("resources", "oen_eno"),
            ],
            _levelDetails = [.. Mission.All.Select(mission => Details(mission.Key, Stars(mission))), Details("resources", Loot())],
        };

        // The detail panels are spread into the tree here, so _levelDetails has to be filled
        // beforehand. The out arguments set the view's buttons while the tree is built, before the
        // view is attached to it.
        view._view = Ui.Node("Levels",
        [
            Ui.Text("lobby_missions", Theme.Title).Sized(900, 76).Pinned(Anchor.Top, 0, Theme.Margin),
            Ui.Button("Back", "lobby_back", "back").Sized(240, Theme.ControlHeight).With(new ButtonShortcut { _key = Key.Escape })
                .Pinned(Anchor.TopLeft, Theme.Margin, Theme.Margin).Grab(out view._closeButton),
            carousel,
            Arrow("Previous", "chevron_left", -800).Grab(out view._previousButton),
            Arrow("Next", "chevron_right", 800).Grab(out view._nextButton),
            .. view._levelDetails,
            Difficulty(),
            Ui.PrimaryButton("Launch", "lobby_launch", "play").Sized(420, 96).Pinned(Anchor.BottomRight, Theme.Margin, Theme.Margin)
                .Sounding(AUDIO_CONSTANTS.SFX_UI_Button_mission).Grab(out view._enterButton),
        ]);

        // Beyond the edge of even the widest monitor.
        view._view.RectTransform.AnchoredPosition = new Vector2(-2 * Canvas.ReferenceSize.X, 0);
        return view._view.With(view, view._levelPanel);
    }

    /// <summary>
    /// The text follows from the key, as "level1" gives "level1_name", but the picture has a name
    /// of its own and must be passed in.
    /// </summary>
    static PlanetButtonConfig Planet(string key, string picture) => new(Localization.Localize($"{key}_name"), Art.Get($"planets/{picture}"));

    /// <summary>
    /// The offset x counts from the centre, negative to the left. The height of 170 repeats the
    /// carousel's in Build, so the two must move together.
    /// </summary>
    static SceneObject Arrow(string name, string icon, float x) =>
        Ui.IconButton(name, icon, 96).Pinned(Anchor.Center, x, 170).Sounding(AUDIO_CONSTANTS.SFX_UI_Button_Next);

    /// <summary>
    /// The panels share one position, so each starts hidden; otherwise the details of six levels
    /// would lie on top of one another.
    /// </summary>
    static SceneObject Details(string key, IEnumerable<SceneObject> tiles) => Ui.Column($"{key}_details", 22,
        Ui.Text($"{key}_brief", Theme.Body).Sized(0, 76),
        Ui.Row("Tiles", 16, [.. tiles])).Padded(new(36, 22)).On(Theme.Panel).Sized(1480, 0).Pinned(Anchor.Center, 0, -245).Hidden();

    /// <summary>
    /// The index is the star's place in Mission.Stars(): 0 for finishing, then the challenges in
    /// their order. PlayerScoreSystem is asked by that number, so reordering the challenges changes
    /// which result a tile shows.
    /// </summary>
    static IEnumerable<SceneObject> Stars(Mission mission) => mission.Stars().Select((star, index) => Tile(
        PlayerScoreSystem.IsWon(mission.Level.GetName(), index)
            ? Ui.Icon("star", 52).Colored(Theme.Amber).Named("Won")
            : Ui.Icon("star_outline", 52).Colored(Theme.Disabled),
        star.GetDescription()));

    static IEnumerable<SceneObject> Loot() => Assets.LoadFolder<IngredientData>(IngredientData.Folder)
        .Select(ingredient => Tile(Ui.Picture("Icon", ingredient.Icon).Sized(60), $"{ingredient.Title}: {ingredient.Amount}"));

    static SceneObject Tile(SceneObject icon, string text) =>
        Ui.Row("Tile", 16, icon, Ui.Label("Text", Theme.Caption with { Color = Theme.Text }, text).Aligned(Anchor.Left).Flex())
            .Padded(new(20, 6)).On(Theme.Card).Sized(0, 84).Flex();

    static SceneObject Difficulty()
    {
        var selector = new LevelDifficultySelector();
        return Ui.Node("Difficulty",
            Ui.Text("difficulty_title", Theme.Caption with { Capitals = true }).Aligned(Anchor.Left)
                .Sized(ChoiceWidth, 32).Pinned(Anchor.BottomLeft, Theme.Margin, Theme.Margin + Theme.ControlHeight + 6),
            Choice("Chosen", Ui.Label("Text", Theme.Action), Theme.Teal, place: 0).Grab(out selector._btnLevelButton),
            Choice("Easy", Ui.Text("difficulty_easy", Theme.Action), Theme.Teal, place: 1.2f).Grab(out selector._btnEasyButton),
            Choice("Medium", Ui.Text("difficulty_medium", Theme.Action), Theme.Amber, place: 2.2f).Grab(out selector._btnMediumButton),
            Choice("Hard", Ui.Text("difficulty_hard", Theme.Action), Theme.Danger, place: 3.2f).Grab(out selector._btnHardButton))
            .With(selector);
    }

    /// <summary>
    /// Place counts button steps of 246 from the left margin and may be a fraction. At 1.2 a button
    /// starts 295.2 past the margin, which leaves 65.2 after the chosen one, while 2.2 and 3.2 keep
    /// the usual gap of 16. Each call makes its own Material, so the colours stay separate.
    /// </summary>
    static SceneObject Choice(string name, SceneObject caption, Color color, float place) =>
        Ui.Node(name, caption.Colored(Theme.Ink).Inset(new(16, 4)))
            .With(new Image { Shape = Theme.Plate, Material = new Material { Color = color } }).Grab(out Image plate)
            .Sized(ChoiceWidth, Theme.ControlHeight).Pinned(Anchor.BottomLeft, Theme.Margin + place * (ChoiceWidth + 16), Theme.Margin)
            .Clickable(new StateTint(plate, new(new(0.85f, 0.85f, 0.85f), Color.White, new(0.6f, 0.6f, 0.6f), Theme.Disabled)));
}
