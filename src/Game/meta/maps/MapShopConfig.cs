namespace PebbleSort.Meta;

/// <summary>The map backgrounds that a level can be played on; map 0 is everyone's.</summary>
public sealed class MapShopConfig : ScriptableConfigGroup<MapShopDataBase, MapShopConfig>;

/// <summary>A map for sale; its id is the map id and its first reward grants that map.</summary>
public sealed class MapShopDataBase : CanWatchAdIap
{
    public override IapStatus GetSkinBuyState() =>
        SkinSystem.ParseIds(TalProfile.Get(TalProfileConst.HaveMapSkin, ""), TalProfileConst.HaveMapSkin).Contains(IntID)
            ? IapStatus.SoldAll
            : CommonBuyState();
}
