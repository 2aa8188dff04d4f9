namespace Zorvane.Game;

/// <summary>Holds the data containers for the whole run.</summary>
public sealed class ContainerLocator : BaseLocator<BaseContainer>;

/// <summary>Holds the data loaders for the whole run.</summary>
public sealed class LoaderLocator : BaseLocator<BaseLoader>;

/// <summary>Holds the data solvers for the whole run.</summary>
public sealed class SolverLocator : BaseLocator<BaseSolver>
{
    /// <summary>The solvers that must finish before a scene opens. No scene needs any: each screen runs its own.</summary>
    public BaseSolver[]? GetSolversForScene(string sceneName) => null;
}
