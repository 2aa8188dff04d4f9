namespace Zorvane.Game;

/// <summary>The visible half of a screen or feature. Its first child is its content, shown and hidden as a whole.</summary>
public abstract class BaseView : Component
{
    // Stays absent when the view failed to wake; the later hooks then reach nobody.
    protected BaseController? __controller;
    protected SceneObject _content = null!;

    public virtual void Show() => _content.SetActive(true);

    public virtual void Hide() => _content.SetActive(false);

    /// <summary>Sets <see cref="__controller"/> to a controller that the locator creates for this view.</summary>
    protected abstract void LocateController();

    protected override void OnCreated()
    {
        if (Object.Children.Count == 0)
        {
            throw new InvalidOperationException(
                $"{GetType().FullName} needs to have a child named content to keep show/hide consistency. Please do so.");
        }

        _content = Object.Children[0];
        LocateController();
        __controller?.Awake();
    }

    protected override void OnEnabled() => __controller?.OnViewWasEnabled();

    protected override void OnFirstFrame() => __controller?.Start();

    protected override void OnDisabled() => __controller?.OnViewWasDisabled();

    protected override void OnDestroyed() => __controller?.OnViewDestroyed();
}
