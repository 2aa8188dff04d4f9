namespace Zorvane.Game;

/// <summary>The picture of a shot. It outlives the impact for a while, so that its trail can fade.</summary>
public sealed class ProjectileVisual : Component
{
    [Authored] internal float delay = 5;
    [Authored] internal AuthoredEvent OnCollision = new();

    public void OnProjectileCollision()
    {
        OnCollision.Invoke();
        Object.Destroy(delay);
    }
}
