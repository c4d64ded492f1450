/*
 * Yields a count for a caller to run: each pass writes a value and waits, and the end value and
 * the callback come last. The int and float overloads share StepsIn, which turns the duration into
 * a number of steps. A count downward is not stepped; its end is shown at once.
 */
using System.Collections;
using System.Globalization;

namespace PebbleSort.UIKit;

/// <summary>Counts made of a fixed number of steps of 0.05 s, for a routine of the caller's.</summary>
public static class TextNumberAnimHelper
{
    private const float StepSeconds = 0.05f;

    public static IEnumerator PlayNumberChangeAnim(Label text, int current, int endValue, float duration, Action? onCompleted)
    {
        var steps = StepsIn(duration);
        // From 0 to 100 in 0.5 s is 10 steps of 10. The long keeps the difference from
        // overflowing.
        var step = steps == 0 ? 0 : (int)(((long)endValue - current) / steps);
        // A gain smaller than the step count divides to 0, which would never advance; 0 to 3 goes
        // by ones instead.
        step = step == 0 ? 1 : step;
        if (endValue < current)
        {
            text.Text = endValue.ToString(CultureInfo.InvariantCulture);
            onCompleted?.Invoke();
            yield break;
        }

        var wait = Wait.Seconds(StepSeconds);
        // The long offset keeps the sum from wrapping when the end lies near int.MaxValue.
        for (long offset = 0; current + offset < endValue; offset += step)
        {
            text.Text = (current + offset).ToString(CultureInfo.InvariantCulture);
            yield return wait;
        }

        text.Text = endValue.ToString(CultureInfo.InvariantCulture);
        onCompleted?.Invoke();
    }

    public static IEnumerator PlayNumberChangeAnim(Label text, float current, float endValue, float duration, Action? onCompleted)
    {
        var steps = StepsIn(duration);

        // Zero steps would make an endless step; one step then covers the whole way.
        var step = (endValue - current) / Math.Max(1, steps);
        var wait = Wait.Seconds(StepSeconds);
        for (var offset = 0f; step > 0 && current + offset < endValue; offset += step)
        {
            text.Text = (current + offset).ToString("0.00", CultureInfo.InvariantCulture);
            yield return wait;
        }

        text.Text = endValue.ToString("0.00", CultureInfo.InvariantCulture);
        onCompleted?.Invoke();
    }

    /// <summary>
    /// Gives 0 for a duration that is not positive or not finite; the cap keeps the cast within
    /// int.
    /// </summary>
    private static int StepsIn(float duration) =>
        float.IsFinite(duration) && duration > 0
            ? (int)Math.Min(int.MaxValue, Math.Round(duration / StepSeconds, MidpointRounding.ToEven))
            : 0;
}
