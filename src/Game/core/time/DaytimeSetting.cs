/*
 * Holds the host and port that ServerTimeManager asks for the time, with a default host taken from
 * a built-in table.
 */
namespace PebbleSort.Core;

/// <summary>The public time server that the game clock is set from. An empty host means the device's own time.</summary>
public sealed class DaytimeSetting : ScriptableSingleton<DaytimeSetting>
{
    private static readonly (string Host, string Address)[] Servers =
    [
        ("time-a-g.nist.gov", "129.6.15.28"), ("time-b-g.nist.gov", "129.6.15.29"),
        ("time-c-g.nist.gov", "129.6.15.30"), ("time-d-g.nist.gov", "129.6.15.27"),
        ("time-e-g.nist.gov", "129.6.15.26"), ("time-a-wwv.nist.gov", "132.163.97.1"),
        ("time-b-wwv.nist.gov", "132.163.97.2"), ("time-c-wwv.nist.gov", "132.163.97.3"),
        ("time-d-wwv.nist.gov", "132.163.97.4"), ("time-a-b.nist.gov", "132.163.96.1"),
        ("time-b-b.nist.gov", "132.163.96.2"), ("time-c-b.nist.gov", "132.163.96.3"),
        ("time-d-b.nist.gov", "132.163.96.4"), ("utcnist.colorado.edu", "128.138.140.44"),
    ];

    /// <summary>
    /// Indexes into Servers. The first, 5, names the sixth entry, whose host becomes the default.
    /// </summary>
    private static readonly int[] SearchOrder = [5, 0, 9, 6, 1, 10, 7, 2, 11, 8, 3, 12, 4];

    /// <summary>
    /// Fixed once the object is built, so the background query cannot see it change.
    /// </summary>
    public string Host { get; init; } = Servers[SearchOrder[0]].Host;
    /// <summary>
    /// 13 is the standard port of the daytime protocol.
    /// </summary>
    public int Port { get; init; } = 13;
}
