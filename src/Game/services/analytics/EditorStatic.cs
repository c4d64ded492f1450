/*
 * Turns every IStatic call into one line of the log under a single title, without touching a
 * service. Numbers are formatted with the invariant culture, so a log reads the same in any device
 * language. An instance would have to stand in IStaticDelegate's list to receive the calls made
 * through StaticModule.
 */
using System.Globalization;

namespace PebbleSort.Services;

/// <summary>Writes every analytics call to the game's log; for a build without the services. Not installed.</summary>
public sealed class EditorStatic : IStatic
{
    private const string Title = "IStatic";

    public void LogEvent(string name) => LDebug.Log(Title, "name:" + name);

    /// <summary>
    /// StaticModule.ConsumeManual(3) would read "name:Consume_Manual parameter:Manual int value:3".
    /// </summary>
    public void LogEvent(string name, string parameterName, int value) =>
        LDebug.Log(Title, string.Format(CultureInfo.InvariantCulture, "name:{0} parameter:{1} int value:{2}", name, parameterName, value));

    public void LogEvent(string name, string parameterName, string value) =>
        LDebug.Log(Title, "name:" + name + " parameter:" + parameterName + " string value:" + value);

    /// <summary>
    /// Writes the number of parameters, not their names or values: the four of PassLevelState give
    /// "parameter length:4". An empty array gives 0, a null one throws.
    /// </summary>
    public void LogEvent(string name, StaticParameter[] parameters) =>
        LDebug.Log(Title, string.Format(CultureInfo.InvariantCulture, "name:{0} parameter length:{1} ", name, parameters.Length));

    public void BeginStage(string stageId) => LDebug.Log(Title, "BeginStage " + stageId);

    public void CompletedStage(string stageId) => LDebug.Log(Title, "CompletedStage " + stageId);

    public void FailedStage(string stageId, string cause) => LDebug.Log(Title, "FailedStage " + stageId);

    public void LevelUp(int level) => LDebug.Log(Title, string.Format(CultureInfo.InvariantCulture, "LevelUp {0}", level));

    public void SetAccount(string accountId) => LDebug.Log(Title, "SetAccount " + accountId);

    /// <summary>
    /// An amount of 2.5 is written as "2.5", not "2,5".
    /// </summary>
    public void SourceCurrency(string currency, float amount, string itemType, string itemId) => LDebug.Log(Title,
        string.Format(CultureInfo.InvariantCulture, "SourceCurrency currency:{0} amount:{1} itemType:{2} itemId:{3}", currency, amount, itemType, itemId));

    public void SinkCurrency(string currency, float amount, string itemType, string itemId) => LDebug.Log(Title,
        string.Format(CultureInfo.InvariantCulture, "SinkCurrency currency:{0} amount:{1} itemType:{2} itemId:{3}", currency, amount, itemType, itemId));
}
