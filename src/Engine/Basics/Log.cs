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

/// <summary>
/// The engine log. Listeners hear a line from the main thread at once, and a line from any other thread at the
/// start of the next frame, on the main thread, so that no listener is ever called from two threads at a time.
/// </summary>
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

    private static void Write(LogLine line)
    {
        if (Runtime.CurrentOrNull is not { } runtime)
        {
            return;
        }

        if (runtime.MainThread.IsCurrent)
        {
            runtime.LogWritten?.Invoke(line);
        }
        else
        {
            runtime.MainThread.Post(static state => Write((LogLine)state!), line);
        }
    }
}
