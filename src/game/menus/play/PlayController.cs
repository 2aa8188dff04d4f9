/*
 * Turns the player's choices on the play screen into text keys, a list of match types and a scene
 * index. Choosing a mode raises its texts and hands its match types to the view; choosing a match
 * type may update the texts, the button and the index. LoadGameScene then loads whatever index was
 * set last.
 */
namespace Zorvane.Game;

/// <summary>The play screen: a game mode, one of its match types, and the build index that the find-match control loads.</summary>
public sealed class PlayController : BaseController
{
    public const int OnlineSceneIndex = 2;
    public const int TutorialSceneIndex = 3;

    /// <summary>
    /// Starts at the online scene, so loading before any match type is chosen opens that one.
    /// </summary>
    int _sceneIndex = OnlineSceneIndex;

    public event Action<(CommanderData commander, SpaceshipSkinData skin)>? onLoadSelectedCommander;

    public event Action<(string titleKey, string descriptionKey, GameMode mode)>? onGameModeSelected;

    public event Action<(string titleKey, string descriptionKey)>? onMatchTypeSelected;

    public event Action<string>? OnMatchButtonUpdate;

    PlayView _view => (PlayView)__view;

    public int SceneIndex => _sceneIndex;

    public override void Show()
    {
        base.Show();
        // The commander and skin arrive through a callback and are passed on by
        // onLoadSelectedCommander, so listeners must subscribe before that callback runs.
        CommanderUtils.GetCommanderSkin(ZVApplication.SelectedCommander, ZVApplication.SelectedShipSkin, (commander, skin) =>
            Populate((commander, skin)));
    }

    /// <summary>Ranked raises nothing: the screen keeps the list and texts of the mode before it.</summary>
    public void OnGameModeSelected(GameMode mode)
    {
        switch (mode)
        {
            case GameMode.Multiplayer:
                // The mode is announced before its list reaches the view, so a match type selected
                // while the list is being filled is reported after its mode.
                onGameModeSelected?.Invoke(("gamemode_multiplayer", "gamemode_multiplayer_description", mode));
                _view.PopulateMatchTypes(
                [
                    (MatchType.m_BattleArena, "matchtype_multiplayer_battlearena"),
                    (MatchType.m_TeamBattleArena, "matchtype_multiplayer_teambattlearena"),
                    (MatchType.m_DeathMatch, "matchtype_multiplayer_deathmatch"),
                    (MatchType.m_TeamDeathMatch, "matchtype_multiplayer_teamdeathmatch"),
                ]);
                break;
            case GameMode.Campaign:
                onGameModeSelected?.Invoke(("gamemode_story", "gamemode_story_description", mode));
                _view.PopulateMatchTypes([(MatchType.s_Story, "matchtype_story_campaign")]);
                break;
            case GameMode.Training:
                onGameModeSelected?.Invoke(("gamemode_training", "gamemode_training_description", mode));
                _view.PopulateMatchTypes(
                [
                    (MatchType.t_TutorialMap, "matchtype_training_tutorialmap"),
                    (MatchType.t_AgainstAI, "matchtype_training_againstai"),
                ]);
                Log.Info("training");
                break;
        }
    }

    /// <summary>Only the tutorial map, the battle arena and none change the texts and the index; others keep those before.</summary>
    public void OnMatchTypeSelected(MatchType type)
    {
        // After the tutorial map, choosing the team battle arena leaves the index at 3.
        // PlayRouteComponent shows the find-match panel only for the battle arena and the tutorial
        // map, the two types that set their own index here, so a new type routed to that panel
        // needs a case of its own.
        switch (type)
        {
            case MatchType.t_TutorialMap:
                onMatchTypeSelected?.Invoke(("matchtype_training_tutorialmap", "matchtype_training_tutorialmap_description"));
                UpdateMatchButton("play_practice");
                _sceneIndex = TutorialSceneIndex;
                break;
            case MatchType.m_BattleArena:
                onMatchTypeSelected?.Invoke(
                    ("matchtype_multiplayer_battlearena", "matchtype_multiplayer_battlearena_description"));
                UpdateMatchButton("play_find_match");
                _sceneIndex = OnlineSceneIndex;
                break;
            // No match-type texts are raised here; only the button key and the index go back to
            // the online match.
            case MatchType.None:
                UpdateMatchButton("play_find_match");
                _sceneIndex = OnlineSceneIndex;
                break;
        }
    }

    public void UpdateMatchButton(string key) => OnMatchButtonUpdate?.Invoke(key);

    /// <summary>
    /// The campaign and the match against AI do not pass through here: PlayRouteComponent loads
    /// their scenes by name.
    /// </summary>
    public void LoadGameScene() => Scenes.Load(_sceneIndex);

    public void Populate((CommanderData commander, SpaceshipSkinData skin) selected) => onLoadSelectedCommander?.Invoke(selected);
}
