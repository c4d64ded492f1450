namespace PebbleSort.Meta;

/// <summary>How a price-list row is paid.</summary>
public enum BuyType
{
    Cash = 1,
    Diamond = 2,
    Coin = 3,
    WatchAd = 4,
    Free = 5,
}

/// <summary>
/// Prices that are not a shop row's own: row 1 is the removal of adverts. Every store product of the game is
/// listed here too, so that the store's catalogue knows it.
/// </summary>
public sealed class PriceListConfig : ScriptableConfigGroup<PriceListData, PriceListConfig>
{
    public const int RemoveAdRow = 1;
}

public sealed class PriceListData : IConfig
{
    public int rewardId { get; init; }
    public BuyType currency { get; init; }
    public float price { get; init; }

    /// <summary>The higher price shown struck through beside it.</summary>
    public float originalPrice { get; init; }

    public int limit { get; init; }
    public string storeId { get; init; } = "";

    public int ID => rewardId;
}
