namespace PebbleSort.Engine;

/// <summary>A colour of a gradient at a time from 0 to 1; its alpha is not used.</summary>
public readonly record struct ColorKey(float Time, Color Color);

/// <summary>An opacity of a gradient at a time from 0 to 1.</summary>
public readonly record struct AlphaKey(float Time, float Alpha);

/// <summary>
/// A colour over a span from 0 to 1: its colour comes from colour keys and its opacity from alpha keys, each
/// blended between neighbouring keys, or held until the next key when <see cref="Stepped"/>.
/// </summary>
public sealed class Gradient
{
    private ColorKey[] _colors = [new(0, Color.White), new(1, Color.White)];
    private AlphaKey[] _alphas = [new(0, 1), new(1, 1)];

    public Gradient()
    {
    }

    public Gradient(IEnumerable<ColorKey> colors, IEnumerable<AlphaKey>? alphas = null)
    {
        ColorKeys = [.. colors];
        AlphaKeys = alphas is null ? [new(0, 1), new(1, 1)] : [.. alphas];
    }

    /// <summary>Sorted by time when set; none gives white.</summary>
    public IReadOnlyList<ColorKey> ColorKeys
    {
        get => _colors;
        set => _colors = [.. value.OrderBy(key => key.Time)];
    }

    /// <summary>Sorted by time when set; none gives full opacity.</summary>
    public IReadOnlyList<AlphaKey> AlphaKeys
    {
        get => _alphas;
        set => _alphas = [.. value.OrderBy(key => key.Time)];
    }

    /// <summary>Each key holds until the next instead of blending into it.</summary>
    public bool Stepped { get; set; }

    /// <summary>A gradient from one colour to another, opacity included.</summary>
    public static Gradient Between(Color from, Color to) =>
        new([new(0, from), new(1, to)], [new(0, from.A), new(1, to.A)]);

    public Color Evaluate(float time)
    {
        time = Numbers.Clamp01(float.IsNaN(time) ? 0 : time);
        var color = _colors.Length == 0 ? Color.White : Blend(_colors, time, static key => key.Time, static key => key.Color, Color.Lerp);
        var alpha = _alphas.Length == 0 ? 1 : Blend(_alphas, time, static key => key.Time, static key => key.Alpha, float.Lerp);
        return color.WithAlpha(alpha);
    }

    private T Blend<TKey, T>(TKey[] keys, float time, Func<TKey, float> timeOf, Func<TKey, T> valueOf, Func<T, T, float, T> lerp)
    {
        if (time <= timeOf(keys[0]))
        {
            return valueOf(keys[0]);
        }

        for (var i = 1; i < keys.Length; i++)
        {
            if (time <= timeOf(keys[i]))
            {
                var (start, end) = (timeOf(keys[i - 1]), timeOf(keys[i]));
                return Stepped ? valueOf(keys[i - 1])
                    : end <= start ? valueOf(keys[i])
                    : lerp(valueOf(keys[i - 1]), valueOf(keys[i]), (time - start) / (end - start));
            }
        }

        return valueOf(keys[^1]);
    }
}
