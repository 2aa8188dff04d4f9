namespace Zorvane.Engine;

/// <summary>What an event plays for one value of its stage parameter: a clip heard once, a loop, or both together.</summary>
public sealed record SoundStage(SoundClip? Once = null, SoundClip? Loop = null)
{
    /// <summary>Seconds from the start of the stage until the loop comes in.</summary>
    public float LoopDelay { get; init; }

    /// <summary>Seconds after which the loop gives up, for sounds whose closing stage may never come.</summary>
    public float TimeLimit { get; init; } = float.PositiveInfinity;

    /// <summary>Makes the stage a backdrop, which instances that have a place in the world leave out.</summary>
    public bool SilentWhenPlaced { get; init; }

    internal float Seconds => Loop is null && Once is not null ? Once.Seconds : TimeLimit;
}
