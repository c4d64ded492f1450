/*
 * Holds the tweens that tick by themselves and moves each on by the frame's delta, scaled or
 * unscaled. Stopping a tween only flags it; its entry leaves the list at the end of the next pass.
 */
namespace PebbleSort.Engine;

internal sealed class TweenRunner
{
    private readonly List<(Tween Tween, int BornFrame)> _tweens = [];

    public void Add(Tween tween) => _tweens.Add((tween, Clock.FrameCount));

    public void StopAll(Node owner)
    {
        foreach (var (tween, _) in _tweens)
        {
            if (tween.Owner == owner)
            {
                tween.Stop();
            }
        }
    }

    public void Advance()
    {
        // The count is taken first, so tweens that callbacks add meanwhile wait for a later pass.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            // The time of the frame in which a tween was made had passed before it existed.
            if (_tweens[i] is ({ IsRunning: true, IsInSequence: false } tween, var born) && born != Clock.FrameCount)
            {
                Advance(tween);
            }
        }

        // Parts of a sequence leave too, since their sequence seeks them.
        _tweens.RemoveAll(static entry => !entry.Tween.IsRunning || entry.Tween.IsInSequence);
    }

    private static void Advance(Tween tween)
    {
        try
        {
            tween.Advance(tween.IsUnscaled ? Clock.UnscaledDelta : Clock.Delta);
        }
        catch (Exception error)
        {
            tween.Stop();
            Log.Exception(error);
        }
    }
}
