/*
 * Waits for two solvers, then tracks a highlighted and a selected pair of commander and skin ids,
 * and reports changes through events. A highlight runs from the commander to its ship list and on
 * to one ship, so both highlighted ids belong together when it ends. ConfirmSelection copies the
 * highlighted pair over the selected one and stores it in ZVApplication. Populate restores the
 * stored pair through those same steps, so subscribers have to be attached before it runs.
 */
namespace Zorvane.Game;

/// <summary>
/// The commanders screen: which commander and skin are highlighted, which are confirmed, and the storing of a confirmation.
/// A stored commander or skin that the content no longer has falls back to the defaults.
/// </summary>
public sealed class CommandersController : BaseController
{
    CommanderContainer _commanderContainer = null!;
    OrderedDictionary<string, CommanderData> _commanderDatas = [];
    CommanderMasteryBordersData? _masteryBorders;
    string _highlightedCommanderId = "";
    string _selectedCommanderId = "";
    string _highlightedShipSkinId = "";
    string _selectedShipSkinId = "";

    public event Action<(Sprite? portrait, Sprite? border, string id)[]>? OnCommandersPopulate;
    public event Action<(Sprite? thumbnail, string id)[]>? OnShipPopulate;
    public event Action<(string previous, string id, CommanderData data, Sprite? border)>? OnCommanderHighlighted;
    public event Action<(string previous, string id, SpaceshipSkinData data)>? OnShipHighlighted;
    public event Action<bool>? OnSelectedButtonStatus;
    public event Action<(string commanderId, string skinId)>? OnConfirmSelection;
    public event Action<Sprite?>? onCommanderSelected;

    public override void Awake() => _commanderContainer = ZVApplication.containers.Get<CommanderContainer>();

    public override void Start() => StartRoutine(CallSolvers());

    public IEnumerator<Wait> CallSolvers()
    {
        var commanders = ZVApplication.solvers.Get<CommanderSolver>();
        var borders = ZVApplication.solvers.Get<CommanderMasteryBordersSolver>();
        yield return Wait.For(commanders.Run());
        yield return Wait.For(borders.Run());
        Populate();
    }

    public void Populate()
    {
        _commanderDatas = [];
        // A repeated CommanderID replaces the earlier data but keeps its place in the order, which
        // the list and the fallback to the first commander both follow.
        foreach (var item in _commanderContainer.GetAll<CommanderItem>()) _commanderDatas[item.Data.CommanderID] = item.Data;
        _masteryBorders = _commanderContainer.GetAll<CommanderMasteryBordersItem>().FirstOrDefault()?.MasteryBordersData;
        PopulateCommandersList();
    }

    public void PopulateCommandersList()
    {
        OnCommandersPopulate?.Invoke([.. _commanderDatas.Values.Select(data => (data.Portrait, (Sprite?)null, data.CommanderID))]);
        if (_commanderDatas.Count == 0) return;

        (_selectedCommanderId, _selectedShipSkinId) = KnownSelection(ZVApplication.SelectedCommander, ZVApplication.SelectedShipSkin);
        // The selected ids are already set here, because PopulateShipsList compares with them to
        // highlight the stored skin. ConfirmSelection then takes the highlighted pair, writes back
        // any fallback and marks the entries.
        HighlightCommander(_selectedCommanderId);
        ConfirmSelection();
    }

    public void HighlightCommander(string id)
    {
        var data = _commanderDatas[id];
        var previous = _highlightedCommanderId;
        _highlightedCommanderId = id;

        Sprite? border = null;
        // Absent border data yields null, which also differs from true, so it is logged like a
        // failed lookup; the highlight is still announced.
        if (_masteryBorders?.GetBorder(out border, 0) != true) Log.Error($"Commander mastery border for level {0} not found");

        OnCommanderHighlighted?.Invoke((previous, id, data, border));
        OnSelectedButtonStatus?.Invoke(id != _selectedCommanderId);
        // This ends in HighlightShip, which raises the button status again with the skin taken
        // into account, so that later value is the one that stands.
        PopulateShipsList(id);
    }

    public void PopulateShipsList(string commanderId)
    {
        var skins = _commanderDatas[commanderId].Ship.Skins;
        OnShipPopulate?.Invoke([.. skins.Select(skin => (skin.Thumbnail, skin.skinId))]);
        // The confirmed commander returns to its confirmed skin, while another starts on its
        // first, so each commander needs at least one skin.
        HighlightShip(commanderId == _selectedCommanderId ? _selectedShipSkinId : skins[0].skinId);
    }

    public void HighlightShip(string skinId)
    {
        // The skin is looked up under the highlighted commander, which must therefore be set
        // first. An id that commander lacks makes First throw before the highlighted skin changes.
        var skin = _commanderDatas[_highlightedCommanderId].Ship.Skins.First(candidate => candidate.skinId == skinId);
        var previous = _highlightedShipSkinId;
        _highlightedShipSkinId = skinId;

        OnShipHighlighted?.Invoke((previous, skinId, skin));
        // With commander A and skin 1 confirmed, skin 2 of A enables the button and skin 1
        // disables it; the commander is compared too, since another may have a skin of the same
        // id.
        OnSelectedButtonStatus?.Invoke(skinId != _selectedShipSkinId || _highlightedCommanderId != _selectedCommanderId);
    }

    public void ConfirmSelection()
    {
        (_selectedCommanderId, _selectedShipSkinId) = (_highlightedCommanderId, _highlightedShipSkinId);
        ZVApplication.SelectedCommander = _selectedCommanderId;
        ZVApplication.SelectedShipSkin = _selectedShipSkinId;
        Log.Info("Commander=" + ZVApplication.SelectedCommander + " Skin=" + ZVApplication.SelectedShipSkin);

        OnConfirmSelection?.Invoke((_selectedCommanderId, _selectedShipSkinId));
        onCommanderSelected?.Invoke(_commanderDatas[_selectedCommanderId].Portrait);
        OnSelectedButtonStatus?.Invoke(false);
    }

    /// <summary>An unknown commander gives the default one, or the first; an unknown skin gives the commander's first.</summary>
    (string commander, string skin) KnownSelection(string commander, string skin)
    {
        if (!_commanderDatas.ContainsKey(commander))
        {
            Log.Warning($"The stored commander {commander} is unknown: the default is selected.");
            (commander, skin) = (_commanderDatas.ContainsKey(ZVApplication.DefaultCommander)
                ? ZVApplication.DefaultCommander
                : _commanderDatas.Keys.First(), ZVApplication.DefaultShipSkin);
        }

        // The default skin passes this check as well, so a fallback commander without it ends on
        // its own first skin.
        var skins = _commanderDatas[commander].Ship.Skins;
        if (skins.Any(known => known.skinId == skin)) return (commander, skin);

        Log.Warning($"The stored skin {skin} is not one of {commander}'s: its first is selected.");
        return (commander, skins[0].skinId);
    }
}
