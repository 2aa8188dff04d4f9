using System.Text.Json;

namespace Zorvane.Game;

/// <summary>
/// A file of JSON lines in the data folder that stands for an analytics service: nothing leaves the machine. Past its
/// size it keeps only the newer half of its lines.
/// </summary>
public sealed class AnalyticsSink(string fileName, int maxBytes = AnalyticsSink.DefaultMaxBytes)
{
    public const int DefaultMaxBytes = 256 * 1024;

    public static readonly AnalyticsSink Design = new("analytics-design.jsonl");
    public static readonly AnalyticsSink Custom = new("analytics-events.jsonl");

    public string FileName => fileName;

    /// <summary>The events kept, oldest first.</summary>
    public IReadOnlyList<JsonElement> Read() =>
        [.. Lines(DataFiles.Read(fileName) ?? "").Select(line => JsonSerializer.Deserialize<JsonElement>(line))];

    public void Append(object record)
    {
        var lines = Lines(DataFiles.Read(fileName) ?? "").Append(JsonSerializer.Serialize(record)).ToList();
        if (lines.Sum(line => line.Length + 1) > maxBytes) lines = lines[(lines.Count / 2)..];

        try
        {
            DataFiles.Write(fileName, string.Concat(lines.Select(line => line + "\n")));
        }
        catch (IOException failure)
        {
            // Play goes on without its statistics.
            Log.Warning($"An analytics event was not kept: {failure.Message}");
        }
    }

    static IEnumerable<string> Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
}
