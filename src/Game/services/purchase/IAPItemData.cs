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

    /// <summary>The row's name as its shop shows it, in the player's language: its name tag, else what it gives.</summary>
    public virtual string GetProductName()
    {
        if (nameId > 0)
        {
            return LocalizationManager.Instance.GetTextByTag($"Txt{nameId.Text()}");
        }

        return GoodsNames(Rewards);
    }

    /// <summary>Rewards named by their goods and counts, joined by " + ".</summary>
    public static string GoodsNames(IEnumerable<RewardData> rewards) =>
        string.Join(" + ", rewards.Select(GoodsName).Where(static name => name.Length > 0));

    /// <summary>Coins or magic sticks with their count; other goods are named by their own rows.</summary>
    public static string GoodsName(RewardData reward) => (GoodType)reward.GoodsID switch
    {
        GoodType.Coin => LocalizationManager.Instance.GetTextByTag("product_coins", reward.GetCount().Text()),
        GoodType.MagicStick => LocalizationManager.Instance.GetTextByTag("product_sticks", reward.GetCount().Text()),
        _ => "",
    };
}
