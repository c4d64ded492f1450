namespace PebbleSort.StandIns;

/// <summary>What the local Firebase answers: its remote values, the push token and the messages it delivers.</summary>
public sealed class LocalFirebaseSetting : ScriptableSingleton<LocalFirebaseSetting>
{
    /// <summary>"Available", or another dependency status to play a device without the services.</summary>
    public string Dependencies { get; init; } = nameof(FirebaseDependencyStatus.Available);

    /// <summary>Remote values by key, as the server side would set them.</summary>
    public Dictionary<string, string> RemoteValues { get; init; } = [];

    /// <summary>"Success", "Pending", "Throttled" or "Error": how every fetch ends.</summary>
    public string FetchResult { get; init; } = "Success";

    public string PushToken { get; init; } = "local-push-token";

    /// <summary>Messages delivered a few seconds after start.</summary>
    public List<LocalPushMessage> Messages { get; init; } = [];
}

public sealed class LocalPushMessage
{
    public string From { get; init; } = "";
    public string Title { get; init; } = "";
    public string Body { get; init; } = "";
    public string Link { get; init; } = "";
    public Dictionary<string, string> Data { get; init; } = [];
}
