using System.Collections;

namespace PebbleSort.Core;

/// <summary>Delayed calls as jobs.</summary>
public static class JobUtils
{
    public delegate void Task();

    /// <summary>Runs a task after one frame and then some seconds of game time, whatever the scene is by then.</summary>
    public static Job Delay(float delay, Task task) => Job.Make(DoTask(task, delay));

    /// <summary>The same for a task that belongs to something in the scene: it is dropped if that is gone.</summary>
    public static Job Delay(IHasNode owner, float delay, Task task) => Delay(delay, () =>
    {
        if (!owner.Node.IsDestroyed)
        {
            task();
        }
    });

    /// <summary>Runs a task at the end of the next frame.</summary>
    public static Job DelayNextFrame(Task task) => Job.Make(DoTaskNextFrame(task));

    public static IEnumerator DoTask(Task task, float delay)
    {
        yield return Yielders.Get(delay);
        task();
    }

    public static IEnumerator DoTaskNextFrame(Task task)
    {
        yield return Yielders.EndOfFrame;
        task();
    }
}
