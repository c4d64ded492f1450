/*
 * Keeps a stack of nested step sequences and advances the top one until it yields something to
 * wait for. Step stores that value through Await, and IsDue later reads it to tell whether the
 * next Step may come. An empty stack means the routine has ended.
 */
using System.Collections;

namespace PebbleSort.Engine;

/// <summary>Steps spread over frames, started with <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    // Summed frame times fall a hair short of round numbers, which must not cost a whole frame.
    private const double Slack = 1e-5;

    private readonly Stack<IEnumerator> _steps = new(2);
    private readonly int _showing;
    private object? _awaited;
    private int _yieldFrame;
    private double _due;

    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        _showing = owner.Node.Showing;
        _steps.Push(steps);
    }

    public bool IsRunning =>
        _steps.Count > 0 && !Owner.IsDestroyed && Owner.Node.IsShown && Owner.Node.Showing == _showing;

    internal Component Owner { get; }

    public void Stop() => _steps.Clear();

    /// <summary>
    /// Waits for another phase are matched first, so they skip the frame check. The rest resume in
    /// a later frame than they yielded: a wait of 0 seconds from frame 10 is due in frame 11.
    /// </summary>
    internal bool IsDue(FramePhase phase) => _awaited switch
    {
        Wait { Phase: not FramePhase.Frame } wait => wait.Phase == phase,
        _ when phase != FramePhase.Frame || _yieldFrame == Clock.FrameCount => false,
        Wait wait => (wait.IsReal ? Clock.RealTime : Clock.Time) + Slack >= _due,
        Routine routine => !routine.IsRunning,
        Tween tween => !tween.IsRunning,
        Task task => task.IsCompleted,
        _ => true,
    };

    internal void Step()
    {
        try
        {
            while (IsRunning)
            {
                var steps = _steps.Peek();
                if (!steps.MoveNext())
                {
                    // The step itself may have called Stop and emptied the stack, where Pop would
                    // throw.
                    _steps.TryPop(out _);
                }
                else if (steps.Current is IEnumerator inner && IsRunning)
                {
                    // Pushing after a Stop would bring the routine back to life, hence the second
                    // IsRunning check.
                    _steps.Push(inner);
                }
                else
                {
                    Await(steps.Current);
                    return;
                }
            }
        }
        catch (Exception error)
        {
            Stop();
            Log.Exception(error);
        }
    }

    private void Await(object? awaited)
    {
        _awaited = awaited;
        _yieldFrame = Clock.FrameCount;
        if (awaited is Wait wait)
        {
            _due = (wait.IsReal ? Clock.RealTime : Clock.Time) + wait.Length;
        }
    }
}
