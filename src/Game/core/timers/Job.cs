/*
 * Wraps an enumerator in a second routine, Steps, which JobManager runs and which advances the
 * wrapped one only while the job is running and not paused. Pause and Kill just set flags, which
 * Steps reads when it is resumed. Once the work ends or is killed, Steps takes the job off the
 * manager's list and raises OnComplete.
 */
using System.Collections;

namespace PebbleSort.Core;

/// <summary>A routine on the shared host, which outlives scenes. It can be paused and killed.</summary>
public sealed class Job
{
    private readonly IEnumerator _coroutine;
    private readonly bool _startImmediately;
    private bool _jobWasKilled;

    public Job(IEnumerator coroutine, bool startImmediately, object? client)
        : this(coroutine, shouldStart: true, startImmediately, client)
    {
    }

    /// <param name="client">An owner, by which <see cref="JobManager.Stop"/> can kill the job.</param>
    public Job(IEnumerator coroutine, bool shouldStart, bool startImmediately, object? client)
    {
        (_coroutine, _startImmediately) = (coroutine, startImmediately);
        if (client is not null)
        {
            // Held weakly, so that the manager's list does not keep a client in memory.
            Client = new WeakReference(client);
            JobManager.AddJob(this);
        }

        if (shouldStart)
        {
            Start();
        }
    }

    /// <summary>Takes whether the job was killed.</summary>
    public event Action<bool>? OnComplete;

    public WeakReference? Client { get; }
    public bool Running { get; set; }
    public bool Paused { get; set; }

    /// <summary>Starts a job whose first step comes one frame later.</summary>
    public static Job Make(IEnumerator coroutine, object? client = null) => new(coroutine, startImmediately: false, client);

    public static Job Make(IEnumerator coroutine, bool shouldStart, bool startImmediately, object? client = null) =>
        new(coroutine, shouldStart, startImmediately, client);

    public static Job MakeImmediately(IEnumerator coroutine, object? client = null) =>
        new(coroutine, startImmediately: true, client);

    public void Start() => Begin();

    public IEnumerator StartAsCoroutine()
    {
        yield return Begin();
    }

    public void Pause() => Paused = true;

    public void Unpause() => Paused = false;

    /// <summary>
    /// The routine ends, and OnComplete is raised, only when the host next resumes it: a job in the
    /// middle of a wait sees the kill after that wait.
    /// </summary>
    public void Kill() => (_jobWasKilled, Running, Paused) = (true, false, false);

    public void Kill(float delay) => JobManager.Instance.After(delay, Kill);

    private Routine Begin()
    {
        Running = true;
        return JobManager.Instance.Run(Steps());
    }

    private IEnumerator Steps()
    {
        if (!_startImmediately)
        {
            yield return null;
        }

        while (Running)
        {
            if (Paused)
            {
                yield return null;
            }
            else if (_coroutine.MoveNext())
            {
                // Handed on to the host, so that the wrapped routine gets the wait it asked for.
                yield return _coroutine.Current;
            }
            else
            {
                Running = false;
            }
        }

        // Off the list first, so that a Stop from a completion handler does not find this job.
        JobManager.RemoveJob(this);
        OnComplete?.Invoke(_jobWasKilled);
    }
}
