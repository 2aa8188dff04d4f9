/*
 * Builds one entry per commander from a template and passes the highlighted and confirmed ids on
 * to them. The list has to be populated first, because an id reaches only the entries that exist
 * when it arrives.
 */
namespace Zorvane.Game;

/// <summary>The list of commanders and the panel of the highlighted one.</summary>
public sealed class CommandersComponent : Component
{
    [Authored] internal HighlightedCommanderComponent _highlightedCommanderComponent = null!;
    [Authored] internal CommanderElement _template = null!;
    [Authored] internal SceneObject _content = null!;

    readonly List<CommanderElement> _elements = [];

    public void PopulateCommandersList((Sprite? portrait, Sprite? border, string id)[] commanders)
    {
        foreach (var element in _elements) element.Object.Destroy();
        _elements.Clear();
        foreach (var entry in commanders)
        {
            var element = _template.Instantiate(_content);
            element.Populate(entry);
            _elements.Add(element);
        }
    }

    public void PopulateHighlightedCommander((string previous, string id, CommanderData data, Sprite? border) highlight)
    {
        _highlightedCommanderComponent.Populate(highlight);
        // The entry highlighted before gets the new id too; it no longer matches, which moves it
        // back to 0.
        foreach (var element in _elements) element.Select(highlight.id);
    }

    public void SelectCommander(string id)
    {
        foreach (var element in _elements) element.ConfirmSelection(id);
    }
}
