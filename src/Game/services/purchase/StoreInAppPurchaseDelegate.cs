/*
 * Adapts the IAP interface to IAPStoreManger, passing on only the success flag of its answer.
 */
namespace Tallow.IAP;

/// <summary>Purchases through the platform's store.</summary>
public sealed class StoreInAppPurchaseDelegate : IAP
{
    public void Purchase(IAPItemData data, Action<bool> onCompleted) => Purchase(data.StoreId, onCompleted);

    public void Purchase(string storeId, Action<bool> onCompleted) =>
        IAPStoreManger.Purchase(storeId, (_, isSuccess, _) => onCompleted(isSuccess));

    /// <summary>
    /// An empty text means that no store price is cached, as before initialization, so originPrice
    /// is returned.
    /// </summary>
    public string GetLocalPriceStr(string productId, string originPrice) =>
        IAPStoreManger.GetLocalPriceStr(productId) is { Length: > 0 } price ? price : originPrice;

    public void RestoreTransactions() => IAPStoreManger.RestoreTransactions();
}
