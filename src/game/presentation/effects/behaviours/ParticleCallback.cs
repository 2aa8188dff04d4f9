namespace Zorvane.Game;

/// <summary>Destroys an object when the particle system beside this component has stopped.</summary>
public sealed class ParticleCallback : Component
{
    [Authored] internal SceneObject toDestroy = null!;

    protected override void OnCreated() => Require<ParticleSystem>().Stopped += () => toDestroy.Destroy();
}
