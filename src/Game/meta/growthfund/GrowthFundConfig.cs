/*
 * Holds the growth fund's chapters and decides what can be claimed from them. Each chapter has a
 * reward in three tiers, and each tier is claimed separately under its own saved flag. GetStatus
 * combines that flag with tier ownership and the highest unlocked level, and Claim pays only when
 * it answers UnclaimedButUnlock. SetReward fills the tiers, which start as empty items.
 */
namespace PebbleSort.Meta;

public enum GrowFundType
{
    Normal = 1,
    Elites = 2,
    Boss = 3,
}

public enum ClaimStatus
{
    Lock = 0,
    UnclaimedButUnlock = 1,
    Claimed = 2,
}

/// <summary>The chapters of the growth fund, by the level that reaches each.</summary>
public sealed class GrowthFundConfig : ScriptableConfigGroup<GrowthFundData, GrowthFundConfig>;

/// <summary>A chapter: one reward in each tier.</summary>
public sealed class GrowthFundData : IConfig
{
    public int unlockLevel { get; init; }
    public IAPItemData normalReward { get; set; } = new();
    public IAPItemData elitesReward { get; set; } = new();
    public IAPItemData bossReward { get; set; } = new();

    /// <summary>
    /// The level doubles as the row's ID, so two chapters must not share one.
    /// </summary>
    public int ID => unlockLevel;

    /// <summary>
    /// The tier goes in by name, as in "GrowFund_Claimed_Elites_20" for level 20. Renaming an enum
    /// member or changing a chapter's level would lose sight of claims already saved.
    /// </summary>
    public static string ClaimedKey(GrowFundType type, int level) =>
        $"GrowFund_Claimed_{type}_{level.Text()}";

    public bool IsPassLevel() => App.Instance.LevelModel.MaxUnlockLevel.Value >= unlockLevel;

    public IAPItemData GetReward(GrowFundType type) => type switch
    {
        GrowFundType.Elites => elitesReward,
        GrowFundType.Boss => bossReward,
        _ => normalReward,
    };

    /// <summary>A tier's reward is claimable once its chapter is reached and the tier is owned, until it is claimed.</summary>
    public ClaimStatus GetStatus(GrowFundType type)
    {
        var shop = App.GetSystem<ShopSystem>();
        var owned = type switch
        {
            GrowFundType.Elites => shop.IsBuyElites,
            GrowFundType.Boss => shop.IsBuyBoss,
            _ => true,
        };
        // The saved flag is tested first, so a claimed reward stays claimed whatever the level or
        // ownership says. An unowned tier and an unreached level both give Lock.
        return CPlayerPrefs.GetBool(ClaimedKey(type, unlockLevel), false) ? ClaimStatus.Claimed
            : owned && IsPassLevel() ? ClaimStatus.UnclaimedButUnlock
            : ClaimStatus.Lock;
    }

    /// <summary>Takes a claimable reward once; a second call does nothing.</summary>
    public bool Claim(GrowFundType type)
    {
        if (GetStatus(type) != ClaimStatus.UnclaimedButUnlock)
        {
            return false;
        }

        // Saved before the payout, so anything that reads the status during it already sees
        // Claimed, and the red dot is worked out without this reward.
        CPlayerPrefs.SetBool(ClaimedKey(type, unlockLevel), true);
        RewardClaimHandle.ClaimReward(GetReward(type).Rewards, "GrowthFund", IapStatus.Free);
        App.GetSystem<ShopSystem>().SetGrowthFundRedDot();
        return true;
    }

    public void SetReward(GrowFundType type, RewardData reward)
    {
        // Wraps the reward in a new item with its own RewardData, so the item doesn't share the
        // caller's object. A later call for the same tier replaces the whole item.
        var item = new IAPItemData
        {
            IntID = unlockLevel,
            ItemType = ShopItemType.Cash,
            Rewards = [new RewardData(reward.GoodsID, reward.Count)],
            LimitPurchaseTime = 1,
            StoreId = $"GrowFund_{type}_{unlockLevel.Text()}",
        };
        switch (type)
        {
            case GrowFundType.Elites:
                elitesReward = item;
                break;
            case GrowFundType.Boss:
                bossReward = item;
                break;
            default:
                normalReward = item;
                break;
        }
    }
}
