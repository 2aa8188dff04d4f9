using Zorvane.Game;

namespace Tavrik.CoroutineExtensions.Internal;

/// <summary>Runs routines that must outlive the object that starts them.</summary>
public sealed class Coroutiner : SingletonMonobehaviour<Coroutiner>
{
    readonly List<Routine> _sceneDependantCoroutines = [];

    /// <summary>Starts a routine; a scene-dependent one is stopped by the next scene load.</summary>
    public static Routine Execute(IEnumerator<Wait> routine, bool isSceneDependant)
    {
        var handle = _instance.StartRoutine(routine);
        if (isSceneDependant)
        {
            _instance._sceneDependantCoroutines.RemoveAll(listed => !listed.IsRunning);
            _instance._sceneDependantCoroutines.Add(handle);
        }

        return handle;
    }

    public static void Stop(Routine handle) => handle.Stop();

    protected override void OnCreated() => Scenes.Loaded += _ => ClearSceneDependantCorotines();

    void ClearSceneDependantCorotines()
    {
        _sceneDependantCoroutines.ForEach(Stop);
        _sceneDependantCoroutines.Clear();
    }
}
