namespace Zorvane.Game;

/// <summary>One full screen of the older main menu, which slides in and out.</summary>
public abstract class ScreenUI : Component
{
    UIScreenTweener _tweener = null!;

    /// <summary>Raised with true when the screen is shown, and with false when it is hidden.</summary>
    protected event Action<bool>? _onChange;

    public UIScreenTweener Tweener => _tweener;

    public abstract ScreenUIType GetScreenType();

    /// <summary>Wires the screen's buttons.</summary>
    public abstract void Init(ScreenUIManager manager);

    public void Show(bool instant)
    {
        _tweener.Show(instant);
        _onChange?.Invoke(true);
    }

    /// <param name="previous">The tweener of the screen that takes this one's place; it decides the side to leave on.</param>
    public void Hide(bool instant, UIScreenTweener? previous)
    {
        _tweener.Hide(instant, previous);
        _onChange?.Invoke(false);
    }

    protected override void OnCreated() => _tweener = Require<UIScreenTweener>();
}
