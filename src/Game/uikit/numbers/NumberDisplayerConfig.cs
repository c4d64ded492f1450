/*
 * Looks up how a counter steps at a given speed. Both getters turn their list of rows into a
 * dictionary on first use and search that afterwards, so rows added to a list later are not found.
 * A missing row does not throw: the null goes back through the displayers to SteppedCount, which
 * then shows the end value at once.
 */
namespace PebbleSort.UIKit;

/// <summary>The speeds at which counters count up, shared by every counter of the game.</summary>
public sealed class NumberDisplayerConfig : ScriptableSingleton<NumberDisplayerConfig>
{
    private Dictionary<DisplaySpeedType, IntDisplaySpeed>? _intSpeeds;
    private Dictionary<DisplaySpeedType, FloatDisplaySpeed>? _floatSpeeds;

    public List<IntDisplaySpeed> IntSpeedDatas { get; init; } = [];
    public List<FloatDisplaySpeed> FloatSpeedDatas { get; init; } = [];

    /// <summary>The row of a speed; null, with a logged error, when the settings lack it.</summary>
    public IntDisplaySpeed? GetIntSpeedData(DisplaySpeedType type) =>
        Find(_intSpeeds ??= MapOf(IntSpeedDatas, static row => row.Type), type);

    public FloatDisplaySpeed? GetFloatSpeedData(DisplaySpeedType type) =>
        Find(_floatSpeeds ??= MapOf(FloatSpeedDatas, static row => row.Type), type);

    private static Dictionary<DisplaySpeedType, T> MapOf<T>(List<T> rows, Func<T, DisplaySpeedType> typeOf)
    {
        var map = new Dictionary<DisplaySpeedType, T>();
        foreach (var row in rows)
        {
            // TryAdd keeps the row already there, so a repeated speed is logged instead of
            // throwing.
            if (!map.TryAdd(typeOf(row), row))
            {
                Log.Error($"{nameof(NumberDisplayerConfig)} has two {typeof(T).Name} rows of the speed {typeOf(row)}; the first counts.");
            }
        }

        return map;
    }

    private static T? Find<T>(Dictionary<DisplaySpeedType, T> map, DisplaySpeedType type) where T : class
    {
        if (map.TryGetValue(type, out var row))
        {
            return row;
        }

        Log.Error($"{nameof(NumberDisplayerConfig)} has no {typeof(T).Name} row of the speed {type}; the count jumps to its end.");
        return null;
    }
}
