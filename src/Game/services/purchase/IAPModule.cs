using System.Globalization;
using System.Text.Json;

namespace Tallow.IAP;

/// <summary>
/// The way to buy a shop row: an advert row shows a rewarded advert, a free row is given, and any other goes to the
/// store behind the waiting mask. A store purchase that went through is counted.
/// </summary>
public static class IAPModule
{
    private static readonly PerRun<Dictionary<string, CommonShopItemData>> _catalogue = new(BuildCatalogue);
    private static readonly PerRun<int> _openPurchases = new();
    private static readonly PerRun<Dictionary<string, string>> _names = new(static () => []);

    /// <summary>The store's products by store id: store rows of the coin shop, the chain gift and the price list.</summary>
    public static Dictionary<string, CommonShopItemData> IdToCommonData => _catalogue.Value;

    public static void Purchase(IAPItemData data, Action<bool> onCompleted)
    {
        StaticModule.ClickInAppPurchaseButton(data.StoreId);
        if (data.ItemType is ShopItemType.WatchAD or ShopItemType.WatchManyAD)
        {
            ADMudule.ShowRewardedAd(ADPosConst.ShopWatchAD, result => onCompleted(result));
        }
        else if (data.Price <= 0)
        {
            onCompleted(true);
        }
        else
        {
            Begin(data.StoreId, data.GetProductName());
            IAPDelegate.Purchase(data, isSuccess => Completed(data.StoreId, isSuccess, onCompleted));
        }
    }

    public static void Purchase(string storeId, Action<bool> onCompleted) => Purchase(storeId, "", onCompleted);

    /// <summary>A product by store id, with the name that the offer shows for it.</summary>
    public static void Purchase(string storeId, string productName, Action<bool> onCompleted)
    {
        StaticModule.ClickInAppPurchaseButton(storeId);
        Begin(storeId, productName);
        IAPDelegate.Purchase(storeId, isSuccess => Completed(storeId, isSuccess, onCompleted));
    }

    /// <summary>
    /// The name of a product as the offer that last asked for it shows it, in the player's language, for the
    /// store's own sheet; empty when no offer has named it.
    /// </summary>
    public static string GetProductName(string storeId) => _names.Value.GetValueOrDefault(storeId, "");

    public static void RestoreTransactions() => IAPDelegate.RestoreTransactions();

    public static string GetLocalPriceStr(string productId, string originPrice) => IAPDelegate.GetLocalPriceStr(productId, originPrice);

    public static CommonShopItemData? GetCommonData(string storeId) => IdToCommonData.GetValueOrDefault(storeId);

    private static void Begin(string storeId, string productName)
    {
        if (productName.Length > 0)
        {
            _names.Value[storeId] = productName;
        }

        _openPurchases.Value++;
        if (WaitingMask.IsInited)
        {
            WaitingMask.Instance.Show();
        }

        LDebug.Log("IAP Purchase StoreId:" + storeId);
    }

    private static void Completed(string storeId, bool isSuccess, Action<bool> onCompleted)
    {
        // A refused second purchase must not lift the mask from the one still open.
        if (--_openPurchases.Value <= 0 && WaitingMask.IsInited)
        {
            _openPurchases.Value = 0;
            WaitingMask.Instance.Hide();
        }

        onCompleted(isSuccess);
        if (!isSuccess)
        {
            StaticModule.InAppPurchaseFailed(storeId);
            return;
        }

        App.Instance.Model.PlusPurchaseTime();
        App.GetSystem<UserPurchaseHabitSystem>().UserIAPHappen();
        StaticModule.InAppPurchaseSuccess(storeId);
    }

    // The shop tables are read as stored, for the few fields that make a product; an id listed twice keeps its first entry.
    private static Dictionary<string, CommonShopItemData> BuildCatalogue()
    {
        var catalogue = new Dictionary<string, CommonShopItemData>();
        foreach (var row in Rows("CoinShopConfig"))
        {
            if (row.TryGetProperty("coinShopIap", out var offer))
            {
                AddCashRow(catalogue, offer);
            }
        }

        foreach (var row in Rows("ChainGiftConfig"))
        {
            AddCashRow(catalogue, row);
        }

        foreach (var row in Rows("PriceListConfig"))
        {
            if (Field(row, "currency") is "1" or "Cash")
            {
                Add(catalogue, Field(row, "storeId"), Field(row, "price"));
            }
        }

        return catalogue;
    }

    private static void AddCashRow(Dictionary<string, CommonShopItemData> catalogue, JsonElement row)
    {
        if (Field(row, nameof(IAPItemData.ItemType)) is "1" or nameof(ShopItemType.Cash))
        {
            Add(catalogue, Field(row, nameof(IAPItemData.StoreId)), Field(row, nameof(IAPItemData.Price)));
        }
    }

    private static void Add(Dictionary<string, CommonShopItemData> catalogue, string storeId, string price)
    {
        if (storeId.Length > 0)
        {
            var number = float.TryParse(price, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0;
            catalogue.TryAdd(storeId, new CommonShopItemData(storeId, number.ToString(CultureInfo.InvariantCulture)));
        }
    }

    private static List<JsonElement> Rows(string table)
    {
        if (Assets.Package?.Read($"tables/{table}.json") is not { } json)
        {
            return [];
        }

        try
        {
            using var document = JsonDocument.Parse(json);
            return document.RootElement.ValueKind == JsonValueKind.Array
                ? [.. document.RootElement.EnumerateArray().Select(row => row.Clone())]
                : [];
        }
        catch (JsonException error)
        {
            LDebug.LogError("Tallow", $"The table {table} cannot be read for the store: {error.Message}");
            return [];
        }
    }

    private static string Field(JsonElement row, string name) =>
        row.ValueKind == JsonValueKind.Object && row.TryGetProperty(name, out var value)
            ? value.ValueKind == JsonValueKind.String ? value.GetString() ?? "" : value.GetRawText()
            : "";
}
