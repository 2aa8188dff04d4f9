namespace Zorvane.Game;

/// <summary>Finds controllers by type. Only a view can create one.</summary>
public sealed class ControllerLocator : BaseLocator<BaseController>
{
    const string Name = nameof(ControllerLocator);

    public T Create<T>(BaseView? view) where T : BaseController, new()
    {
        var type = typeof(T).Name;
        if (!view.Exists())
            throw new NullReferenceException($"{Name}.Create<{type}> You cannot request a controller creation if the view is null ¬¬");

        if (_dictionary.Remove(typeof(T)))
        {
            Log.Error($"{Name}.Create<{type}> There's already a reference when  creating. It was removed to make a new one. " +
                "Please check this script unregisters itself on OnViewDestroyed()");
        }

        var controller = new T();
        controller.SetView(view);
        _dictionary.Add(typeof(T), controller);
        return controller;
    }

    /// <summary>The controller of this type or of a derived one; fails when no view has created it.</summary>
    public override T Get<T>()
    {
        if (Has<T>() || DoubleCheck<T>()) return base.Get<T>();

        var type = typeof(T).Name;
        throw new NullReferenceException(
            $"{Name}.Get<{type}>() Couldn't return this controller because a view hasn't created it yet. " +
            "If this call is from another controller, try calling it on Start() onwards and make sure there's a " +
            "corresponding view instance in this scene for the controller. If this call is called by the view itself, " +
            $"make sure to call the method {Name}.Create<{type}>(BaseView view) instead.");
    }

    /// <summary>Like <see cref="Get{T}"/>, for callers that can do without: none in place of a failure.</summary>
    public T? Find<T>() where T : BaseController => Has<T>() || DoubleCheck<T>() ? Get<T>() : null;

    bool DoubleCheck<T>() where T : BaseController
    {
        foreach (var controller in _dictionary.Values)
        {
            if (controller is T) return _dictionary.TryAdd(typeof(T), controller);
        }

        return false;
    }
}
