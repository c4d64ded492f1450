/*
 * Forwards game events to the GameAnalytics service with their arguments unchanged. Each method
 * goes through the Service property, and when that gives null the event is dropped without an
 * error.
 */
namespace PebbleSort.Services;

/// <summary>Starts GameAnalytics and passes events straight to it.</summary>
public static class GameAnalyticsManager
{
    /// <summary>
    /// Looked up on each use and not kept, so callers must not expect a stored instance.
    /// </summary>
    private static IGameAnalyticsService? Service => OutsideServices.Find<IGameAnalyticsService>();

    public static void Init() => Service?.Initialize();

    public static void NewBusinessEvent(
        string currency, int amount, string itemType, string itemId, string cartType, string receipt, string signature) =>
        Service?.NewBusinessEvent(currency, amount, itemType, itemId, cartType, receipt, signature);

    public static void NewResourceEvent(GAResourceFlowType flowType, string currency, float amount, string itemType, string itemId) =>
        Service?.NewResourceEvent(flowType, currency, amount, itemType, itemId);

    /// <summary>
    /// The score is required here although the service accepts none, so 0 is sent as a real score.
    /// </summary>
    public static void NewProgressionEvent(GAProgressionStatus status, string progression, int score) =>
        Service?.NewProgressionEvent(status, progression, score);

    /// <summary>
    /// Sent as a design event without extra fields.
    /// </summary>
    public static void NewCustomEvent(string name) => Service?.NewDesignEvent(name);

    public static void NewAdEvent(GAAdAction action, GAAdType type, string network, string placement) =>
        Service?.NewAdEvent(action, type, network, placement);
}
