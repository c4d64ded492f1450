/*
 * Turns a tween's linear progress into eased progress: each curve is a formula in t, with the ends
 * pinned to 0 and 1.
 */
namespace PebbleSort.Engine;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutSine,
    OutCubic,
    OutCirc,
    /// <summary>
    /// Dips below 0 before rising: t = 0.5 gives 0.25 * (2.70158 * 0.5 - 1.70158), about -0.088.
    /// </summary>
    InBack,
    OutBack,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The progress at a time from 0 to 1.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.OutCirc => MathF.Sqrt(t * (2 - t)),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        _ => t,
    };
}
