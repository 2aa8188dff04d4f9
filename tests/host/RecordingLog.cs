using Microsoft.Extensions.Logging;

namespace Zorvane.TestHost;

/// <summary>Keeps what an application logs, and fails on every error or missing text that nobody announced.</summary>
public sealed class RecordingLog : ILogger
{
    const int MostLines = 2000;

    readonly Queue<string> _lines = new();
    readonly List<string> _expected = [];
    readonly List<string> _allowed = [];
    readonly List<string> _unexpected = [];

    /// <summary>The most recent lines of every level.</summary>
    public IReadOnlyCollection<string> Lines => _lines;

    /// <summary>Announces one error that holds this text. It is a failure if none comes.</summary>
    public void ExpectError(string text) => _expected.Add(text);

    /// <summary>Lets errors that hold this text come any number of times, or never: the game's answer to a race it may meet.</summary>
    public void Allow(string text) => _allowed.Add(text);

    public void ThrowIfErrors()
    {
        if (_unexpected.Count == 0) return;

        var errors = string.Join("\n", _unexpected);
        _unexpected.Clear();
        throw new InvalidOperationException($"The game logged an error:\n{errors}");
    }

    public void ThrowIfErrorsMissing()
    {
        if (_expected.Count > 0) throw new InvalidOperationException($"An expected error was never logged: {_expected[0]}");
    }

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        var line = exception?.ToString() ?? formatter(state, exception);
        if (_lines.Count == MostLines) _lines.Dequeue();
        _lines.Enqueue(line);
        if (logLevel < LogLevel.Error && !line.StartsWith(Localization.MissingKeyWarning, StringComparison.Ordinal)) return;

        var announced = _expected.FindIndex(line.Contains);
        if (announced >= 0) _expected.RemoveAt(announced);
        else if (!_allowed.Exists(line.Contains)) _unexpected.Add(line);
    }
}
