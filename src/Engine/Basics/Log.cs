namespace PebbleSort.Engine;

public enum LogLevel
{
    Error,
    Assert,
    Warning,
    Info,
    Exception,
}

public readonly record struct LogLine(LogLevel Level, string Message, string StackTrace);

/// <summary>The engine log. Write to it from the main thread; listeners hear each line at once.</summary>
public static class Log
{
    /// <summary>Listeners are dropped when the run ends.</summary>
    public static event Action<LogLine> Written
    {
        add => Runtime.Current.LogWritten += value;
        remove => Runtime.Current.LogWritten -= value;
    }

    public static void Info(string message) => Write(new LogLine(LogLevel.Info, message, ""));

    public static void Warning(string message) => Write(new LogLine(LogLevel.Warning, message, ""));

    public static void Error(string message) => Write(new LogLine(LogLevel.Error, message, ""));

    public static void Exception(Exception error) =>
        Write(new LogLine(LogLevel.Exception, $"{error.GetType().Name}: {error.Message}", error.ToString()));

    /// <summary>Runs a callback; a fault in it is logged and the caller goes on.</summary>
    public static void Guard(Action? callback) => Guard(callback, static call => call?.Invoke());

    public static void Guard<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }

    private static void Write(LogLine line) => Runtime.CurrentOrNull?.LogWritten?.Invoke(line);
}
