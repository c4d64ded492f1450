namespace PebbleSort.Core;

/// <summary>The host of every <see cref="Job"/>, and the list of those that have a client.</summary>
public sealed class JobManager : ComponentSingleton<JobManager>
{
    private static readonly PerRun<List<Job>> _jobs = new(() => []);

    public static void AddJob(Job job) => _jobs.Value.Add(job);

    public static void RemoveJob(Job job) => _jobs.Value.Remove(job);

    public static void Stop(object client)
    {
        if (!IsQuiting)
        {
            _jobs.Value.FindAll(job => ReferenceEquals(job.Client?.Target, client)).ForEach(job => job.Kill());
        }
    }

    /// <summary>Ends every job without a completion call.</summary>
    public void StopAll()
    {
        StopRoutines();
        _jobs.Value.Clear();
    }
}
