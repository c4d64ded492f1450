namespace PebbleSort.Services;

public enum FirebaseDependencyStatus
{
    Available,
    UnavailableDisabled,
    UnavailableInvalid,
    UnavailableMissingDependency,
    UnavailablePermission,
    UnavailableUpdateRequired,
    UnavailableUpdating,
    UnavailableOther,
}

/// <summary>The app service with its analytics: the check that it can run, events and user properties.</summary>
public interface IFirebaseService
{
    void CheckAndFixDependencies(Action<FirebaseDependencyStatus> onChecked);

    /// <param name="parameters">Values are longs, doubles or texts.</param>
    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters);

    void SetUserProperty(string name, string property);
}
