namespace PebbleSort.Meta;

/// <summary>The store pack that opens a bought tier of the growth fund.</summary>
public sealed class GrowthFundPackData : IAPItemData
{
    public GrowFundType Tier { get; init; }

    public override string GetProductName()
    {
        var texts = LocalizationManager.Instance;
        return texts.GetTextByTag("product_growth", texts.GetTextByTag(Tier == GrowFundType.Boss ? "growth_boss" : "growth_elites"));
    }
}
