using System.Text.Json.Serialization;

namespace PebbleSort.Meta;

/// <summary>
/// An offer that is had in exactly one way: in the store, for coins, for adverts, for a share or for nothing.
/// Its state picks the one button that a view shows; <see cref="BuyTishObj"/> does what that state calls for.
/// </summary>
public class CanWatchAdIap : IAPItemData
{
    public int maxWatchADCount { get; init; }
    public int maxShareCount { get; init; }

    /// <summary>
    /// For rows that keep their counters in the table: the counters' key, and where the store count starts each run.
    /// </summary>
    public string counterKey { get; init; } = "";

    public int counterStart { get; init; }

    /// <summary>Whether the first store purchase pays the first reward twice over, as the coin shop's rows do.</summary>
    [JsonIgnore]
    public bool DoublesFirstStoreBuy { get; set; }

    /// <summary>Whether the next purchase is the first store purchase of a row that doubles it.</summary>
    public bool IsNextStoreBuyDoubled => DoublesFirstStoreBuy && ItemType == ShopItemType.Cash && storeBuyCount?.Value == 0;

    /// <summary>
    /// The row's name as the store's sheet shows it: what the next purchase pays, so a doubled first purchase is
    /// named by the doubled count.
    /// </summary>
    public override string GetProductName()
    {
        if (nameId > 0 || !IsNextStoreBuyDoubled || Rewards.Count == 0)
        {
            return base.GetProductName();
        }

        var first = Rewards[0];
        return GoodsNames([new RewardData(first.GoodsID, first.Count * 2), .. Rewards.Skip(1)]);
    }

    [JsonIgnore]
    public PersistenceData<int>? watchADCount { get; set; }

    [JsonIgnore]
    public PersistenceData<int>? shareCount { get; set; }

    /// <summary>Makes the three counters under a feature's own keys.</summary>
    public void CreateCounters(string buyKey, string watchKey, string shareKey)
    {
        storeBuyCount = new PersistenceData<int>(buyKey, 0);
        watchADCount = new PersistenceData<int>(watchKey, 0);
        shareCount = new PersistenceData<int>(shareKey, 0);
    }

    /// <summary>
    /// Makes the counters that come with the table row. They start from the table's value and are stored on
    /// every change; only rows whose count must outlive a restart read it back.
    /// </summary>
    public void CreateTableCounters(bool readBack = false)
    {
        var key = counterKey.Length > 0 ? counterKey : $"{GetType().Name}_{IntID.Text()}";
        storeBuyCount = new PersistenceData<int>($"{key}_BuyCount", counterStart, readBack);
        watchADCount = new PersistenceData<int>($"{key}_WatchAdCount", 0, readBack);
        shareCount = new PersistenceData<int>($"{key}_ShareCount", 0, readBack);
    }

    public virtual IapStatus GetSkinBuyState() => CommonBuyState();

    public void BuyTishObj(Action<IapStatus> callback)
    {
        switch (GetSkinBuyState())
        {
            case IapStatus.CanBuy or IapStatus.Free:
                IAPModule.Purchase(this, success =>
                {
                    if (success)
                    {
                        BuySuccess();
                        callback(GetSkinBuyState());
                    }
                });
                break;
            case IapStatus.CanWatch:
                IAPModule.Purchase(this, success =>
                {
                    if (success)
                    {
                        WatchAdSuccess();
                        callback(IapStatus.CanWatch);
                    }
                });
                break;
            case IapStatus.CanShare:
                ShareModule.ShareGame(success =>
                {
                    if (success)
                    {
                        ShareSuccess();
                        callback(IapStatus.CanShare);
                    }
                });
                break;
            case IapStatus.CanUseCoin:
                var currency = App.Instance.CurrencyModel;
                if (Price <= currency.CoinNum)
                {
                    BuySuccess();
                    currency.ConsumeCoin((int)Price, "", StaticModule.ItemType.Buy);
                    callback(IapStatus.CanUseCoin);
                }
                else
                {
                    FloatingWindow.Instance.Show(LocalizationManager.Instance.GetTextByTag("coin_notenough"));
                }

                break;
        }
    }

    public void WatchAdSuccess() => watchADCount?.Value = Watched + 1;

    public void ShareSuccess() => shareCount?.Value = (shareCount?.Value ?? 0) + 1;

    public bool IsLastWatchAdToReward() => ItemType == ShopItemType.WatchManyAD && Watched >= maxWatchADCount;

    public int Watched => watchADCount?.Value ?? 0;

    protected int Bought => storeBuyCount?.Value ?? 0;

    protected IapStatus CommonBuyState() => ItemType switch
    {
        ShopItemType.Cash => Bought < LimitPurchaseTime ? Price <= 0 ? IapStatus.Free : IapStatus.CanBuy : IapStatus.SoldAll,
        ShopItemType.Coin => Bought < LimitPurchaseTime ? IapStatus.CanUseCoin : IapStatus.SoldAll,
        ShopItemType.WatchAD or ShopItemType.WatchManyAD => Watched < maxWatchADCount ? IapStatus.CanWatch : IapStatus.SoldAll,
        ShopItemType.Share => (shareCount?.Value ?? 0) < maxShareCount ? IapStatus.CanShare : IapStatus.SoldAll,
        ShopItemType.Lock => IapStatus.Lock,
        _ => IapStatus.SoldAll,
    };
}
