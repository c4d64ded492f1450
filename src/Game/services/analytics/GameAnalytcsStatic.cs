/*
 * Maps plain events to design events, stage calls to progression events and currency calls to
 * resource events. Among the services in IStaticDelegate's list this is the one that reports
 * currency, so GetMaterial and ConsumeMaterial in StaticModule take effect here. The service is
 * looked up per call, and without one the call is skipped. Level and account calls do nothing.
 */
using System.Globalization;

namespace PebbleSort.Services;

/// <summary>Analytics events as GameAnalytics design, progression and resource events.</summary>
public sealed class GameAnalytcsStatic : IStatic
{
    private static IGameAnalyticsService? Service => OutsideServices.Find<IGameAnalyticsService>();

    public void LogEvent(string name) => Service?.NewDesignEvent(name);

    public void LogEvent(string name, string parameterName, int value) => Service?.NewDesignEvent(name);

    public void LogEvent(string name, string parameterName, string value) =>
        Service?.NewDesignEvent(name, new Dictionary<string, object> { [parameterName] = value });

    public void LogEvent(string name, StaticParameter[] parameters)
    {
        var fields = new Dictionary<string, object>();
        foreach (var p in parameters)
        {
            // The target type is object, so each value keeps its own kind: a boxed int or a
            // string. A repeated name keeps its last value.
            fields[p.Name] = p.Type == StaticParameterType.Int ? p.IntValue : p.StringValue;
        }

        Service?.NewDesignEvent(name, fields);
    }

    public void BeginStage(string stageId) => Service?.NewProgressionEvent(GAProgressionStatus.Start, stageId);

    public void CompletedStage(string stageId) => Service?.NewProgressionEvent(GAProgressionStatus.Complete, stageId);

    /// <summary>
    /// The cause doubles as the score if it reads as a whole number: "12" gives 12, while "Time
    /// Over", the cause that StaticModule sends, gives 0.
    /// </summary>
    public void FailedStage(string stageId, string cause) => Service?.NewProgressionEvent(
        GAProgressionStatus.Fail, stageId, int.TryParse(cause, NumberStyles.Integer, CultureInfo.InvariantCulture, out var score) ? score : 0);

    public void LevelUp(int level)
    {
    }

    public void SetAccount(string accountId)
    {
    }

    /// <summary>
    /// The flow type tells gain from spend; the amount goes on as given.
    /// </summary>
    public void SourceCurrency(string currency, float amount, string itemType, string itemId) =>
        Service?.NewResourceEvent(GAResourceFlowType.Source, currency, amount, itemType, itemId);

    public void SinkCurrency(string currency, float amount, string itemType, string itemId) =>
        Service?.NewResourceEvent(GAResourceFlowType.Sink, currency, amount, itemType, itemId);
}
