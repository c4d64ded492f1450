namespace PebbleSort.Engine;

/// <summary>What a curve does before its first key and after its last.</summary>
public enum CurveWrap
{
    /// <summary>Holds the value of the nearest key.</summary>
    Clamp,

    /// <summary>Starts again from the first key.</summary>
    Loop,

    /// <summary>Runs back and forth between the first key and the last.</summary>
    PingPong,
}

/// <summary>A point of a curve, with the slopes on its two sides.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0);

/// <summary>A value over time through keys, smooth between them (cubic Hermite), evaluated at any time.</summary>
public sealed class Curve
{
    private readonly CurveKey[] _keys;

    /// <summary>The keys are sorted by time.</summary>
    public Curve(params IEnumerable<CurveKey> keys) => _keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => _keys;
    public CurveWrap Before { get; set; }
    public CurveWrap After { get; set; }

    /// <summary>A straight line from one point to another.</summary>
    public static Curve Linear(float startTime, float startValue, float endTime, float endValue)
    {
        var slope = endTime > startTime ? (endValue - startValue) / (endTime - startTime) : 0;
        return new Curve(new CurveKey(startTime, startValue, slope, slope), new CurveKey(endTime, endValue, slope, slope));
    }

    /// <summary>From one point to another, leaving and arriving flat.</summary>
    public static Curve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        new(new CurveKey(startTime, startValue), new CurveKey(endTime, endValue));

    public static Curve Constant(float value) => new(new CurveKey(0, value), new CurveKey(1, value));

    /// <summary>The value at a time; a curve without keys is 0 everywhere.</summary>
    public float Evaluate(float time)
    {
        if (_keys.Length == 0 || float.IsNaN(time))
        {
            return 0;
        }

        var (first, last) = (_keys[0], _keys[^1]);
        var span = last.Time - first.Time;
        if (span > 0 && (time < first.Time || time > last.Time))
        {
            time = Wrap(time < first.Time ? Before : After, time, first.Time, span);
        }

        if (time <= first.Time)
        {
            return first.Value;
        }

        if (time >= last.Time)
        {
            return last.Value;
        }

        var next = 1;
        while (_keys[next].Time < time)
        {
            next++;
        }

        CurveKey a = _keys[next - 1], b = _keys[next];
        var length = b.Time - a.Time;
        if (length <= 0)
        {
            return b.Value;
        }

        var t = (time - a.Time) / length;
        float t2 = t * t, t3 = t2 * t;
        return (2 * t3 - 3 * t2 + 1) * a.Value + (t3 - 2 * t2 + t) * length * a.OutSlope
            + (-2 * t3 + 3 * t2) * b.Value + (t3 - t2) * length * b.InSlope;
    }

    private static float Wrap(CurveWrap wrap, float time, float start, float span)
    {
        var offset = time - start;
        return wrap switch
        {
            CurveWrap.Loop => start + (offset - span * MathF.Floor(offset / span)),
            CurveWrap.PingPong => start + span - MathF.Abs(offset - 2 * span * MathF.Floor(offset / (2 * span)) - span),
            _ => time,
        };
    }
}
