/*
 * Turns log calls into labelled lines, which one lock lets through a line at a time to the error
 * writer and the file. The file opens with the first line, and again with the first after each
 * rotation. Once it fails or the log is disposed, it gets no more lines, but errors still reach
 * the writer.
 */
using System.Text;
using Microsoft.Extensions.Logging;
using Zorvane.Server;

namespace Zorvane.Desktop;

/// <summary>Writes every line to a file of bounded size, with one older file beside it, and errors to the console too.</summary>
sealed class GameLog(string path, TextWriter errors, int largestFile = 1 << 20) : ILogger, IDisposable
{
    readonly Lock _writing = new();
    FileStream? _file;
    bool _fileGivenUp;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel)) return;

        var label = logLevel switch { LogLevel.Information => "info", LogLevel.Warning => "warning", _ => "error" };
        var line = $"{label}: {formatter(state, exception)}{(exception is null ? "" : $"\n{exception}")}";
        lock (_writing)
        {
            if (logLevel >= LogLevel.Error) errors.WriteLine(line);
            if (!_fileGivenUp) Append($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {line}\n");
        }
    }

    public void Dispose()
    {
        lock (_writing)
        {
            // Keeps a line logged after this from opening the file again.
            _fileGivenUp = true;
            _file?.Dispose();
        }
    }

    void Append(string line)
    {
        try
        {
            _file ??= OwnerOnly.Append(path);
            _file.Write(Encoding.UTF8.GetBytes(line));
            // Checked after the write, so the line that reaches the limit, 1,048,576 bytes by
            // default, stays whole in the file that is moved aside.
            if (_file.Position < largestFile) return;

            _file.Dispose();
            // Makes the next line open a new file at the path: zorvane.log has become
            // zorvane.old.log, replacing the one before.
            _file = null;
            File.Move(path, Path.ChangeExtension(path, ".old.log"), overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _fileGivenUp = true;
            errors.WriteLine($"error: playing on without a log file: {exception.Message}");
        }
    }
}
