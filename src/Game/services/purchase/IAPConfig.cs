namespace Tallow.IAP;

/// <summary>Rows that are bought outside any shop table.</summary>
public sealed class IAPConfig : ScriptableConfigGroup<IAPItemData, IAPConfig>
{
    /// <summary>The first row whose only reward is the removal of adverts.</summary>
    public IAPItemData? GetRemoveADProduct()
    {
        var goods = GoodsConfig.Instance;
        return All.FirstOrDefault(row => row.Rewards is [var only]
            && goods.TryGetConfigByID(only.GoodsID, out var kind) && kind.Type == GoodType.RemoveAD);
    }
}
