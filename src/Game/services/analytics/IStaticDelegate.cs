/*
 * Fans each analytics call out: the public methods wrap it in a lambda, and Each runs that lambda
 * on the services in list order. StaticModule calls in here, and the IStatic classes do the
 * converting. While IsOpen is false, calls are dropped, not queued.
 */
namespace PebbleSort.Services;

/// <summary>Hands every analytics call, unchanged, to each service in turn.</summary>
public static class IStaticDelegate
{
    /// <summary>
    /// The order here is the order of delivery, and a class left out of the list gets no calls.
    /// </summary>
    private static readonly PerRun<List<IStatic>> _statics = new(() =>
        [new FireBaseStatic(), new ByteBrewStatic(), new GameAnalytcsStatic(), new FaceBookStatic(), new AppsFlyerStatic()]);

    /// <summary>
    /// Held inverted, so that false, the default of a bool, means open.
    /// </summary>
    private static readonly PerRun<bool> _isClosed = new();

    public static bool IsOpen { get => !_isClosed.Value; set => _isClosed.Value = !value; }

    public static void LogEvent(string name) => Each(s => s.LogEvent(name));

    public static void LogEvent(string name, string parameterName, int value) => Each(s => s.LogEvent(name, parameterName, value));

    public static void LogEvent(string name, string parameterName, string value) =>
        Each(s => s.LogEvent(name, parameterName, value));

    /// <summary>
    /// The services share one array, so none of them may change it.
    /// </summary>
    public static void LogEvent(string name, StaticParameter[] parameters) => Each(s => s.LogEvent(name, parameters));

    public static void BeginStage(string stageId) => Each(s => s.BeginStage(stageId));

    public static void CompletedStage(string stageId) => Each(s => s.CompletedStage(stageId));

    public static void FailedStage(string stageId, string cause) => Each(s => s.FailedStage(stageId, cause));

    public static void LevelUp(int level) => Each(s => s.LevelUp(level));

    public static void SetAccount(string accountId) => Each(s => s.SetAccount(accountId));

    public static void SourceCurrency(string currency, float amount, string itemType, string itemId) =>
        Each(s => s.SourceCurrency(currency, amount, itemType, itemId));

    public static void SinkCurrency(string currency, float amount, string itemType, string itemId) =>
        Each(s => s.SinkCurrency(currency, amount, itemType, itemId));

    private static void Each(Action<IStatic> call)
    {
        if (!IsOpen)
        {
            return;
        }

        foreach (var service in _statics.Value)
        {
            // One service's fault must not keep the event from the others.
            try
            {
                // The lambda covers the service's lookup and conversion as well, so a failure
                // there, such as a null parameter name used as a dictionary key, costs only this
                // service the event.
                call(service);
            }
            catch (Exception error)
            {
                LDebug.LogWarning("IStatic", $"{service.GetType().Name} dropped an event: {error.Message}");
            }
        }
    }
}
