using System.Globalization;

namespace PebbleSort.Engine;

/// <summary>Small arithmetic that moving things share.</summary>
public static class Numbers
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Steps towards a target without passing it.</summary>
    public static float Approach(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + MathF.CopySign(step, target - value);

    public static Vector2 Approach(Vector2 value, Vector2 target, float step)
    {
        var distance = Vector2.Distance(value, target);
        return distance <= step ? target : value + (target - value) / distance * step;
    }

    /// <summary>Equal but for rounding error.</summary>
    public static bool Near(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);

    /// <summary>One step of a critically damped spring that reaches its target in about the given time.</summary>
    public static float Damp(float value, float target, ref float velocity, float time, float delta)
    {
        var stiffness = 2 / MathF.Max(time, 1e-4f);
        var decay = MathF.Exp(-stiffness * delta);
        var gap = value - target;
        var pull = (velocity + stiffness * gap) * delta;
        velocity = (velocity - stiffness * pull) * decay;
        return target + (gap + pull) * decay;
    }

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    /// <summary>The number as text, the same under every system culture.</summary>
    public static string Text<T>(this T number, string? format = null) where T : struct, IFormattable =>
        number.ToString(format, CultureInfo.InvariantCulture);
}
