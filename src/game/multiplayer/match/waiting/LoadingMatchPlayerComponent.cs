/*
 * Fills one slot in two stages. Set records the ids, shows the name tag and starts Load, which
 * takes commander and skin from the synchronous lookup or requests them, then waits frame by frame
 * until both are there. Only then do the pictures replace the loading indicator. Reset empties the
 * slot again.
 */
namespace Zorvane.Game;

/// <summary>One slot of the waiting screen: empty, or a player's name with commander and ship once those have loaded.</summary>
public sealed class LoadingMatchPlayerComponent : Component
{
    [Authored] internal SceneObject _playerInfo = null!;
    [Authored] internal SceneObject _loadingIndicator = null!;
    [Authored] internal Image _portrait = null!;
    [Authored] internal Image _ship = null!;
    [Authored] internal Label _nickname = null!;

    /// <summary>
    /// These ids say whom the slot belongs to now. Reset makes them null, so an answer that arrives
    /// later matches nothing and is dropped.
    /// </summary>
    string? _commanderId;
    string? _skinId;
    CommanderData? _commanderData;
    SpaceshipSkinData? _skinData;

    public void Set(string commanderId, string skinId, string nickname)
    {
        (_commanderId, _skinId) = (commanderId, skinId);
        SetPlayerTag(nickname);
        StartRoutine(Load(commanderId, skinId));
    }

    public void Reset()
    {
        (_commanderId, _skinId, _nickname.Text) = (null, null, "");
        SetPortrait(null);
        SetShip(null);
        ShowPlayer(false);
    }

    public void SetPlayerTag(string nickname) => _nickname.Text = $"#{nickname}";

    public void SetPortrait(Sprite? sprite) => _portrait.Sprite = sprite;

    public void SetShip(Sprite? sprite) => _ship.Sprite = sprite;

    IEnumerator<Wait> Load(string commanderId, string skinId)
    {
        // The lookup writes straight into the field that the loop below watches, so a hit on both
        // needs no waiting.
        if (!CommanderUtils.GetCommander(commanderId, out _commanderData))
            CommanderUtils.GetCommanderAsync(commanderId, OnGetCommanderData);
        if (!CommanderUtils.GetSkin(skinId, out _skinData)) CommanderUtils.GetSkinAsync(skinId, OnGetSpaceshipSkinData);

        while (_commanderData is null || _skinData is null) yield return Wait.Frame;
        OnGetCommanderSkin(_commanderData, _skinData);
    }

    // A late answer for the slot's previous player must not displace the data of the present one.
    void OnGetCommanderData(CommanderData commander)
    {
        if (commander.CommanderID == _commanderId) _commanderData = commander;
    }

    void OnGetSpaceshipSkinData(SpaceshipSkinData skin)
    {
        if (skin.skinId == _skinId) _skinData = skin;
    }

    void OnGetCommanderSkin(CommanderData commander, SpaceshipSkinData skin)
    {
        // The slot may have changed hands during the wait: if Load began for skin "a" and Set has
        // since recorded "b", the pictures for "a" are not shown.
        if (commander.CommanderID != _commanderId || skin.skinId != _skinId) return;

        SetPortrait(commander.Portrait);
        SetShip(skin.FullBody);
        ShowPlayer(true);
    }

    void ShowPlayer(bool isShown)
    {
        _loadingIndicator.SetActive(!isShown);
        _ship.Object.SetActive(isShown);
        _playerInfo.SetActive(isShown);
    }
}
