/*
 * Each call looks the ByteBrew service up afresh and forwards its arguments unchanged. When the
 * lookup gives null the call does nothing, so callers need no check of their own.
 */
namespace PebbleSort.Services;

/// <summary>Starts ByteBrew and passes purchases to it.</summary>
public static class ByteBrewManager
{
    public static void Init()
    {
        LDebug.Log("ByteBrewManager init.");
        OutsideServices.Find<IByteBrewService>()?.Initialize();
    }

    public static void TrackGoogleInAppPurchaseEvent(
        string store, string currency, float amount, string itemID, string category, string receipt, string signature) =>
        OutsideServices.Find<IByteBrewService>()?.TrackGoogleInAppPurchaseEvent(store, currency, amount, itemID, category, receipt, signature);

    /// <summary>
    /// Apple purchases carry no signature, so this goes to a service method of its own.
    /// </summary>
    public static void TrackiOSInAppPurchaseEvent(string store, string currency, float amount, string itemID, string category, string receipt) =>
        OutsideServices.Find<IByteBrewService>()?.TrackAppleInAppPurchaseEvent(store, currency, amount, itemID, category, receipt);
}
