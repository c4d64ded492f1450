namespace PebbleSort.Meta;

/// <summary>What a shop row can be had for now, and, after a purchase, how it was had.</summary>
public enum IapStatus
{
    CanBuy = 1,
    SoldAll = 2,
    CanWatch = 3,
    CanShare = 4,
    CanUseCoin = 5,
    Free = 6,
    Lock = 7,
}
