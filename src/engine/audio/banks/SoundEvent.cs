namespace Zorvane.Engine;

/// <summary>Describes a sound that the game asks for by path: where it is routed and how its parameters change it.</summary>
public sealed record SoundEvent(string Path, string Bus, params IReadOnlyList<SoundStage> Stages)
{
    /// <summary>The parameter that picks among the stages. A change while playing moves on to that stage.</summary>
    public string? StageParameter { get; init; }

    /// <summary>The parameter that raises the pitch, by <see cref="PitchOctaves"/> at a value of 1.</summary>
    public string? PitchParameter { get; init; }

    public float PitchOctaves { get; init; } = 1;

    /// <summary>How long loops take to come in, and how long a stage or a gentle stop takes to die away.</summary>
    public float FadeSeconds { get; init; } = 0.1f;

    /// <summary>Set on snapshots: how the whole mix is treated while this event plays.</summary>
    public OutputProfile? Output { get; init; }

    public static SoundEvent Snapshot(string path, OutputProfile output) => new(path, "", new SoundStage()) { Output = output };
}
