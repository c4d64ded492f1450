namespace PebbleSort.Meta;

/// <summary>The badges of the home screen; the value orders the tree as it is built.</summary>
public enum AppriseType
{
    None = -1,
    Home = 0,
    HomePlayPage = 1,
    SignInEnter = 100,
    ShopEnter = 101,
    RankEnter = 102,
    ChainPack = 103,
    RemoveAD = 104,
    Skin = 105,
    SkinDialog = 1051,
    Background = 106,
    BackgroundDialog = 1061,
    FirstCharge = 107,
    LevelChest = 108,
    AnimalChest = 109,
    CardPack = 1010,
    GrowthFundEnter = 1011,
    ForeverCard = 10101,
    MonthCard = 10102,
    CardPackDialog = 10103,
    MonthCardBigReward = 10104,
    ForeverCardBigReward = 10105,
}
