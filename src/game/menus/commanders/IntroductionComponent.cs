namespace Zorvane.Game;

/// <summary>Two tabs of text about a commander or a skin: its overview, and its story or customization.</summary>
public sealed class IntroductionComponent : Component
{
    [Authored] internal RectTransform _layoutContent = null!;
    [Authored] internal UITabGroup? _layoutTabs;
    [Authored] internal TextLocalize _overviewLocalized = null!;
    [Authored] internal TextLocalize _loreLocalized = null!;

    public void Populate((string overviewKey, string loreKey) keys)
    {
        _overviewLocalized.UpdateText(keys.overviewKey);
        _loreLocalized.UpdateText(keys.loreKey);
    }

    /// <summary>Shows the layout of that name, scrolled back to its top.</summary>
    public void SwitchTab(string activeLayout)
    {
        _layoutTabs?.SwitchTab(activeLayout);
        foreach (var layout in _layoutContent.Object.Children) layout.SetActive(layout.Name == activeLayout);
        _layoutContent.AnchoredPosition = _layoutContent.AnchoredPosition with { Y = 0 };
    }
}
