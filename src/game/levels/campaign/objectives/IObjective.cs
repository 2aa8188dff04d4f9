namespace Zorvane.Game;

/// <summary>How an objective stands.</summary>
public enum ObjectiveState { Running, Completed, Failed }

/// <summary>Something that the player has to do in a level; a component under the referee.</summary>
public interface IObjective
{
    ObjectiveState Status { get; }

    /// <summary>Whether winning needs it, and failing it loses the level.</summary>
    bool Required { get; }

    void SetFailed();

    void ForceComplete();
}

/// <summary>A condition that, once failed, fails the objective on or above its object.</summary>
public interface IFailObjective
{
    ObjectiveState Status { get; }
}
