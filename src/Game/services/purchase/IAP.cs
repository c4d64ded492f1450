namespace Tallow.IAP;

/// <summary>Store purchases. A completion is told whether the purchase went through.</summary>
public interface IAP
{
    void Purchase(IAPItemData data, Action<bool> onCompleted);

    void Purchase(string storeId, Action<bool> onCompleted);

    string GetLocalPriceStr(string productId, string originPrice);

    void RestoreTransactions();
}
