namespace Zorvane.Game;

/// <summary>The skeleton of a tab bar: it collects its buttons and is told what the pointer does to them.</summary>
public sealed class TabGroup : Component
{
    readonly List<TabBtn> _tabButtons = [];

    public void Subscribe(TabBtn button) => _tabButtons.Add(button);

    public void OnTabSelected(TabBtn button) { }

    public void OnTabEnter(TabBtn button) { }

    public void OnTabEnxit(TabBtn button) { }
}

/// <summary>One button of a <see cref="TabGroup"/>.</summary>
public sealed class TabBtn : Component, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    [Authored] internal TabGroup _tabGroup = null!;

    public Image? background { get; private set; }

    public void OnPointerClick(PointerEvent pointer) => _tabGroup.OnTabSelected(this);

    public void OnPointerEnter(PointerEvent pointer) => _tabGroup.OnTabEnter(this);

    public void OnPointerExit(PointerEvent pointer) => _tabGroup.OnTabEnxit(this);

    protected override void OnFirstFrame()
    {
        background = Get<Image>();
        _tabGroup.Subscribe(this);
    }
}
