namespace Zorvane.Game;

/// <summary>A burst of the older units' rounds that was planned and never made: it does nothing.</summary>
public sealed class RoundBurst : Component
{
    [Authored] internal SceneObject? _template;

    public IEnumerator<Wait> BurstProjectiles()
    {
        yield return Wait.Frame;
    }
}
