/*
 * Shows one reward tile and lets the player claim it. The chapter row calls Refresh with a data
 * row and a tier, which sets the picture, the count and the nodes for the status. A press runs
 * ClickObj, which sends the reward through IAPModule and, on success, calls the row's Claim and
 * refreshes the tile.
 */
namespace PebbleSort.Meta;

/// <summary>One reward of a chapter in one tier: locked, claimable or claimed.</summary>
public sealed class GrowthFundRewardItem : Component
{
    public Image icon { get; init; } = null!;
    public Label count { get; init; } = null!;
    public Node claimedObj { get; init; } = null!;
    public Node canClaimEffObj { get; init; } = null!;
    public Node canClaimObj { get; init; } = null!;
    public Node lockObj { get; init; } = null!;
    public Button button { get; init; } = null!;

    public GrowthFundData? Row { get; private set; }
    public GrowFundType Tier { get; private set; }
    public ClaimStatus Status { get; private set; }

    public void Refresh(GrowthFundData row, GrowFundType tier)
    {
        (Row, Tier, Status) = (row, tier, row.GetStatus(tier));
        // Only the first reward is shown; with an empty list the tile falls back to the coin
        // picture and a count of 0.
        var reward = row.GetReward(tier).Rewards.FirstOrDefault();
        icon.Sprite = Assets.Sprite(reward?.GoodsID == (int)GoodType.MagicStick ? "puzzle/magic" : "puzzle/coin");
        count.Text = Theme.Count(reward?.GetCount() ?? 0);
        (claimedObj.Active, canClaimEffObj.Active, canClaimObj.Active, lockObj.Active) = (false, false, false, false);
        switch (Status)
        {
            case ClaimStatus.Claimed:
                claimedObj.Active = true;
                break;
            case ClaimStatus.UnclaimedButUnlock:
                canClaimEffObj.Active = canClaimObj.Active = true;
                break;
            default:
                lockObj.Active = true;
                break;
        }
    }

    /// <summary>Takes the reward when it is claimable; anything else does nothing.</summary>
    public void ClickObj()
    {
        // The status is read from the row again, because Status only holds what the last Refresh
        // saw. Before the first Refresh, Row is null and a press does nothing.
        if (Row is { } row && row.GetStatus(Tier) == ClaimStatus.UnclaimedButUnlock)
        {
            IAPModule.Purchase(row.GetReward(Tier), success =>
            {
                // Claim runs only after a successful purchase; when it returns false, the tile
                // stays as it is and no reward flies.
                if (success && row.Claim(Tier))
                {
                    Refresh(row, Tier);
                    RewardFlight.Play(row.GetReward(Tier).Rewards, this, null);
                }
            });
        }
    }

    protected override void OnEnabled() => button.Clicked += ClickObj;

    protected override void OnDisabled() => button.Clicked -= ClickObj;
}
