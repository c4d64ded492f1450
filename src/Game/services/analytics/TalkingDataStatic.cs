/*
 * Accepts each IStatic call and does nothing with it, so no argument is read and no call can
 * throw. IStaticDelegate does not create it; an instance added to that list would take its turn
 * with the others and leave their events unchanged.
 */
namespace PebbleSort.Services;

/// <summary>A service that this version no longer reports to. Not installed.</summary>
public sealed class TalkingDataStatic : IStatic
{
    public void LogEvent(string name)
    {
    }

    public void LogEvent(string name, string parameterName, int value)
    {
    }

    public void LogEvent(string name, string parameterName, string value)
    {
    }

    public void LogEvent(string name, StaticParameter[] parameters)
    {
    }

    public void BeginStage(string stageId)
    {
    }

    public void CompletedStage(string stageId)
    {
    }

    public void FailedStage(string stageId, string cause)
    {
    }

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
