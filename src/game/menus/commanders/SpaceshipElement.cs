/*
 * Represents one skin by its id: a click sends the id up to the view, and the ids that come back
 * decide its shift and its particle.
 */
namespace Zorvane.Game;

/// <summary>A ship skin in the list: a thumbnail that highlights the skin when clicked.</summary>
public sealed class SpaceshipElement : Component
{
    /// <summary>
    /// The sign is opposite to that of the commander entries, so the two lists shift in opposite
    /// directions.
    /// </summary>
    const float HighlightShift = -25;

    [Authored] internal Image _portrait = null!;
    [Authored] internal SceneObject _selectedParticle = null!;

    string _id = "";
    CommandersView? _view;

    public string GetId() => _id;

    public void Populate((Sprite? thumbnail, string id) entry)
    {
        _id = entry.id;
        _portrait.Sprite = entry.thumbnail;
    }

    public void Select(string highlightedId) => ListShift.Apply(Object, highlightedId == _id ? HighlightShift : 0);

    public void ConfirmSelection(string selectedId) => _selectedParticle.SetActive(selectedId == _id);

    protected override void OnFirstFrame()
    {
        _view = Object.GetInParents<CommandersView>();
        // The id is read at the click, not when the listener is added.
        Require<Button>().Clicked.AddListener(() => _view?.HighlightSpaceship(_id));
    }
}
