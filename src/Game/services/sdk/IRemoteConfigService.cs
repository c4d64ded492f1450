namespace PebbleSort.Services;

public enum RemoteFetchStatus
{
    Success,
    Failure,
    Pending,
}

public enum RemoteFetchFailure
{
    Invalid,
    Throttled,
    Error,
}

/// <summary>What the last fetch did.</summary>
public sealed record RemoteFetchInfo(RemoteFetchStatus LastFetchStatus, RemoteFetchFailure FailureReason, DateTime ThrottledEndTime, DateTime FetchTime);

/// <summary>Values that the game's server side can change without a new version.</summary>
public interface IRemoteConfigService
{
    RemoteFetchInfo Info { get; }

    void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action<ServiceTask> onDone);

    void Fetch(TimeSpan cacheExpiration, Action<ServiceTask> onDone);

    void Activate(Action<bool> onDone);

    /// <summary>The active text of a key, or null when neither the server nor the defaults have one.</summary>
    string? GetValue(string key);
}
