/*
 * Carries a command from CommandShell's scan to its calls and to help.
 */
using System.Reflection;

namespace CopperKettle;

public sealed record CommandInfo(MethodInfo MethodInfo, int MinArgCount, string Help, string? Hint);
