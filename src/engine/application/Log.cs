using Microsoft.Extensions.Logging;

namespace Zorvane.Engine;

/// <summary>The current application's log.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Information, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Write(LogLevel.Error, exception.Message, exception);

    /// <summary>Calls game code from the engine: an exception ends only that call, and is logged.</summary>
    internal static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    static void Write(LogLevel level, string message, Exception? exception = null) =>
        Application.Current.Options.Logger.Log(level, default, message, exception, static (text, _) => text);
}
