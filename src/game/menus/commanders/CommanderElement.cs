namespace Zorvane.Game;

/// <summary>A commander in the list: a portrait that highlights the commander when clicked.</summary>
public sealed class CommanderElement : Component
{
    /// <summary>How far the highlighted entry stands out of the list.</summary>
    const float HighlightShift = 25;

    [Authored] internal Image _portrait = null!;
    [Authored] internal Image? _border;
    [Authored] internal SceneObject _selectedParticle = null!;

    string _id = "";
    CommandersView? _view;

    public string Id => _id;

    public void Populate((Sprite? portrait, Sprite? border, string id) entry)
    {
        _id = entry.id;
        _portrait.Sprite = entry.portrait;
        if (_border is not null) _border.Sprite = entry.border;
    }

    public void Select(string highlightedId) => ListShift.Apply(Object, highlightedId == _id ? HighlightShift : 0);

    public void ConfirmSelection(string selectedId) => _selectedParticle.SetActive(selectedId == _id);

    protected override void OnFirstFrame()
    {
        _view = Object.GetInParents<CommandersView>();
        Require<Button>().Clicked.AddListener(() => _view?.HighlightCommander(_id));
    }
}
