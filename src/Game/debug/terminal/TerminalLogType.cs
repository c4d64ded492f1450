/*
 * Sorts log entries into kinds, by which the terminal colours them.
 */
namespace CopperKettle;

[Flags]
public enum TerminalLogType
{
    Error = 2,
    Assert = 4,
    Warning = 8,
    Message = 16,
    Exception = 32,
    Input = 64,
    ShellMessage = 128,
    All = 256,
}
