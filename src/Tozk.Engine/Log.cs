namespace Tozk.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>An exception escaped a callback. The game goes on; tests and tools count it as a failure.</summary>
    Exception,
}

public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null);

/// <summary>The running game's log, which the host routes to a file or a test.</summary>
public static class Log
{
    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception exception) => Write(new LogEntry(LogLevel.Exception, exception.ToString(), exception));

    /// <summary>Runs a callback; an exception is logged and goes no further.</summary>
    public static void Guard(Action callback) => Guard(callback, static action => action());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogEntry entry)
    {
        if (Runtime.Exists)
            Runtime.Current.Options.LogSink?.Invoke(entry);
    }
}
