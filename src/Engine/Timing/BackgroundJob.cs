using System.Runtime.ExceptionServices;

namespace PebbleSort.Engine;

/// <summary>
/// Work off the main thread that is started again and again, each time after the last has finished, and costs the
/// main thread no allocation to start: for work that runs every second or so while a steady frame allocates nothing.
/// A headless run waits for it between frames, as for <see cref="Background"/> work.
/// </summary>
public abstract class BackgroundJob : IThreadPoolWorkItem
{
    private readonly ManualResetEventSlim _idle = new(initialState: true);
    private ExceptionDispatchInfo? _fault;

    /// <summary>Not started, or finished (with or without a fault).</summary>
    public bool IsIdle => _idle.IsSet;

    /// <summary>Runs on a pool thread; what it leaves in its own fields is the main thread's once it has finished.</summary>
    protected abstract void Work();

    /// <exception cref="InvalidOperationException">The last start has not finished.</exception>
    public void Start()
    {
        if (!IsIdle)
        {
            throw new InvalidOperationException("The job is still running.");
        }

        _fault = null;
        _idle.Reset();
        Background.Track(this);
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>Waits until the work has finished, and throws here what it threw there.</summary>
    public void Finish()
    {
        WaitUntilIdle();
        var fault = _fault;
        _fault = null;
        fault?.Throw();
    }

    internal void WaitUntilIdle() => _idle.Wait();

    void IThreadPoolWorkItem.Execute()
    {
        try
        {
            Work();
        }
        catch (Exception error)
        {
            _fault = ExceptionDispatchInfo.Capture(error);
        }
        finally
        {
            _idle.Set();
        }
    }
}
