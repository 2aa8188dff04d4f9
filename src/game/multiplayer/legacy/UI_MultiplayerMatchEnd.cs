/*
 * Shows how a room match is going and how it ended. Other code talks to it through static methods,
 * which pass the call to the latest panel created. Players and the owner's name must be registered
 * before hits, kills or the end are reported, because the totals are looked up by name. Hits and
 * kills update the totals in _playersStatus, and UpdateCanvasMatchEnd reads them once to name the
 * winner and open the details.
 */
namespace Zorvane.Game;

/// <summary>The occasions for which the end panel has phrases.</summary>
public enum MultiplayerPhraseType { shoot_high, shoot_medium, shoot_low, kill, loose, victory }

/// <summary>The end panel of a match from the room-list lobby: it comments on hits and kills, and totals them.</summary>
public sealed partial class UI_MultiplayerMatchEnd : RelayListener
{
    static readonly PerApplication<UI_MultiplayerMatchEnd?> Latest = new();

    [Authored] internal Label _status = null!;
    [Authored] internal Button[] _leaveButtons = [];
    [Authored] internal Label _result = null!;
    [Authored] internal Label[] _playersStatusText = [];
    [Authored] internal SceneObject _detailPanel = null!;
    [Authored] internal SceneObject _basicPanel = null!;
    [Authored] internal Label _playerKill = null!;
    [Authored] internal Label _playerDamage = null!;
    [Authored] internal Label _matchKill = null!;
    [Authored] internal Label _matchDamage = null!;

    /// <summary>
    /// Keyed by the name given to AddPlayerToCanvas, and kept in that order, which settles ties and
    /// the choice among survivors.
    /// </summary>
    readonly OrderedDictionary<string, MatchPlayerData> _playersStatus = [];
    Dictionary<MultiplayerPhraseType, string[]> _phrases = [];
    string _owner = "";
    bool _endCanvasPopulated;

    /// <summary>
    /// Null until a panel has been created; the static methods that go through it then do nothing,
    /// and GetRandomPhrase returns an empty text.
    /// </summary>
    public static UI_MultiplayerMatchEnd? Instance => Latest.Value;

    public static void AddPlayerToCanvas(string name)
    {
        if (Instance is not { } panel) return;

        // The count is read before the new entry is added, so the first player gets label 0 and
        // the third label 2. There must be a label for each name.
        var line = panel._playersStatusText[panel._playersStatus.Count];
        panel._playersStatus[name] = new MatchPlayerData(line);
        line.Text = Localization.Format("match_end_alive", name);

        // The panel holds a line for every member that a room can take; those of nobody stay hidden.
        line.Object.SetActive(true);
    }

    public static void SetPlayerOwner(string name) => Instance?._owner = name;

    public static string GetRandomPhrase(MultiplayerPhraseType type) => Instance?._phrases[type].Random() ?? "";

    public static void PlayerHitted(string target, string shooter, int damage) => Instance?.RecordHit(target, shooter, damage);

    public static void PlayerKilled(string target, string shooter, int damage) => Instance?.RecordKill(target, shooter, damage);

    public static void MatchEnd() => Instance?.UpdateCanvasMatchEnd();

    public static void OnLeaveButtonClick()
    {
        // The flag is cleared while the player is still in the room, before LeaveRoom; the lobby
        // is loaded last.
        Relay.LocalPlayer.SetProperties(new() { ["ready"] = false });
        Relay.LeaveRoom(mayReturn: true);
        Scenes.Load(Level.Lobby.GetName());
    }

    public void ShowDetail() => SwitchPanels(detail: true);

    public void HideDetail() => SwitchPanels(detail: false);

    public void UpdatePlayerData()
    {
        // Needs SetPlayerOwner to have named a listed player, as the indexer throws for an unknown
        // name.
        _playerDamage.Text = Localization.Format("match_end_own_damage", _playersStatus[_owner].totalDamageCaused);
        _playerKill.Text = Localization.Format("match_end_own_kills", _playersStatus[_owner].killCount);
    }

    public void UpdateTopDamage() => _matchDamage.Text = Top("match_end_top_damage", player => player.totalDamageCaused);

    public void UpdateTopKill() => _matchKill.Text = Top("match_end_top_kills", player => player.killCount);

    public void UpdateCanvasMatchEnd()
    {
        // A repeated call must not draw another random victory phrase or reopen the details after
        // the player has closed them.
        if (_endCanvasPopulated) return;

        _endCanvasPopulated = true;
        // An owner still alive is named the winner. Otherwise the first listed survivor is: with
        // the owner and B dead and C alive, C wins. With nobody left FirstOrDefault gives an empty
        // pair whose Key is null, which leads to the all-dead text.
        var winner = _playersStatus[_owner].IsDead ? _playersStatus.FirstOrDefault(player => !player.Value.IsDead).Key : _owner;
        _result.Text = winner is null ? Localization.Format("match_end_all_dead") : Phrased(MultiplayerPhraseType.victory, winner);

        // A match without a single hit still ends with its totals.
        UpdatePlayerData();
        UpdateTopDamage();
        UpdateTopKill();
        ShowDetail();
    }

    protected override void OnCreated() => Latest.Value = this;

    protected override void OnFirstFrame()
    {
        // Fills the table that GetRandomPhrase indexes, so it has to run before any event that
        // needs a phrase.
        LoadResourceTextfile();
        foreach (var button in _leaveButtons) button.Clicked.AddListener(OnLeaveButtonClick);
    }

    protected override void OnPlayerLeftRoom(NetworkPlayer player)
    {
        if (!_playersStatus.TryGetValue(player.Nickname, out var data)) return;

        // Counting a player who left as dead keeps them from being picked as winner. Their entry
        // stays, so their damage and kills can still lead the match figures.
        data.IsDead = true;
        _status.Text = data.statusText.Text = Localization.Format("match_end_left", player.Nickname);
    }

    /// <summary>
    /// Sets both panels from one flag, so exactly one of them is active after a switch.
    /// </summary>
    void SwitchPanels(bool detail)
    {
        _basicPanel.SetActive(!detail);
        _detailPanel.SetActive(detail);
    }
}
