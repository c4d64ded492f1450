namespace PebbleSort.Engine;

/// <summary>
/// Work off the main thread. Await the task, or yield it in a routine, to go on in the frame loop.
/// A headless run waits for this work between frames, which keeps tests repeatable.
/// </summary>
public static class Background
{
    private static readonly PerRun<List<Task>> Started = new(() => []);

    public static Task<T> Run<T>(Func<Task<T>> work) => Track(Task.Run(work));

    public static Task<T> Run<T>(Func<T> work) => Track(Task.Run(work));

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
    }

    private static Task<T> Track<T>(Task<T> task)
    {
        Started.Value.RemoveAll(static started => started.IsCompleted);
        Started.Value.Add(task);
        return task;
    }
}
