namespace Zorvane.Game;

/// <summary>Looks up the text that the player reads, by key, in the current language.</summary>
public static class Localization
{
    public const string DefaultLanguage = "en-us";

    internal const string MissingKeyWarning = "The localization table lacks the key ";

    static readonly PerApplication<LocalizationTable> Table = new(Load);
    static readonly PerApplication<string> _currentLanguage = new(() => DefaultLanguage);
    static readonly PerApplication<Action?> Listeners = new();

    public static event Action LanguageChanged
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    /// <summary>A language that the table lacks reads as <see cref="DefaultLanguage"/>.</summary>
    public static string currentLanguage
    {
        get => _currentLanguage.Value;
        set
        {
            _currentLanguage.Value = value;
            Listeners.Value?.Invoke();
        }
    }

    public static string Localize(string? key)
    {
        if (string.IsNullOrEmpty(key)) return "";

        var table = Table.Value;
        if (table.Find(table.HasLanguage(currentLanguage) ? currentLanguage : DefaultLanguage, key) is { } text) return text;

        Log.Warning(MissingKeyWarning + key);
        return $"*_{key}_*";
    }

    /// <summary>The text of a key with its placeholders filled in.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> values) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, Localize(key), values);

    public static string[] GetLanguages() => [.. Table.Value.Languages];

    static LocalizationTable Load() =>
        new(Assets.Load<string>("Localization") ?? throw new InvalidOperationException("The content has no localization table."));
}
