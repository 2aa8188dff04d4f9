using Zorvane.Protocol;

namespace Zorvane.Engine;

/// <summary>Moves the properties of rooms and players between their values and their form on the wire.</summary>
static class CustomProperties
{
    public static Dictionary<string, byte[]?> Encode(IReadOnlyDictionary<string, object?> table) =>
        table.ToDictionary(entry => entry.Key, entry => entry.Value is null ? null : ValueWriter.Encode([entry.Value]));

    /// <summary>A value that another player garbled counts as removed.</summary>
    public static Dictionary<string, object?> Decode(Dictionary<string, byte[]?> table) =>
        table.ToDictionary(entry => entry.Key, entry => entry.Value is null ? null : Decode(entry.Value));

    public static void Apply(Dictionary<string, object?> table, IReadOnlyDictionary<string, object?> changes)
    {
        foreach (var (key, value) in changes)
        {
            if (value is null) table.Remove(key);
            else table[key] = value;
        }
    }

    static object? Decode(byte[] value)
    {
        try
        {
            return new ValueReader(value).ReadAny();
        }
        catch (InvalidDataException exception)
        {
            Log.Warning($"Ignored a malformed property: {exception.Message}");
            return null;
        }
    }
}
