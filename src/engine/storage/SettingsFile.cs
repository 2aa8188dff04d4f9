/*
 * Holds settings in memory as boxed strings, ints and floats, and moves them to and from one JSON
 * file. Load fills the dictionary, the indexer and Clear change it and mark it as changed, and
 * Save writes only if that mark is set and loading met no read failure. Values of other types must
 * not be stored, since ToJson casts whatever is neither string nor int to float.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Zorvane.Engine;

/// <summary>The stored settings as one JSON object. A float is told from an integer by its decimal point.</summary>
sealed class SettingsFile
{
    public const string Name = "settings.json";

    readonly SortedDictionary<string, object> _values = new(StringComparer.Ordinal);
    bool _changed;
    bool _mayWrite = true;

    public object? this[string key]
    {
        get => _values.GetValueOrDefault(key);
        set
        {
            // Equals compares the boxed types too, so replacing int 1 by float 1 counts as a
            // change. NaN and the infinities leave the old value in place, as JSON has no number
            // for them.
            if (Equals(this[key], value) || value is float number && !float.IsFinite(number)) return;

            _changed = true;
            if (value is null) _values.Remove(key);
            else _values[key] = value;
        }
    }

    public static SettingsFile Load()
    {
        var file = new SettingsFile();
        try
        {
            // SetAside runs inside the try, so a failed move also blocks saving, which would
            // overwrite the damaged file.
            if (DataFiles.Read(Name) is { } json && !file.TryParse(json)) SetAside();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // What could not be read may still be good, so it must not be replaced by defaults.
            file._mayWrite = false;
            Log.Error($"The settings cannot be read, and changes will not be saved: {exception.Message}");
        }

        return file;
    }

    public void Clear()
    {
        _values.Clear();
        _changed = true;
    }

    public void Save()
    {
        if (!_changed || !_mayWrite) return;

        try
        {
            DataFiles.Write(Name, ToJson());
            // Reset only after the write, so that the next Save tries again after a failure.
            _changed = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The settings cannot be saved: {exception.Message}");
        }
    }

    static void SetAside()
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{Name}.damaged{n}").First(name => !DataFiles.Exists(name));
        File.Move(DataFiles.PathOf(Name), DataFiles.PathOf(aside));
        Log.Warning($"The settings file is damaged. It was set aside as {aside}, and the defaults apply.");
    }

    /// <summary>
    /// Gives an int for 3, and a float for 3.0 or 3000000000. TryGetInt32 throws for true, null,
    /// arrays and objects, which makes TryParse reject the whole file.
    /// </summary>
    static object Read(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        _ when value.TryGetInt32(out var integer) => integer,
        _ => value.GetSingle(),
    };

    bool TryParse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            foreach (var entry in document.RootElement.EnumerateObject()) _values[entry.Name] = Read(entry.Value);
            return true;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            _values.Clear();
            return false;
        }
    }

    string ToJson()
    {
        using var buffer = new MemoryStream();
        // The inner block disposes the writer, and so flushes it, before the buffer is read.
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in _values)
            {
                writer.WritePropertyName(key);
                if (value is string text) writer.WriteStringValue(text);
                else if (value is int integer) writer.WriteNumberValue(integer);
                else writer.WriteRawValue(WithDecimalPoint((float)value));
            }

            writer.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>
    /// Turns 2 into 2.0 but leaves 0.5 and 1E+20 alone. Without the point, 2 would load as an int
    /// and GetFloat would return its fallback.
    /// </summary>
    static string WithDecimalPoint(float number)
    {
        var text = number.ToString("R", CultureInfo.InvariantCulture);
        return text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0";
    }
}
