namespace Tallow.IAP;

/// <summary>The base of every row that can be bought: with money, coins, adverts, a share, or for nothing.</summary>
public class IAPItemData : IConfig
{
    public int IntID { get; init; }

    /// <summary>The store price shown when the store has none, or the coin price. Nothing or less is free.</summary>
    public float Price { get; init; }

    public ShopItemType ItemType { get; set; }
    public List<RewardData> Rewards { get; init; } = [];

    /// <summary>The store product, for a row bought with money.</summary>
    public string StoreId { get; init; } = "";

    public int nameId { get; init; }
    public int LimitPurchaseTime { get; init; }

    /// <summary>Store purchases so far, created by the table's owner under its own key.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public PersistenceData<int>? storeBuyCount { get; set; }

    public virtual int ID => IntID;

    public virtual void BuySuccess()
    {
        if (storeBuyCount is { } count)
        {
            count.Value++;
        }
    }
}
