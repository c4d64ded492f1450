using System.Globalization;

namespace PebbleSort.StandIns;

/// <summary>
/// A store that sells the catalogue's products through a sheet of its own and charges nothing. A test can make it
/// refuse to start or fail a purchase for any of the store's reasons.
/// </summary>
public sealed class LocalStore : IStoreService, IStoreController, IStoreExtensions
{
    private readonly Dictionary<string, StoreProduct> _products = [];
    private readonly Dictionary<string, string> _prices = [];
    private IStoreListener? _listener;
    private StoreSheet? _sheet;

    /// <summary>When set, the store does not start.</summary>
    public InitializationFailureReason? FailInit { get; set; }

    /// <summary>When set, a purchase ends with this reason instead of the sheet's answer.</summary>
    public PurchaseFailureReason? FailPurchase { get; set; }

    /// <summary>Purchases given to the game and not yet confirmed by it.</summary>
    public HashSet<string> Pending { get; } = [];

    public StoreSheet Sheet => _sheet is { IsDestroyed: false } sheet ? sheet : _sheet = StoreSheet.Create(this);

    public void Initialize(IReadOnlyList<StoreProduct> products, IStoreListener listener)
    {
        _listener = listener;
        Answer.Later(() =>
        {
            if (FailInit is { } reason)
            {
                listener.OnInitializeFailed(reason);
                return;
            }

            foreach (var product in products)
            {
                _products[product.Id] = product;
                var price = IAPModule.GetCommonData(product.Id)?.Price ?? "0";
                _prices[product.Id] = "US$" + (float.TryParse(price, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
                    ? number.ToString("0.00", CultureInfo.InvariantCulture)
                    : price);
            }

            listener.OnInitialized(this, this);
        });
    }

    public void InitiatePurchase(string productId)
    {
        if (!_products.ContainsKey(productId))
        {
            Answer.Later(() => _listener?.OnPurchaseFailed(productId, PurchaseFailureReason.ProductUnavailable));
            return;
        }

        if (FailPurchase is { } reason)
        {
            Answer.Later(() => _listener?.OnPurchaseFailed(productId, reason));
            return;
        }

        Sheet.Ask(productId, _prices[productId], isBought => Answer.Later(() =>
        {
            if (isBought)
            {
                Pending.Add(productId);
                _listener?.ProcessPurchase(productId);
            }
            else
            {
                _listener?.OnPurchaseFailed(productId, PurchaseFailureReason.UserCancelled);
            }
        }));
    }

    public void ConfirmPendingPurchase(string productId) => Pending.Remove(productId);

    public string GetLocalizedPriceString(string productId) =>
        _prices.TryGetValue(productId, out var price) ? price : throw new KeyNotFoundException($"The store does not sell {productId}.");

    // Everything sold here is used up when bought, so there is nothing to restore.
    public void RestoreTransactions(Action<bool> onRestored) => Answer.Later(() => onRestored(true));

    public void RegisterDeferredPurchaseListener(Action<string> onDeferred)
    {
    }
}
