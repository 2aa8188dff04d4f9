namespace Zorvane.Game;

/// <summary>The match-type sections of the play screen, one shown per type of the chosen mode.</summary>
public sealed class PlayModeComponent : Component
{
    [Authored] internal SceneObject? _sectionTemplate;
    [Authored] internal RectTransform? _selectionRect;
    [Authored] internal PlayToggleComponent[] _matchTypesSections = [];

    ToggleGroup? _group;

    /// <summary>Shows a section per entry and selects the first, which selects the mode's first match type.</summary>
    public void Populate((MatchType type, string key)[] types)
    {
        foreach (var section in _matchTypesSections) section.Object.SetActive(false);
        for (var i = 0; i < types.Length; i++)
        {
            _matchTypesSections[i].Populate(types[i]);
            _matchTypesSections[i].Object.SetActive(true);
        }

        if (types.Length > 0) _matchTypesSections[0].ForceSelect();
    }

    public void SetSelection(Transform parent)
    {
        if (_selectionRect is null) return;

        _selectionRect.Object.SetParent(parent.Object, keepWorldPose: false);
        _selectionRect.AnchorMin = _selectionRect.AnchorMin with { X = 0 };
        _selectionRect.AnchorMax = _selectionRect.AnchorMax with { X = 1 };
        _selectionRect.SizeDelta = _selectionRect.SizeDelta with { X = 0 };
        _selectionRect.AnchoredPosition = _selectionRect.AnchoredPosition with { X = 0 };
    }

    public void ToggleSelection(Transform parent) { }

    protected override void OnCreated() => _group = Get<ToggleGroup>();
}
