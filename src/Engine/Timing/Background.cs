namespace PebbleSort.Engine;

/// <summary>
/// Work off the main thread. Await the task, or yield it in a routine, to go on in the frame loop.
/// A headless run waits for this work between frames, which keeps tests repeatable.
/// </summary>
public static class Background
{
    private static readonly PerRun<List<Task>> Started = new(() => []);
    private static readonly PerRun<List<BackgroundJob>> StartedJobs = new(() => []);

    /// <summary>
    /// Does the work on a pool thread. What awaits the task from the main thread goes on there, and its going on
    /// is queued before the work counts as done, so a headless run that waits for the work never misses it.
    /// </summary>
    public static Task<T> Run<T>(Func<Task<T>> work)
    {
        var done = new TaskCompletionSource<T>();
        Track(Task.Run(async () =>
        {
            try
            {
                done.TrySetResult(await work());
            }
            catch (Exception error)
            {
                done.TrySetException(error);
            }
        }));
        return done.Task;
    }

    public static Task<T> Run<T>(Func<T> work) => Run(() => Task.FromResult(work()));

    /// <summary>Lets async code run on by itself; a fault in it is logged.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    /// <summary>Calls back on the main thread at the start of the next frame.</summary>
    public static void NextFrame(Action callback) =>
        Runtime.Current.MainThread.Post(static state => ((Action)state!)(), callback);

    internal static void WaitUntilIdle()
    {
        foreach (var task in Started.Value)
        {
            ((IAsyncResult)task).AsyncWaitHandle.WaitOne();
        }

        Started.Value.Clear();
        foreach (var job in StartedJobs.Value)
        {
            job.WaitUntilIdle();
        }

        StartedJobs.Value.Clear();
    }

    internal static void Track(BackgroundJob job)
    {
        if (!StartedJobs.Value.Contains(job))
        {
            StartedJobs.Value.Add(job);
        }
    }

    private static Task Track(Task task)
    {
        Started.Value.RemoveAll(static started => started.IsCompleted);
        Started.Value.Add(task);
        return task;
    }
}
