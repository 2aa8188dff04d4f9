namespace Zorvane.Game;

/// <summary>Runs its loader and turns the raw results into the items of a container.</summary>
public abstract class BaseSolver
{
    protected BaseLoader _loader = null!;

    Action<bool>? _callback;
    bool _loaderFinished;
    bool _loaderSuccess;

    public bool isSolved { get; private set; }

    public bool solveOnlyOnce => Loader.runOnlyOnce;

    BaseLoader Loader
    {
        get
        {
            if (_loader is null) SetLoader();
            return _loader!;
        }
    }

    /// <summary>Loads and solves. A refused run only warns: its callback is never called.</summary>
    public virtual IEnumerator<Wait> Run(Action<bool>? callback = null)
    {
        if (isSolved && solveOnlyOnce)
        {
            Log.Warning($"{GetType().Name}.Run() has already been solved and is set to solve only once. Ignoring this call.");
            yield break;
        }

        _callback = callback;
        if (!(Loader.isLoaded && Loader.runOnlyOnce))
        {
            _loaderFinished = false;
            yield return Wait.For(Loader.Run(OnLoaderFinish));
            while (!_loaderFinished) yield return Wait.Frame;

            if (!_loaderSuccess)
            {
                TriggerCallback(false);
                yield break;
            }
        }

        yield return Wait.For(Solve(callback));
        isSolved = true;
    }

    protected abstract void SetLoader();

    /// <summary>Fills the container from the loader's results. Reporting success is its business.</summary>
    protected abstract IEnumerator<Wait> Solve(Action<bool>? callback);

    protected void TriggerCallback(bool success)
    {
        _callback?.Invoke(success);
        _callback = null;
    }

    void OnLoaderFinish(bool success)
    {
        _loaderSuccess = success;
        _loaderFinished = true;
    }
}
