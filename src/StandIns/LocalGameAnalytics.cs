/*
 * Formats each kind of event as one line and sends it through Write, which lets lines into the
 * record only once Initialize has run. Events from before that are dropped, not kept for later.
 * Design fields and the progression score are left off the line when they are not given.
 */
using System.Globalization;
using System.Text.Json;

namespace PebbleSort.StandIns;

/// <summary>GameAnalytics' events, written in its form: the category, then its parts joined by ":".</summary>
public sealed class LocalGameAnalytics : IGameAnalyticsService
{
    private bool _started;

    public ServiceLog Record { get; } = new("gameanalytics");

    public void Initialize()
    {
        _started = true;
        Record.Write("initialize");
    }

    public void NewDesignEvent(string name, IReadOnlyDictionary<string, object>? fields = null) =>
        Write(fields is { Count: > 0 } ? $"design {name} {JsonSerializer.Serialize(fields)}" : $"design {name}");

    /// <summary>
    /// Only a null score is left out; a score of 0 is still written as "score:0".
    /// </summary>
    public void NewProgressionEvent(GAProgressionStatus status, string progression, int? score = null) =>
        Write(score is { } value ? string.Create(CultureInfo.InvariantCulture, $"progression {status}:{progression} score:{value}") : $"progression {status}:{progression}");

    public void NewResourceEvent(GAResourceFlowType flow, string currency, float amount, string itemType, string itemId) =>
        Write(string.Create(CultureInfo.InvariantCulture, $"resource {flow}:{currency}:{itemType}:{itemId} amount:{amount}"));

    public void NewAdEvent(GAAdAction action, GAAdType type, string network, string placement) =>
        Write($"ads {action}:{type}:{network}:{placement}");

    /// <summary>
    /// The receipt and signature are not written. USD, 499, pack, coins and shop give "business
    /// USD:499:pack:coins:shop".
    /// </summary>
    public void NewBusinessEvent(string currency, int amount, string itemType, string itemId, string cartType, string receipt, string signature) =>
        Write(string.Create(CultureInfo.InvariantCulture, $"business {currency}:{amount}:{itemType}:{itemId}:{cartType}"));

    private void Write(string line)
    {
        if (_started)
        {
            Record.Write(line);
        }
    }
}
