/*
 * Gives each badge of the enum the path of its node in the red-dot tree. RedDotSystem splits paths
 * at the dots, so the nesting written here decides where counts add up: 1 at MonthCard also counts
 * in CardPack, HomePlayPage and Home. TypeToString serves both the building of the tree and the
 * later lookups by type, which keeps the two on the same text. A new badge therefore needs an enum
 * value, a path and a case in the switch.
 */
namespace PebbleSort.Meta;

/// <summary>The dotted path of each badge in the red-dot tree.</summary>
public static class RedPointConst
{
    /// <summary>
    /// Stands for no badge and has no node; lookups return null for it and a badge bound to it
    /// skips its setup.
    /// </summary>
    public const string None = "None";
    /// <summary>
    /// The root's name. A listed path that starts with anything else is logged and left out of the
    /// tree.
    /// </summary>
    public const string Home = "Home";
    public const string HomePlayPage = "Home.HomePlayPage";
    public const string SignInEnter = "Home.HomePlayPage.SignInEnter";
    public const string ShopEnter = "Home.HomePlayPage.ShopEnter";
    public const string RankEnter = "Home.HomePlayPage.RankEnter";
    public const string ChainPack = "Home.HomePlayPage.ChainPack";
    public const string RemoveAD = "Home.HomePlayPage.RemoveAD";
    /// <summary>
    /// The generated animal and skin paths also begin with this one, so a new skin lights it.
    /// </summary>
    public const string Skin = "Home.HomePlayPage.Skin";
    /// <summary>
    /// Having children makes Skin an inner node, whose count is their sum; features set leaves such
    /// as this one.
    /// </summary>
    public const string SkinDialog = "Home.HomePlayPage.Skin.SkinDialog";
    public const string Background = "Home.HomePlayPage.Background";
    public const string BackgroundDialog = "Home.HomePlayPage.Background.BackgroundDialog";
    public const string FirstCharge = "Home.HomePlayPage.FirstCharge";
    public const string LevelChest = "Home.HomePlayPage.LevelChest";
    public const string AnimalChest = "Home.HomePlayPage.AnimalChest";
    public const string CardPack = "Home.HomePlayPage.CardPack";
    public const string GrowthFundEnter = "Home.HomePlayPage.GrowthFundEnter";
    public const string ForeverCard = "Home.HomePlayPage.CardPack.ForeverCard";
    public const string MonthCard = "Home.HomePlayPage.CardPack.MonthCard";
    public const string CardPackDialog = "Home.HomePlayPage.CardPack.CardPackDialog";
    public const string MonthCardBigReward = "Home.HomePlayPage.CardPack.MonthCardBigReward";
    public const string ForeverCardBigReward = "Home.HomePlayPage.CardPack.ForeverCardBigReward";

    /// <summary>The empty text for a value that names no badge.</summary>
    public static string TypeToString(AppriseType type) => type switch
    {
        AppriseType.None => None,
        AppriseType.Home => Home,
        AppriseType.HomePlayPage => HomePlayPage,
        AppriseType.SignInEnter => SignInEnter,
        AppriseType.ShopEnter => ShopEnter,
        AppriseType.RankEnter => RankEnter,
        AppriseType.ChainPack => ChainPack,
        AppriseType.RemoveAD => RemoveAD,
        AppriseType.Skin => Skin,
        AppriseType.SkinDialog => SkinDialog,
        AppriseType.Background => Background,
        AppriseType.BackgroundDialog => BackgroundDialog,
        AppriseType.FirstCharge => FirstCharge,
        AppriseType.LevelChest => LevelChest,
        AppriseType.AnimalChest => AnimalChest,
        AppriseType.CardPack => CardPack,
        AppriseType.GrowthFundEnter => GrowthFundEnter,
        AppriseType.ForeverCard => ForeverCard,
        AppriseType.MonthCard => MonthCard,
        AppriseType.CardPackDialog => CardPackDialog,
        AppriseType.MonthCardBigReward => MonthCardBigReward,
        AppriseType.ForeverCardBigReward => ForeverCardBigReward,
        _ => "",
    };
}
