/*
 * Sends plain events to ByteBrew as custom events and the three stage calls as progression events.
 * Each call finds the service anew, and when there is none the ?. skips the call along with the
 * building of its arguments. Level, account and currency calls have empty bodies and report
 * nothing.
 */
namespace PebbleSort.Services;

/// <summary>Analytics events as ByteBrew custom and progression events.</summary>
public sealed class ByteBrewStatic : IStatic
{
    /// <summary>
    /// Goes into each progression event, ahead of the stage. Inside this class the name hides
    /// System.Environment.
    /// </summary>
    private const string Environment = "Normal";

    private static IByteBrewService? Service => OutsideServices.Find<IByteBrewService>();

    public void LogEvent(string name) => Service?.NewCustomEvent(name);

    public void LogEvent(string name, string parameterName, int value) => Service?.NewCustomEvent(name, value);

    public void LogEvent(string name, string parameterName, string value) => Service?.NewCustomEvent(name, value);

    public void LogEvent(string name, StaticParameter[] parameters) =>
        Service?.NewCustomEvent(name, string.Concat(parameters.Select(p => $"{p.Name}={p.GetString()}")));

    public void BeginStage(string stageId) => Service?.NewProgressionEvent(ByteBrewProgressionType.Started, Environment, stageId);

    public void CompletedStage(string stageId) =>
        Service?.NewProgressionEvent(ByteBrewProgressionType.Completed, Environment, stageId);

    public void FailedStage(string stageId, string cause) =>
        Service?.NewProgressionEvent(ByteBrewProgressionType.Failed, Environment, stageId);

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
}
