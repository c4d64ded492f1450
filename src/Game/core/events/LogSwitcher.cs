/*
 * Holds the switch that LDebug reads before it writes a line.
 */
namespace PebbleSort.Core;

public sealed class LogSwitcher : ScriptableSingleton<LogSwitcher>
{
    public bool Open { get; init; } = true;
}
