namespace Zorvane.Game;

/// <summary>A campaign shot, as the triggers that it crosses see it.</summary>
public interface IProjectile
{
    bool IsPlayerProjectile { get; }
}

/// <summary>Told when the path of a campaign shot crosses a collider of its object.</summary>
public interface IProjectileTrigger
{
    /// <param name="colliderTransform">The shot's transform.</param>
    void OnProjectileTrigger(Transform colliderTransform);
}
