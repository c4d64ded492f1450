namespace Tallow.IAP;

/// <summary>Rows that are bought outside any shop table.</summary>
public sealed class IAPConfig : ScriptableConfigGroup<IAPItemData, IAPConfig>
{
    /// <summary>The saving pot's offer, when the table names one; this game sells none.</summary>
    public IAPItemData? SavingPotData { get; init; }

    /// <summary>The offer of 15 minutes of unlimited energy, when the table names one; this game sells none.</summary>
    public IAPItemData? InfiniteManual15Data { get; init; }

    /// <summary>The first row whose only reward is the removal of adverts.</summary>
    public IAPItemData? GetRemoveADProduct()
    {
        var goods = GoodsConfig.Instance;
        return All.FirstOrDefault(row => row.Rewards is [var only]
            && goods.TryGetConfigByID(only.GoodsID, out var kind) && kind.Type == GoodType.RemoveAD);
    }
}
