/*
 * Run calls Begin once, repeats DoWork until a stop is requested, then marks the job stopped and
 * raises OnStopped on the thread it ran on. Stop only sets the request and does not wait; the
 * flags and progress share one lock, so other threads can read them.
 */
namespace Kiro7;

/// <summary>A long job that works in steps until it is asked to stop, and tells when it has.</summary>
public abstract class Worker
{
    private readonly Lock _lock = new();
    private bool _stopping;
    private bool _stopped;
    private float _progress;

    /// <summary>
    /// The empty first handler lets the event be raised without a null check.
    /// </summary>
    public event Action OnStopped = static () => { };

    public bool Stopping
    {
        get
        {
            lock (_lock)
            {
                return _stopping;
            }
        }
    }

    public bool Stopped
    {
        get
        {
            lock (_lock)
            {
                return _stopped;
            }
        }
    }

    public float Progress
    {
        get
        {
            lock (_lock)
            {
                return _progress;
            }
        }
        protected set
        {
            lock (_lock)
            {
                _progress = value;
            }
        }
    }

    public void Run()
    {
        Begin();
        // The request is checked between steps only, so a long DoWork delays the stop.
        while (!Stopping)
        {
            DoWork();
        }

        SetStopped();
    }

    public void Stop()
    {
        lock (_lock)
        {
            _stopping = true;
        }
    }

    protected virtual void Begin()
    {
    }

    protected abstract void DoWork();

    protected void SetStopped()
    {
        lock (_lock)
        {
            _stopped = true;
        }

        // Raised outside the lock, so handlers do not hold it, and after Stopped has become true.
        OnStopped();
    }
}
