/*
 * Sets out the calls that IStaticDelegate repeats on each service in its list. An implementation
 * leaves a body empty where it reports nothing for a call, and an exception that it throws is
 * caught and logged there.
 */
namespace PebbleSort.Services;

/// <summary>One analytics service, which puts each call into its own form.</summary>
public interface IStatic
{
    void LogEvent(string name);

    void LogEvent(string name, string parameterName, int value);

    void LogEvent(string name, string parameterName, string value);

    void LogEvent(string name, StaticParameter[] parameters);

    void BeginStage(string stageId);

    void CompletedStage(string stageId);

    void FailedStage(string stageId, string cause);

    void LevelUp(int level);

    void SetAccount(string accountId);

    void SourceCurrency(string currency, float amount, string itemType, string itemId);

    void SinkCurrency(string currency, float amount, string itemType, string itemId);
}
