/*
 * Passes event and stage calls to Facebook's app events, with Send adding the value to sum to
 * those that carry parameters. A plain event bypasses Send and goes with neither value nor
 * parameters. The service is looked up for each event, and without one nothing is sent. Level,
 * account and currency calls do nothing here.
 */
namespace PebbleSort.Services;

/// <summary>Analytics events as Facebook app events; an event with parameters sums a value of 1.</summary>
public sealed class FaceBookStatic : IStatic
{
    private static IFacebookService? Service => OutsideServices.Find<IFacebookService>();

    public void LogEvent(string name) => Service?.LogAppEvent(name, null, null);

    /// <summary>
    /// The int is boxed as a number here, while the array form below sends ints as text.
    /// </summary>
    public void LogEvent(string name, string parameterName, int value) => Send(name, new() { [parameterName] = value });

    public void LogEvent(string name, string parameterName, string value) => Send(name, new() { [parameterName] = value });

    public void LogEvent(string name, StaticParameter[] parameters)
    {
        var values = new Dictionary<string, object>();
        foreach (var p in parameters)
        {
            // GetString turns ints into text too, and a repeated name keeps its last value.
            values[p.Name] = p.GetString();
        }

        Send(name, values);
    }

    public void BeginStage(string stageId) => Send("BeginStage", new() { ["stageId"] = stageId });

    public void CompletedStage(string stageId) => Send("CompletedStage", new() { ["stageId"] = stageId });

    public void FailedStage(string stageId, string cause) => Send("FailedStage", new() { ["stageId"] = stageId });

    public void LevelUp(int level)
    {
    }

    public void SetAccount(string accountId)
    {
    }

    public void SourceCurrency(string currency, float amount, string itemType, string itemId)
    {
    }

    public void SinkCurrency(string currency, float amount, string itemType, string itemId)
    {
    }

    private static void Send(string name, Dictionary<string, object> parameters) => Service?.LogAppEvent(name, 1, parameters);
}
