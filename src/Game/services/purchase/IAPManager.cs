/*
 * Keeps the connection to the platform's store and the one purchase that may be open. Init sends
 * the catalogue of IAPModule to the store service with this object as listener, and OnInitialized
 * then supplies the controller, the extensions and the price texts. Purchase keeps its callback
 * and asks the controller to start, so initialization must have succeeded first. ProcessPurchase
 * or OnPurchaseFailed later takes that callback, clears it and runs it.
 */
using System.Globalization;

namespace Tallow.IAP;

/// <summary>Listens to the store: its start, the purchases it completes or refuses, and restoring.</summary>
public sealed class IAPManager : IStoreListener
{
    /// <summary>
    /// Doubles as the mark of an open purchase: IsPurchasing is true exactly while this is not
    /// null.
    /// </summary>
    private Action<string?, bool, string>? onPurchaseComplete;

    public IStoreController? Controller { get; private set; }
    public IStoreExtensions? Extensions { get; private set; }
    public IStoreExtensions? m_AppleExtensions { get; private set; }
    /// <summary>
    /// Price texts by store id, filled in OnInitialized. A product without an entry is shown with
    /// the caller's own price by StoreInAppPurchaseDelegate.
    /// </summary>
    public Dictionary<string, string> localPriceInfos { get; } = [];

    /// <summary>A purchase was started and the store has not answered yet.</summary>
    public bool IsPurchasing => onPurchaseComplete is not null;

    public static string FailureMessage(PurchaseFailureReason reason) => reason switch
    {
        PurchaseFailureReason.PurchasingUnavailable => "Purchasing is not available.",
        PurchaseFailureReason.ExistingPurchasePending => "Existing purchase pending.",
        PurchaseFailureReason.ProductUnavailable => "Product is not available.",
        PurchaseFailureReason.SignatureInvalid => "Invalid signature.",
        PurchaseFailureReason.UserCancelled => "User cancelled.",
        PurchaseFailureReason.PaymentDeclined => "Payment was declined.",
        PurchaseFailureReason.DuplicateTransaction => "Duplicate transaction.",
        _ => "Unknown error.",
    };

    /// <summary>The toast that a purchase did not go through.</summary>
    public static void TellFailed()
    {
        if (!FloatingWindow.IsQuiting)
        {
            FloatingWindow.Instance.Show(LocalizationManager.Instance.GetTextByTag("iap_fail"));
        }
    }

    /// <summary>
    /// Setting a callback here also makes IsPurchasing true, and setting null makes it false,
    /// without any word to the store.
    /// </summary>
    public void SetPurchaseCompleteCallBack(Action<string?, bool, string>? callBack) => onPurchaseComplete = callBack;

    public void Init()
    {
        LDebug.Log("IAPManager Init...");
        // A ready store is not initialized twice. After a failed start Controller is still null,
        // so Init can run again, as IAPStoreManger.Purchase does when a player tries to buy.
        if (Controller is not null)
        {
            return;
        }

        if (OutsideServices.Find<IStoreService>() is not { } store)
        {
            LDebug.LogWarning("Tallow", "No store service: nothing can be bought.");
            return;
        }

        var products = new List<StoreProduct>();
        foreach (var item in IAPModule.IdToCommonData.Values)
        {
            // Any type other than subscription or non-consumable is registered as consumable.
            var type = item.Type is IAPProductType.Subscription or IAPProductType.NonConsumable ? item.Type : IAPProductType.Consumable;
            products.Add(new StoreProduct(item.StoreID, type));
            LDebug.Log(string.Format(CultureInfo.InvariantCulture, "IAPManager Init StoreId:{0},Type:{1}", item.StoreID, type));
        }

        store.Initialize(products, this);
    }

    /// <summary>Starts a store purchase. Only one is open at a time.</summary>
    public void Purchase(string productId, Action<string?, bool, string>? callBack)
    {
        // The callback is stored before the store is asked, so that an answer given during the
        // call still finds it. IAPStoreManger checks beforehand that no purchase is open and that
        // Controller is set.
        onPurchaseComplete = callBack;
        Controller!.InitiatePurchase(productId);
    }

    public void RestoreTransactions()
    {
        LDebug.Log("IAP Do RestoreTransactions");
        // Before OnInitialized there are no extensions, so the request ends with the log line and
        // no toast.
        m_AppleExtensions?.RestoreTransactions(isSuccess => FloatingWindow.Instance.Show(
            LocalizationManager.Instance.GetTextByTag(isSuccess ? "restorate_success" : "restorate_fail")));
    }

    public void OnInitialized(IStoreController controller, IStoreExtensions extensions)
    {
        (Controller, Extensions, m_AppleExtensions) = (controller, extensions, extensions);
        extensions.RegisterDeferredPurchaseListener(product => LDebug.Log("Purchase deferred: " + product));
        LDebug.Log("IAP Initialize success............");
        // Emptied first so that prices from an earlier initialization do not remain.
        localPriceInfos.Clear();
        try
        {
            foreach (var storeId in IAPModule.IdToCommonData.Keys)
            {
                localPriceInfos[storeId] = controller.GetLocalizedPriceString(storeId);
            }
        }
        catch (KeyNotFoundException error)
        {
            LDebug.Log("[Exception]GetLocalPriceInfo ex:" + error.Message);
        }
    }

    public void OnInitializeFailed(InitializationFailureReason reason) =>
        LDebug.LogError("Tallow", string.Format(CultureInfo.InvariantCulture, "IAP OnInitializeFailed error:{0},.................", reason));

    // The completion is taken before it runs, so a late or repeated answer of the store finds none.
    public void ProcessPurchase(string productId)
    {
        var completion = onPurchaseComplete;
        onPurchaseComplete = null;
        completion?.Invoke(productId, true, "");
        // Confirmed only after the completion has run, because confirming tells the store that the
        // goods were given and lets it close the purchase.
        Controller?.ConfirmPendingPurchase(productId);
    }

    public void OnPurchaseFailed(string? productId, PurchaseFailureReason reason)
    {
        var message = FailureMessage(reason);
        var completion = onPurchaseComplete;
        // Clearing before the call lets the completion start another purchase at once;
        // IAPStoreManger would refuse it while IsPurchasing was still true.
        onPurchaseComplete = null;
        completion?.Invoke(productId, false, message);
        LDebug.LogError("Tallow", "OnPurchaseFailed reason:" + message);

        // The player who cancelled knows; any other refusal of the store would leave the offer looking dead.
        if (completion is not null && reason != PurchaseFailureReason.UserCancelled)
        {
            TellFailed();
        }
    }
}
