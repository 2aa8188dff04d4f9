/*
 * Parses the whole text in the constructor into one dictionary per language, so that a lookup
 * needs no more parsing. The first column holds the keys, and the header names the language of
 * each other column.
 */
namespace Zorvane.Game;

/// <summary>The parsed text table: comma-separated rows of a key and one text per language of the header.</summary>
public sealed class LocalizationTable
{
    readonly OrderedDictionary<string, Dictionary<string, string>> _dictionaries = [];

    public LocalizationTable(string text)
    {
        var lines = text.Split('\n');
        var header = lines[0].Split(',', StringSplitOptions.TrimEntries);
        foreach (var cells in lines.Skip(1).Select(SplitRow))
        {
            if (cells[0].Length == 0 || cells[0].StartsWith('#')) continue;

            // A short row leaves its last languages without the key, and Find then gives null;
            // cells beyond the header are dropped.
            for (var column = 1; column < Math.Min(cells.Count, header.Length); column++)
            {
                _dictionaries.TryAdd(header[column], []);
                // A key that occurs twice keeps the later text.
                _dictionaries[header[column]][cells[0].Trim()] = cells[column].Trim().Replace("\"", "");
            }
        }
    }

    public IEnumerable<string> Languages => _dictionaries.Keys;

    /// <summary>Splits at each comma that an even number of quotes follows.</summary>
    public static List<string> SplitRow(string row)
    {
        var cells = new List<string>();
        // In a,"b,c",d the commas have 2, 1 and 0 quotes ahead, so only the middle one is kept as
        // text.
        var quotesAhead = row.AsSpan().Count('"');
        var start = 0;
        for (var i = 0; i < row.Length; i++)
        {
            if (row[i] == '"') quotesAhead--;
            if (row[i] != ',' || quotesAhead % 2 != 0) continue;

            cells.Add(row[start..i]);
            start = i + 1;
        }

        cells.Add(row[start..]);
        return cells;
    }

    public bool HasLanguage(string language) => _dictionaries.ContainsKey(language);

    public string? Find(string language, string key) => _dictionaries.GetValueOrDefault(language)?.GetValueOrDefault(key);
}
