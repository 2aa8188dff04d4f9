/*
 * Rebuilds its entries on each Populate, destroying those it made before and creating one per
 * status in array order, so an empty array leaves none.
 */
namespace Zorvane.Game;

/// <summary>The status bars of a commander, one entry per status.</summary>
public sealed class StatusComponent : Component
{
    [Authored] internal StatusElement _template = null!;
    [Authored] internal SceneObject _content = null!;

    readonly List<StatusElement> _elements = [];

    public void Populate(Status[] statuses)
    {
        foreach (var element in _elements) element.Object.Destroy();
        _elements.Clear();
        foreach (var status in statuses)
        {
            var element = _template.Instantiate(_content);
            element.Populate(status);
            _elements.Add(element);
        }
    }
}
