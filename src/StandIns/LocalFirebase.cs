/*
 * Keeps remote values in three stages: defaults set by the game, values fetched but not yet in
 * use, and active values. Fetch fills _fetched, Activate moves it into _active, and GetValue looks
 * in _active first and then in _defaults, so a fetch alone changes nothing that GetValue returns.
 * Events, user properties and topic subscriptions go to the record at once. Callbacks run later
 * through Answer, after the state they report has been changed.
 */
using System.Globalization;
using System.Text.Json;

namespace PebbleSort.StandIns;

/// <summary>
/// Firebase's analytics, remote configuration and messaging, answered from settings. Events are written in its
/// form, a name with a JSON object of parameters; nothing leaves the machine.
/// </summary>
public sealed class LocalFirebase : IFirebaseService, IRemoteConfigService, IMessagingService
{
    private readonly Dictionary<string, string> _defaults = [];
    private readonly Dictionary<string, string> _active = [];
    private Dictionary<string, string>? _fetched;

    public ServiceLog Record { get; } = new("firebase");

    public RemoteFetchInfo Info { get; private set; } =
        new(RemoteFetchStatus.Pending, RemoteFetchFailure.Invalid, default, default);

    public bool TokenRegistrationOnInitEnabled { get; set; }

    private static LocalFirebaseSetting Setting => LocalFirebaseSetting.Instance;

    public void CheckAndFixDependencies(Action<FirebaseDependencyStatus> onChecked)
    {
        // A name that does not parse, with case counted, becomes UnavailableOther.
        var status = Enum.TryParse<FirebaseDependencyStatus>(Setting.Dependencies, out var set) ? set : FirebaseDependencyStatus.UnavailableOther;
        Answer.Later(() => onChecked(status));
    }

    /// <summary>
    /// Parameter names must be distinct, because ToDictionary throws on a duplicate key.
    /// </summary>
    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters) =>
        Record.Write($"{name} {JsonSerializer.Serialize(parameters.ToDictionary(p => p.Key, p => p.Value))}");

    public void SetUserProperty(string name, string property) => Record.Write($"user_property {name}={property}");

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action<ServiceTask> onDone)
    {
        foreach (var (key, value) in defaults)
        {
            // Invariant culture turns 0.5 into "0.5" on any system. Defaults are merged: a
            // repeated key is overwritten and the others stay.
            _defaults[key] = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        }

        Answer.Later(() => onDone(ServiceTask.Done));
    }

    public void Fetch(TimeSpan cacheExpiration, Action<ServiceTask> onDone)
    {
        // The switch is evaluated before Info is assigned, so Info.FetchTime inside it is still
        // the earlier value, which a failed or pending fetch carries on. "Pending" hands back a
        // done task like "Success", so only Info tells the two apart.
        var now = Clock.Now;
        (Info, var task) = Setting.FetchResult switch
        {
            "Success" => (new RemoteFetchInfo(RemoteFetchStatus.Success, RemoteFetchFailure.Invalid, default, now), ServiceTask.Done),
            "Pending" => (new RemoteFetchInfo(RemoteFetchStatus.Pending, RemoteFetchFailure.Invalid, default, Info.FetchTime), ServiceTask.Done),
            "Throttled" => (new RemoteFetchInfo(RemoteFetchStatus.Failure, RemoteFetchFailure.Throttled, now.AddHours(1), Info.FetchTime),
                new ServiceTask(ServiceTaskStatus.Faulted, [new ServiceError("throttled")])),
            _ => (new RemoteFetchInfo(RemoteFetchStatus.Failure, RemoteFetchFailure.Error, default, Info.FetchTime),
                new ServiceTask(ServiceTaskStatus.Faulted, [new ServiceError("no connection")])),
        };
        if (Info.LastFetchStatus == RemoteFetchStatus.Success)
        {
            _fetched = new Dictionary<string, string>(Setting.RemoteValues);
        }

        Answer.Later(() => onDone(task));
    }

    public void Activate(Action<bool> onDone)
    {
        var changed = _fetched is not null;
        if (_fetched is not null)
        {
            // The new set replaces the old one: with a and b active and only a fetched, b falls
            // back to its default.
            _active.Clear();
            foreach (var (key, value) in _fetched)
            {
                _active[key] = value;
            }

            // Emptied so that a second Activate without a new successful fetch reports false.
            _fetched = null;
        }

        Answer.Later(() => onDone(changed));
    }

    public string? GetValue(string key) => _active.TryGetValue(key, out var value) ? value : _defaults.GetValueOrDefault(key);

    public void Listen(Action<string> onToken, Action<PushMessage> onMessage)
    {
        Answer.Later(() => onToken(Setting.PushToken));
        foreach (var message in Setting.Messages)
        {
            // A title or a body is enough for a notification; with neither, the message carries no
            // notification, only its other fields.
            var notification = message.Title.Length + message.Body.Length > 0 ? new PushNotification(message.Title, message.Body) : null;
            Answer.Later(() => onMessage(new PushMessage(message.From, notification, message.Link.Length > 0 ? message.Link : null, message.Data)));
        }
    }

    public void Subscribe(string topic, Action<ServiceTask> onDone)
    {
        Record.Write($"subscribe {topic}");
        Answer.Later(() => onDone(ServiceTask.Done));
    }
}
