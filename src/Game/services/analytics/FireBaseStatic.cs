/*
 * Maps analytics calls onto FirebaseManager's static LogEvent, so it looks up no service of its
 * own. Stage calls get their own event names here, such as Stage_Begin, with the stage as a
 * parameter. Account and currency calls do nothing.
 */
namespace PebbleSort.Services;

/// <summary>Analytics events in Firebase's form; dropped while Firebase has not started.</summary>
public sealed class FireBaseStatic : IStatic
{
    public void LogEvent(string name) => FirebaseManager.LogEvent(name);

    public void LogEvent(string name, string parameterName, int value) => FirebaseManager.LogEvent(name, parameterName, value);

    public void LogEvent(string name, string parameterName, string value) => FirebaseManager.LogEvent(name, parameterName, value);

    /// <summary>
    /// The cast decides the boxed type: an int parameter is handed on as a long, a text one as a
    /// string. Pairs keep their order, and a repeated name is not merged here.
    /// </summary>
    public void LogEvent(string name, StaticParameter[] parameters) => FirebaseManager.LogEvent(name,
        [.. parameters.Select(p => new KeyValuePair<string, object>(
            p.Name, p.Type == StaticParameterType.Int ? (long)p.IntValue : p.StringValue))]);

    public void BeginStage(string stageId) => FirebaseManager.LogEvent("Stage_Begin", "stageId", stageId);

    public void CompletedStage(string stageId) => FirebaseManager.LogEvent("Stage_Completed", "stageId", stageId);

    /// <summary>
    /// Uses the list form because the cause travels beside the stage.
    /// </summary>
    public void FailedStage(string stageId, string cause) => FirebaseManager.LogEvent("Stage_Failed",
        [new("stageId", stageId), new("cause", cause)]);

    public void LevelUp(int level) => FirebaseManager.LogEvent("level_up", "level", level);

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
