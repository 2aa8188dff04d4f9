namespace Zorvane.Game;

/// <summary>The logic and state of one screen or feature. Its view creates it and forwards its life to it.</summary>
public abstract class BaseController
{
    protected BaseView __view = null!;

    public void SetView(BaseView view) => __view = view;

    public virtual void Hide() => __view.Hide();

    public virtual void Show() => __view.Show();

    public virtual void OnViewDestroyed() => ZVApplication.controllers.Unregister(this);

    /// <summary>Other controllers may not exist yet: look them up in <see cref="Start"/> or later.</summary>
    public virtual void Awake() { }

    public virtual void OnViewWasEnabled() { }

    public virtual void Start() { }

    public virtual void OnViewWasDisabled() { }

    protected Routine StartRoutine(IEnumerator<Wait> steps) => __view.StartRoutine(steps);
}
