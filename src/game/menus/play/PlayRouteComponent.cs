namespace Zorvane.Game;

/// <summary>
/// Shows the one launch panel that fits the chosen mode and match type, so that no control starts a mode other than the
/// one on the screen. The play controller's own control serves only the online arena and the tutorial map.
/// </summary>
public sealed class PlayRouteComponent : Component
{
    public const string CampaignScene = "1 - Lobby";
    public const string TrainingScene = "Training";

    [Authored] internal PlayToggleComponent[] _modeToggles = [];
    [Authored] internal PlayToggleComponent[] _sections = [];
    [Authored] internal SceneObject _findMatchPanel = null!;
    [Authored] internal SceneObject _campaignPanel = null!;
    [Authored] internal SceneObject _againstAIPanel = null!;
    [Authored] internal SceneObject _unavailablePanel = null!;
    [Authored] internal TextLocalize _unavailableName = null!;

    GameMode _mode;
    MatchType _type = MatchType.m_BattleArena;

    public void EnterCampaign() => Scenes.Load(CampaignScene);

    public void StartTraining() => Scenes.Load(TrainingScene);

    protected override void OnCreated()
    {
        // Added before the play view's own handlers, so a mode is known before its first match type reports. Ranked lists
        // no types of its own, so it is routed at once.
        foreach (var toggle in _modeToggles) toggle.onSelected += () => OnMode(toggle.Mode);
        foreach (var section in _sections) section.onSelectedMatch += type => Route(_mode, type);
    }

    void OnMode(GameMode mode)
    {
        _mode = mode;
        if (mode == GameMode.Ranked) Route(mode, _type);
    }

    void Route(GameMode mode, MatchType type)
    {
        (_mode, _type) = (mode, type);
        var panel = (mode, type) switch
        {
            (GameMode.Ranked, _) => _unavailablePanel,
            (GameMode.Multiplayer, MatchType.m_BattleArena) => _findMatchPanel,
            (GameMode.Training, MatchType.t_TutorialMap) => _findMatchPanel,
            (GameMode.Training, MatchType.t_AgainstAI) => _againstAIPanel,
            (GameMode.Campaign, MatchType.s_Story) => _campaignPanel,
            _ => _unavailablePanel,
        };

        foreach (var shown in (SceneObject[])[_findMatchPanel, _campaignPanel, _againstAIPanel, _unavailablePanel])
            shown.SetActive(shown == panel);
        if (panel == _unavailablePanel) _unavailableName.UpdateText(mode == GameMode.Ranked ? "gamemode_ranked" : type.TextKey());
    }
}
