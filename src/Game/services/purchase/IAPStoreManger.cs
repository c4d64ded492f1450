namespace Tallow.IAP;

/// <summary>The store, reached through its one listener.</summary>
public static class IAPStoreManger
{
    private static readonly PerRun<IAPManager> _myIAPManager = new(static () => new IAPManager());

    public static void Init() => _myIAPManager.Value.Init();

    public static void RestoreTransactions() => _myIAPManager.Value.RestoreTransactions();

    public static string GetLocalPriceStr(string productId) => _myIAPManager.Value.localPriceInfos.GetValueOrDefault(productId, "");

    /// <summary>
    /// Starts a purchase. While the store is not ready it is asked to start again and the purchase fails at once.
    /// While another purchase is open this one is refused, so that no answer reaches the wrong buyer.
    /// </summary>
    public static void Purchase(string productId, Action<string?, bool, string>? callBack)
    {
        var manager = _myIAPManager.Value;
        if (manager.IsPurchasing)
        {
            LDebug.LogWarning("Tallow", "A purchase is already open; refused: " + productId);
            callBack?.Invoke(null, false, IAPManager.FailureMessage(PurchaseFailureReason.ExistingPurchasePending));
            return;
        }

        if (manager.Controller is null)
        {
            Init();
            callBack?.Invoke(null, false, LocalizationManager.Instance.GetTextByTag("yes_no_lose_data"));
            IAPManager.TellFailed();
            return;
        }

        manager.Purchase(productId, callBack);
    }
}
