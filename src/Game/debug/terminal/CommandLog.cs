namespace CopperKettle;

/// <summary>The terminal's lines, the oldest dropped once there are more than it keeps.</summary>
public sealed class CommandLog(int maxItems)
{
    private readonly List<LogItem> _logItems = [];
    private readonly int _maxItems = maxItems;

    public IReadOnlyList<LogItem> GetLogItems => _logItems;

    public void HandleLog(string message, TerminalLogType type, string stackTrace)
    {
        _logItems.Add(new LogItem(type, message, stackTrace));
        if (_logItems.Count > _maxItems)
        {
            _logItems.RemoveAt(0);
        }
    }

    public void Clear() => _logItems.Clear();
}
