namespace Tallow.IAP;

/// <summary>Why the store did not complete a purchase; the numbers are the store's own.</summary>
public enum PurchaseFailureReason
{
    PurchasingUnavailable = 0,
    ExistingPurchasePending = 1,
    ProductUnavailable = 2,
    SignatureInvalid = 3,
    UserCancelled = 4,
    PaymentDeclined = 5,
    DuplicateTransaction = 6,
    Unknown = 7,
}

public enum InitializationFailureReason
{
    PurchasingUnavailable,
    NoProductsAvailable,
    AppNotKnown,
}

/// <summary>A product that the store is asked to sell.</summary>
public sealed record StoreProduct(string Id, IAPProductType Type);

/// <summary>The store's side of purchases, once it is ready.</summary>
public interface IStoreController
{
    void InitiatePurchase(string productId);

    /// <summary>Tells the store that the goods were given, so that it can close the purchase.</summary>
    void ConfirmPendingPurchase(string productId);

    /// <exception cref="KeyNotFoundException">The store does not sell the product.</exception>
    string GetLocalizedPriceString(string productId);
}

/// <summary>What the store offers besides buying: restoring and purchases that wait for approval.</summary>
public interface IStoreExtensions
{
    void RestoreTransactions(Action<bool> onRestored);

    void RegisterDeferredPurchaseListener(Action<string> onDeferred);
}

/// <summary>Where the store reports, always on the main thread.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller, IStoreExtensions extensions);

    void OnInitializeFailed(InitializationFailureReason reason);

    void ProcessPurchase(string productId);

    void OnPurchaseFailed(string? productId, PurchaseFailureReason reason);
}

/// <summary>The platform's store.</summary>
public interface IStoreService
{
    void Initialize(IReadOnlyList<StoreProduct> products, IStoreListener listener);
}
