/*
 * Hands routines their waits: timed ones are cached by their exact length in seconds, so asking
 * for the same length again reuses one object, while real-time waits poll the clock once per
 * resume.
 */
using System.Collections;

namespace PebbleSort.Core;

/// <summary>Shared waits, so that a routine allocates nothing when it waits.</summary>
public static class Yielders
{
    private static readonly PerRun<Dictionary<float, Wait>> _timeInterval = new(() => new(100));

    public static Wait EndOfFrame => Wait.EndOfFrame;
    public static Wait FixedUpdate => Wait.PhysicsStep;

    public static Wait Get(float seconds)
    {
        if (!_timeInterval.Value.TryGetValue(seconds, out var wait))
        {
            _timeInterval.Value[seconds] = wait = Wait.Seconds(seconds);
        }

        return wait;
    }

    public static IEnumerator WaitForRealSeconds(float time)
    {
        // The end time is fixed once, on the first step; a zero or negative time finishes without
        // yielding.
        for (var end = Clock.RealTime + time; Clock.RealTime < end;)
        {
            yield return null;
        }
    }
}
