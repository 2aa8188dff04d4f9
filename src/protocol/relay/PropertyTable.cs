namespace Zorvane.Protocol;

/// <summary>Rules for the custom properties of rooms and players, whose values travel encoded.</summary>
public static class PropertyTable
{
    const int MaxKeys = 32;
    const int MaxBytes = 1024;

    public static bool IsWithinBounds(Dictionary<string, byte[]?>? table) =>
        table is { Count: <= MaxKeys } && table.Sum(entry => entry.Key.Length + (entry.Value?.Length ?? 0)) <= MaxBytes;

    /// <summary>A new table with the changes applied; a null value removes its key.</summary>
    /// <exception cref="InvalidDataException">The table would outgrow its bounds.</exception>
    public static Dictionary<string, byte[]?> Merge(Dictionary<string, byte[]?> table, Dictionary<string, byte[]?> changes)
    {
        var merged = new Dictionary<string, byte[]?>(table);
        foreach (var (key, value) in changes)
        {
            if (value is null) merged.Remove(key);
            else merged[key] = value;
        }

        return IsWithinBounds(merged) ? merged : throw new InvalidDataException("There are too many properties.");
    }
}
