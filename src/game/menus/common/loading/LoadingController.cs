/*
 * Prepares the scene named by SceneUtils.sceneToBeLoaded, or the authentication scene if that is
 * empty, and then switches to it. Awake starts LoadRoutine, which waits while the solvers run one
 * after another, their type names going to the view as text keys, and only then begins loading.
 * Activation is held back until progress reaches ReadyProgress.
 */
namespace Zorvane.Game;

/// <summary>Runs the solvers that the next scene needs, then loads it.</summary>
public sealed class LoadingController : BaseController
{
    const string FirstScene = "authentication";
    const float ReadyProgress = 0.9f;
    const float RetrySeconds = 1;

    bool _hasFinishedSolving;
    bool _wasSuccessful;

    LoadingView _view => (LoadingView)__view;

    public override void Awake()
    {
        base.Awake();
        StartRoutine(LoadRoutine());
    }

    IEnumerator<Wait> LoadRoutine()
    {
        var target = SceneUtils.sceneToBeLoaded is { Length: > 0 } name ? name : FirstScene;
        yield return Wait.For(RunSolversForScene(target));

        var load = Scenes.Load(target);
        load.AllowActivation = false;
        while (!load.IsDone)
        {
            if (load.Progress >= ReadyProgress)
            {
                _view.Hide();
                load.AllowActivation = true;
            }

            yield return Wait.Frame;
        }
    }

    IEnumerator<Wait> RunSolversForScene(string sceneName)
    {
        foreach (var solver in ZVApplication.solvers.GetSolversForScene(sceneName) ?? [])
        {
            // Both must hold to skip: a solved solver that isn't marked as once-only runs again.
            if (solver.isSolved && solver.solveOnlyOnce) continue;

            _view.Enqueue(solver.GetType().Name);
            (_hasFinishedSolving, _wasSuccessful) = (false, false);
            while (true)
            {
                yield return Wait.For(solver.Run(OnSolverComplete));
                while (!_hasFinishedSolving) yield return Wait.Frame;
                if (_wasSuccessful) break;

                // There is no limit on attempts, so a solver that keeps failing holds back the
                // scene.
                yield return Wait.Seconds(RetrySeconds);
            }
        }
    }

    void OnSolverComplete(bool success) => (_hasFinishedSolving, _wasSuccessful) = (true, success);
}
