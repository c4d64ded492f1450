using System.Runtime.InteropServices;

namespace PebbleSort.Benchmark;

/// <summary>
/// The processor time that the calling thread has had. Against the wall clock it tells a frame that did more work
/// from one whose thread was kept waiting for a core.
/// </summary>
internal static partial class ThreadClock
{
    private const int ThreadCpuTime = 3;

    public static bool IsAvailable { get; } = OperatingSystem.IsLinux();

    /// <summary>Milliseconds, or 0 where the system does not tell.</summary>
    public static double Ms()
    {
        if (!IsAvailable)
        {
            return 0;
        }

        var time = default(TimeSpec);
        return clock_gettime(ThreadCpuTime, ref time) == 0 ? (time.Seconds * 1e3) + (time.Nanoseconds / 1e6) : 0;
    }

    /// <summary>
    /// How often the calling thread has given up its core: to wait for something (a lock, a file, the driver),
    /// or because the system gave the core to another thread. Zeros where the system does not tell.
    /// </summary>
    public static (long Waits, long Preempted) Switches()
    {
        if (!IsAvailable)
        {
            return (0, 0);
        }

        var (waits, preempted) = (0L, 0L);
        foreach (var line in File.ReadLines("/proc/thread-self/status"))
        {
            if (line.StartsWith("voluntary_ctxt_switches:", StringComparison.Ordinal))
            {
                waits = long.Parse(line.AsSpan(line.IndexOf(':') + 1).Trim(), System.Globalization.CultureInfo.InvariantCulture);
            }
            else if (line.StartsWith("nonvoluntary_ctxt_switches:", StringComparison.Ordinal))
            {
                preempted = long.Parse(line.AsSpan(line.IndexOf(':') + 1).Trim(), System.Globalization.CultureInfo.InvariantCulture);
            }
        }

        return (waits, preempted);
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", SetLastError = false)]
    private static partial int clock_gettime(int clock, ref TimeSpec time);
}
