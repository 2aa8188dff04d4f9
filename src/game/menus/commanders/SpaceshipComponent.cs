/*
 * Builds one entry per skin of the highlighted commander and passes highlighted and confirmed ids
 * to them. The list is rebuilt whenever a commander is highlighted, so entries do not outlive that
 * highlight.
 */
namespace Zorvane.Game;

/// <summary>The list of a commander's ship skins and the panel of the highlighted skin.</summary>
public sealed class SpaceshipComponent : Component
{
    [Authored] internal HighlightedSpaceshipComponent _highlightedSpaceshipComponent = null!;
    [Authored] internal SpaceshipElement _template = null!;
    [Authored] internal SceneObject _content = null!;

    readonly List<SpaceshipElement> _elements = [];

    public void PopulateSpaceshipsList((Sprite? thumbnail, string id)[] skins)
    {
        foreach (var element in _elements) element.Object.Destroy();
        _elements.Clear();
        foreach (var entry in skins)
        {
            var element = _template.Instantiate(_content);
            element.Populate(entry);
            // Highlighting a commander rebuilds the list without a confirmation following, so each
            // new entry takes its mark from the stored skin.
            element.ConfirmSelection(ZVApplication.SelectedShipSkin);
            _elements.Add(element);
        }
    }

    public void PopulateHighlightedSpaceship((string previous, string id, SpaceshipSkinData data) highlight)
    {
        _highlightedSpaceshipComponent.Populate(highlight);
        foreach (var element in _elements) element.Select(highlight.id);
    }

    public void SelectShipSkin(string id)
    {
        foreach (var element in _elements) element.ConfirmSelection(id);
    }
}
