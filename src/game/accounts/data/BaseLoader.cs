namespace Zorvane.Game;

/// <summary>Fetches raw results from the backend or the assets and keeps them for a solver.</summary>
public abstract class BaseLoader
{
    protected object[]? _results;

    bool _isLoading;
    bool _isDone;
    Action<bool>? _callback;

    public object[]? results => _results;

    public object? result
    {
        get
        {
            if (_results is [var first, ..]) return first;

            Log.Info("array de resultados é nulo ou tem tamanho zero.");
            return null;
        }
    }

    public bool isLoaded { get; private set; }

    public virtual bool runOnlyOnce => false;

    /// <summary>Loads and calls back. A refused run only warns: its callback is never called.</summary>
    public IEnumerator<Wait> Run(Action<bool>? callback)
    {
        if (_isLoading)
        {
            Log.Warning($"{GetType().Name}.Load() is already running. Ignoring this call.");
            yield break;
        }

        if (isLoaded && runOnlyOnce)
        {
            Log.Warning($"{GetType().Name}.Load() has already been loaded and is set to run only once. Ignoring this call.");
            yield break;
        }

        _isLoading = true;
        _isDone = false;
        _callback = callback;
        yield return Wait.For(Load());
        while (!_isDone) yield return Wait.Frame;
    }

    /// <summary>Starts the fetch, which sets the results and ends in <see cref="OnSuccess"/> or <see cref="OnFailed"/>.</summary>
    protected abstract IEnumerator<Wait> Load();

    protected virtual void OnSuccess() => Finish(success: true);

    protected virtual void OnFailed() => Finish(success: false);

    void Finish(bool success)
    {
        isLoaded = success;
        _isLoading = false;
        _isDone = true;
        _callback?.Invoke(success);
    }
}
