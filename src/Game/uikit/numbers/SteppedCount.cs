using System.Collections;

namespace PebbleSort.UIKit;

/// <summary>One speed of a count: the step, the wait after each step, and the longest the run may take.</summary>
internal readonly record struct CountSpeed<T>(T Step, float StepDuration, float Duration);

/// <summary>
/// The count that both counters run: a few units are counted slowly; more are counted fast up to three short of
/// the end, and then slowly. Each run never passes its end and always shows it last.
/// </summary>
internal static class SteppedCount
{
    /// <param name="slowLimit">The most that is counted slowly from the start, inclusive.</param>
    /// <param name="mediumLimit">The most that uses the first fast speed, inclusive.</param>
    /// <param name="slowSpan">How much of a longer count is left to the slow speed at its end.</param>
    public static IEnumerator CountUp<T>(
        T from, T to, T slowLimit, T mediumLimit, T slowSpan, Func<DisplaySpeedType, CountSpeed<T>?> speedOf,
        Action<T> show, Action onStep)
        where T : INumber<T>
    {
        var difference = to - from;
        if (difference <= slowLimit)
        {
            yield return Run(from, to, DisplaySpeedType.Slow, speedOf, show, onStep);
            yield break;
        }

        var fast = difference <= mediumLimit ? DisplaySpeedType.Medium1 : DisplaySpeedType.Medium2;
        yield return Run(from, to - slowSpan, fast, speedOf, show, onStep);
        yield return Run(to - slowSpan, to, DisplaySpeedType.Slow, speedOf, show, onStep);
    }

    private static IEnumerator Run<T>(
        T from, T to, DisplaySpeedType type, Func<DisplaySpeedType, CountSpeed<T>?> speedOf, Action<T> show, Action onStep)
        where T : INumber<T>
    {
        // A row that would never advance counts as missing, so that no count can go on for ever.
        var speed = speedOf(type);
        if (speed is { } row && row.Step > T.Zero && row.StepDuration > 0)
        {
            var (current, timer, wait) = (from, 0f, Wait.Seconds(row.StepDuration));
            while (timer < row.Duration && current + row.Step <= to)
            {
                current += row.Step;
                show(current);
                timer += row.StepDuration;
                yield return wait;
                onStep();
            }
        }
        else if (speed is not null)
        {
            Log.Error($"{nameof(NumberDisplayerConfig)}: the speed {type} never moves on; the count jumps to its end.");
        }

        show(to);
    }
}
