namespace PebbleSort.Meta;

/// <summary>Every skin of every animal, default skins included.</summary>
public sealed class SkinShopConfig : ScriptableConfigGroup<SkinShopDataBase, SkinShopConfig>
{
    public IEnumerable<SkinShopDataBase> Of(int animalId) => All.Where(row => row.skinShopIap.animalId == animalId);
}

public sealed class SkinShopDataBase : IConfig
{
    /// <summary>Animal id × 100 + skin index.</summary>
    public int intId { get; init; }

    public SkinIAPItemData skinShopIap { get; init; } = new();

    public int ID => intId;
}

public sealed class SkinIAPItemData : CanWatchAdIap
{
    public int animalId { get; init; }

    /// <summary>The animal's name and the skin's number among its skins, the first bought one being 1.</summary>
    public override string GetProductName()
    {
        var animal = AnimalDataInstance.Instance.All.FirstOrDefault(row => row.animalId == animalId);
        var name = animal is null ? "" : LocalizationManager.Instance.GetTextByTag($"Txt{animal.nameId.Text()}");
        return LocalizationManager.Instance.GetTextByTag("product_skin", name, (IntID % 100).Text());
    }

    public override IapStatus GetSkinBuyState() =>
        SkinSystem.Instance.GetHaveAnimalSkin() is [_, ..] owned && owned.Contains(IntID) ? IapStatus.SoldAll : CommonBuyState();
}
