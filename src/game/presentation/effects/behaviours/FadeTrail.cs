namespace Zorvane.Game;

/// <summary>Changes how long a shot's trails last once the shot itself is out of sight.</summary>
public sealed class FadeTrail : Component
{
    [Authored] internal SceneObject sp_Projectile = null!;
    [Authored] internal TrailRenderer Trail1 = null!;
    [Authored] internal TrailRenderer Trail2 = null!;
    [Authored] internal TrailRenderer Trail3 = null!;
    [Authored] internal float TrailTime;

    protected override void EachFrame()
    {
        if (!sp_Projectile.IsActiveInHierarchy) Trail1.Seconds = Trail2.Seconds = Trail3.Seconds = TrailTime;
    }
}
