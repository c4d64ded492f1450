/*
 * Carries one terminal log entry, equal to another when all three values match.
 */
namespace CopperKettle;

public sealed record LogItem(TerminalLogType LogType, string Message, string StackTrace);
