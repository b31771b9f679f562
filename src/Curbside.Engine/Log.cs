using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Curbside.Engine;

public static class Log
{
    public static ILogger Logger { get; set; } = NullLogger.Instance;

    /// <summary>Whether <see cref="Trace"/> is written anywhere; by default it is not.</summary>
    public static bool IsTracing => Logger.IsEnabled(LogLevel.Trace);

    public static void Trace(string message) => Write(LogLevel.Trace, message, null);

    public static void Info(string message) => Write(LogLevel.Information, message, null);

    public static void Warning(string message) => Write(LogLevel.Warning, message, null);

    public static void Error(string message, Exception? exception = null) => Write(LogLevel.Error, message, exception);

    /// <summary>Runs a callback; when it fails, the failure is logged and the caller goes on.</summary>
    public static void Guard(Action? callback) => Guard(callback, static action => action?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Error("A callback failed.", exception);
        }
    }

    static void Write(LogLevel level, string message, Exception? exception) =>
        Logger.Log(level, default, message, exception, static (text, _) => text);
}
