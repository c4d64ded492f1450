/*
 * Collects measured values and reduces them to a median, a high quantile and a maximum, and
 * formats result lines the same way in every culture.
 */
using System.Globalization;

namespace PebbleSort.Benchmark;

/// <summary>Milliseconds of many frames, summed up.</summary>
internal sealed class Samples
{
    private readonly List<double> _values = [];

    public int Count => _values.Count;

    public void Add(double value) => _values.Add(value);

    public double Median => Quantile(0.5);
    public double P99 => Quantile(0.99);
    public double Max => _values.Count == 0 ? 0 : _values.Max();

    /// <summary>
    /// Sorts a copy on each call and picks a real sample, without interpolating: of 4 values the
    /// median is the third smallest, and of 900 the 0.99 quantile has 8 above it. The Min keeps q =
    /// 1 inside the list.
    /// </summary>
    public double Quantile(double q)
    {
        if (_values.Count == 0)
        {
            return 0;
        }

        var sorted = _values.Order().ToList();
        return sorted[Math.Min(sorted.Count - 1, (int)Math.Floor(q * sorted.Count))];
    }
}

internal static class Report
{
    public static string Ms(double ms) => ms.ToString("0.000", CultureInfo.InvariantCulture) + " ms";

    public static string Num(double value, string format = "0.##") => value.ToString(format, CultureInfo.InvariantCulture);

    public static string Mb(long bytes) => (bytes / 1048576.0).ToString("0.0", CultureInfo.InvariantCulture) + " MB";

    /// <summary>One line of the results, with the target beside it.</summary>
    public static void Line(string what, string measured, string target, bool meets) =>
        Console.WriteLine($"  {what,-44} {measured,-28} {target,-16} {(meets ? "ok" : "SHORT")}");

    public static void Heading(string text) => Console.WriteLine($"\n{text}");
}
