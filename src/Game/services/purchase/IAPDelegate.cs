/*
 * Forwards purchases, prices and restoring to one IAP object, by default a
 * StoreInAppPurchaseDelegate. IAPModule adds the waiting mask and the purchase count around these
 * calls, so code that calls here directly gets neither.
 */
namespace Tallow.IAP;

/// <summary>Holds the one installed purchase implementation.</summary>
public static class IAPDelegate
{
    private static readonly PerRun<IAP> _delegate = new(static () => new StoreInAppPurchaseDelegate());

    public static void Purchase(IAPItemData data, Action<bool> onCompleted) => _delegate.Value.Purchase(data, onCompleted);

    public static void Purchase(string storeId, Action<bool> onCompleted) => _delegate.Value.Purchase(storeId, onCompleted);

    public static string GetLocalPriceStr(string productId, string originPrice) => _delegate.Value.GetLocalPriceStr(productId, originPrice);

    public static void RestoreTransactions() => _delegate.Value.RestoreTransactions();
}
