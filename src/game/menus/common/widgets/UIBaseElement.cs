namespace Zorvane.Game;

/// <summary>Shows and hides its object through the tweeners on it.</summary>
public abstract class UIBaseElement : Component
{
    protected event Action<bool>? _onStatusChange;

    List<ITweenerUIElement> _tweeners => Object.GetAll<ITweenerUIElement>();

    public void Show()
    {
        foreach (var tweener in _tweeners) tweener.Show();
        _onStatusChange?.Invoke(true);
    }

    public void Hide()
    {
        foreach (var tweener in _tweeners) tweener.Hide();
        _onStatusChange?.Invoke(false);
    }
}

/// <summary>An element that is only looked at.</summary>
public sealed class UIVisualElement : UIBaseElement;

/// <summary>An element whose button can be pressed only while it is shown.</summary>
public sealed class UIButtonElement : UIBaseElement
{
    Button _button = null!;

    public event Action? onClick;

    public void Click() => onClick?.Invoke();

    public void StatusChanged(bool isVisible) => _button.Interactable = isVisible;

    protected override void OnCreated()
    {
        _button = Require<Button>();
        _button.Clicked.AddListener(Click);
        _onStatusChange += StatusChanged;
    }
}
