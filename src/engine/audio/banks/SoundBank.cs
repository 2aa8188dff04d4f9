using System.Collections.Frozen;

namespace Zorvane.Engine;

/// <summary>Everything a mixer can play and the buses it plays on. Paths ignore case.</summary>
public sealed class SoundBank(IEnumerable<BusLayout> buses, IEnumerable<SoundEvent> events)
{
    readonly FrozenDictionary<string, SoundEvent> _events =
        events.ToDictionary(sound => sound.Path).ToFrozenDictionary(StringComparer.OrdinalIgnoreCase);

    public static SoundBank Empty { get; } = new([], []);

    /// <summary>Parents come before their children.</summary>
    public IReadOnlyList<BusLayout> Buses { get; } = [.. buses];

    public IReadOnlyList<SoundEvent> Events => _events.Values;

    public SoundEvent? Find(string path) => _events.GetValueOrDefault(path);
}
