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

    public override IapStatus GetSkinBuyState() =>
        SkinSystem.Instance.GetHaveAnimalSkin() is [_, ..] owned && owned.Contains(IntID) ? IapStatus.SoldAll : CommonBuyState();
}
