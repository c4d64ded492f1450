/*
 * Turns event and stage calls into an event name with a dictionary of text values, and passes both
 * through Send to the AppsFlyer service. The service is looked up again on each send, and without
 * one the event is dropped. Level, account and currency calls have empty bodies, so nothing of
 * them reaches AppsFlyer.
 */
using System.Globalization;

namespace PebbleSort.Services;

/// <summary>Analytics events as AppsFlyer in-app events, every value a text.</summary>
public sealed class AppsFlyerStatic : IStatic
{
    private static IAppsFlyerService? Service => OutsideServices.Find<IAppsFlyerService>();

    public void LogEvent(string name) => Send(name, []);

    /// <summary>
    /// Invariant formatting keeps -5 as "-5" whatever the device's language.
    /// </summary>
    public void LogEvent(string name, string parameterName, int value) =>
        Send(name, new() { [parameterName] = value.ToString(CultureInfo.InvariantCulture) });

    public void LogEvent(string name, string parameterName, string value) => Send(name, new() { [parameterName] = value });

    public void LogEvent(string name, StaticParameter[] parameters)
    {
        var values = new Dictionary<string, string>();
        foreach (var p in parameters)
        {
            // The indexer overwrites, so of two parameters with the same name the later one is
            // sent; Add would throw instead.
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

    private static void Send(string name, Dictionary<string, string> values) => Service?.SendEvent(name, values);
}
