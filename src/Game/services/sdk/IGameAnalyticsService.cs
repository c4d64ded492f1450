/*
 * Defines the GameAnalytics calls and the enums that classify their events. Progression, resource
 * and ad events each take their kind as an enum, while design events are told apart by name.
 */
namespace PebbleSort.Services;

public enum GAProgressionStatus
{
    Start,
    Complete,
    Fail,
}

/// <summary>
/// Source means currency gained and Sink currency spent; the amount is passed separately.
/// </summary>
public enum GAResourceFlowType
{
    Source,
    Sink,
}

public enum GAAdAction
{
    Clicked,
    Show,
    FailedShow,
    RewardReceived,
}

public enum GAAdType
{
    Interstitial,
    RewardedVideo,
}

/// <summary>The GameAnalytics service.</summary>
public interface IGameAnalyticsService
{
    void Initialize();

    void NewDesignEvent(string name, IReadOnlyDictionary<string, object>? fields = null);

    /// <summary>
    /// A null score means that none is reported, which differs from a score of 0.
    /// </summary>
    void NewProgressionEvent(GAProgressionStatus status, string progression, int? score = null);

    void NewResourceEvent(GAResourceFlowType flow, string currency, float amount, string itemType, string itemId);

    void NewAdEvent(GAAdAction action, GAAdType type, string network, string placement);

    void NewBusinessEvent(string currency, int amount, string itemType, string itemId, string cartType, string receipt, string signature);
}
