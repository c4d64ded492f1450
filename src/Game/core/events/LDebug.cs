namespace PebbleSort.Core;

/// <summary>The game's log lines: a coloured title and a message, written while <see cref="LogSwitcher"/> is open.</summary>
public static class LDebug
{
    public static void Log(object? debug) => Log("Tallow", debug);

    public static void Log(string title, object? debug) => Write(Engine.Log.Info, "00FF2FF", title, debug);

    public static void LogError(string title, object? debug) => Write(Engine.Log.Error, "00FF2FF", title, debug);

    public static void LogWarning(string title, object? debug) => Write(Engine.Log.Warning, "FFF700", title, debug);

    private static void Write(Action<string> write, string color, string title, object? debug)
    {
        if (LogSwitcher.Instance.Open)
        {
            write(FormattableString.Invariant($"<color={color}>{title}:</color> {debug}"));
        }
    }
}
