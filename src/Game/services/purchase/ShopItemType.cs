namespace Tallow.IAP;

/// <summary>How a shop row is obtained.</summary>
public enum ShopItemType
{
    Cash = 1,
    Coin = 2,
    WatchAD = 3,
    Share = 4,
    WatchManyAD = 5,
    Lock = 6,
}

/// <summary>The kind of a store product.</summary>
public enum IAPProductType
{
    Consumable = 0,
    NonConsumable = 1,
    Subscription = 2,
}
