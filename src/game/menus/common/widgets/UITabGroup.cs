namespace Zorvane.Game;

/// <summary>Marks one of the tabs below it as the active one, by the name of its object.</summary>
public sealed class UITabGroup : Component
{
    [Authored] internal UITab mainTab = null!;
    [Authored] internal Transform tabSplit = null!;

    /// <summary>The split between the tabs is mirrored while the main tab is the active one.</summary>
    public void SwitchTab(string tabName)
    {
        foreach (var tab in Object.GetAllInChildren<UITab>()) tab.SwitchTabStatus(tab.Object.Name == tabName);

        var side = tabName == mainTab.Object.Name ? -1 : 1;
        tabSplit.LocalScale = tabSplit.LocalScale with { X = MathF.CopySign(tabSplit.LocalScale.X, side) };
    }
}

/// <summary>A tab with one look in its child "Active" and another in its child "Inactive".</summary>
public sealed class UITab : Component
{
    public void SwitchTabStatus(bool active)
    {
        Object.FindChild("Active")?.SetActive(active);
        Object.FindChild("Inactive")?.SetActive(!active);
    }
}
