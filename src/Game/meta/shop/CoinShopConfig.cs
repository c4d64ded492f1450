using System.Text.Json.Serialization;

namespace PebbleSort.Meta;

/// <summary>The coin shop's rows in the order in which it shows them; rows 8 and 9 are the in-level stick offers.</summary>
public sealed class CoinShopConfig : ScriptableConfigGroup<CoinShopDataBase, CoinShopConfig>
{
    public const int FreeRow = 1;
    public const int StickAdvertRow = 8;
    public const int StickCoinRow = 9;
}

public sealed class CoinShopDataBase : IConfig
{
    public int intId { get; init; }
    private readonly CanWatchAdIap _coinShopIap = new() { DoublesFirstStoreBuy = true };

    /// <summary>The row's offer; its first store purchase pays double.</summary>
    public CanWatchAdIap coinShopIap
    {
        get => _coinShopIap;
        init
        {
            _coinShopIap = value;
            value.DoublesFirstStoreBuy = true;
        }
    }

    /// <summary>Whether today's first purchase of this row is free; made by the shop system each day.</summary>
    [JsonIgnore]
    public PersistenceData<bool>? firstIsFree { get; set; }

    public int ID => intId;
}
