namespace Zorvane.Engine;

/// <summary>
/// One state of an <see cref="Animator"/>. States are shared between clones, so their calls must reach scene objects only
/// through the animated object that they are given.
/// </summary>
public sealed class AnimationState(string name, float seconds = 0)
{
    public string Name => name;

    public float Seconds => seconds;

    public bool Loops { get; init; }

    /// <summary>Poses the object for a progress of 0 to 1. A state that does not loop stops posing once it has ended.</summary>
    public Action<SceneObject, float>? Pose { get; init; }

    /// <summary>Called when a state that does not loop has played to its end.</summary>
    public Action<SceneObject>? OnEnd { get; init; }

    /// <summary>The ways out; the first that applies is taken.</summary>
    public AnimationTransition[] Transitions { get; init; } = [];
}
