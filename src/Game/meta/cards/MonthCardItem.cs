/*
 * Draws one card and handles its purchase and its two claims. Refresh reads the config row of
 * cardType and sets price, amounts, buttons and time left; a click that succeeds changes the
 * stored flags, then updates the red dot and calls Refresh. The daily reward needs a running card,
 * while the big one belongs to a purchase and has its own flag. Expiry, ownership and flags are
 * reached through WeekMonthCardData, so the item holds only its type and controls.
 */
namespace PebbleSort.Meta;

/// <summary>One card: its price, its two rewards with their claim buttons, and its time left.</summary>
public sealed class MonthCardItem : Component
{
    public WeekMonthCardType cardType { get; init; }
    public Button claimButton { get; init; } = null!;
    public Button claimBigButton { get; init; } = null!;
    public Button buyButton { get; init; } = null!;
    public SmartLocalizedText buyPriceText { get; init; } = null!;
    public Label buyGetGemCountText { get; init; } = null!;
    public Label everydayGemCountText { get; init; } = null!;
    public SmartLocalizedText remainingTimeText { get; init; } = null!;
    public Node rewardLock1 { get; init; } = null!;
    public Node rewardLock2 { get; init; } = null!;

    /// <summary>
    /// Looked up at each call by the number of the card type; without such a row, Refresh and the
    /// clicks do nothing.
    /// </summary>
    public WeekMonthCardData? Data => WeekMonthCardConfig.Instance.TryGetConfigByID((int)cardType, out var row) ? row : null;

    private static ShopSystem Sys => App.GetSystem<ShopSystem>();

    public void Refresh()
    {
        if (Data is not { } card)
        {
            return;
        }

        buyPriceText.SetLocalizedText("Txt630", IAPModule.GetLocalPriceStr(card.StoreId, card.Price.Text()));
        buyGetGemCountText.Text = Theme.Count(card.BigReward?.GetCount() ?? 0);
        everydayGemCountText.Text = Theme.Count(card.DailyReward?.GetCount() ?? 0);
        SetButtonShow(card);
        SetTimeText();
    }

    public void SetButtonShow(WeekMonthCardData card)
    {
        (buyButton.Node.Active, rewardLock1.Active, rewardLock2.Active) = (false, false, false);
        var sprites = SpriteManager.Instance;
        claimButton.Image!.Sprite = sprites.GetClaimSprite(0);

        // Until the profile is seeded from the server, whether a card is owned is not known yet.
        if (!TalProfile.IsInit())
        {
            return;
        }

        // A flag that is still null counts as not claimable.
        var (daily, big) = (card.IsCanClaim?.Value == true, card.IsCanClaimBigReward?.Value == true);
        if (!WeekMonthCardData.IsActive(cardType))
        {
            // A big reward paid for stays claimable after the card has run out.
            buyButton.Node.Active = true;
            claimBigButton.Image!.Sprite = sprites.GetClaimSprite(big ? 1 : 0);
            return;
        }

        // On a running card, a cover lies over each reward that cannot be claimed now.
        rewardLock2.Active = !daily;
        claimButton.Image!.Sprite = sprites.GetClaimSprite(daily ? 1 : 0);
        claimBigButton.Image!.Sprite = sprites.GetClaimSprite(big ? 1 : 0);
        rewardLock1.Active = !big;
        // A running month card can be bought again to extend it; an owned forever card is not
        // offered again.
        buyButton.Node.Active = cardType == WeekMonthCardType.Monthly && card.GetSkinBuyState() == IapStatus.CanBuy;
    }

    public void SetTimeText()
    {
        var time = WeekMonthCardData.GetCardTime(cardType);
        // -1 marks an owned forever card, so it is tested before the range that means not running.
        if (time == -1)
        {
            remainingTimeText.SetLocalizedText("Txt628");
        }
        else if (time <= 0)
        {
            remainingTimeText.SetLocalizedText("Txt629");
        }
        else
        {
            // Rounded up, so a day and a half shows as 2 and the last hours as 1.
            remainingTimeText.SetLocalizedText("Txt644", (long)Math.Ceiling(time / (double)ShopSystem.DayTime));
        }
    }

    public void ClickBuyButton()
    {
        if (Data is not { } card)
        {
            return;
        }

        // Read before BuyCard, which makes the card active. An extension leaves the daily flag
        // alone, so a reward already claimed today does not come back.
        var wasActive = WeekMonthCardData.IsActive(cardType);
        card.BuyTishObj(_ =>
        {
            card.BuyCard(cardType);

            // A purchase that starts the card makes today's reward claimable at once.
            if (!wasActive)
            {
                card.IsCanClaim!.Value = true;
            }

            // With purchases 1 and 2 both unclaimed, the card then points at the flag of 1, the
            // older.
            card.OweBigReward();
            Sys.SetMonthCardRedDot();
            Refresh();
        });
    }

    public void ClickEveryDayClaimButton()
    {
        if (Data is { IsCanClaim.Value: true, DailyReward: { } reward } card && WeekMonthCardData.IsActive(cardType))
        {
            // Cleared before the payout, so another click no longer meets the condition above.
            card.IsCanClaim.Value = false;
            RewardClaimHandle.ClaimReward(reward, "SkinShop", IapStatus.Free);
            RewardFlight.Play(reward.GetCount(), claimButton, Vector2.Zero, CoinFlyAnim.GetIconType(reward.GoodsID), null);
            Sys.SetMonthCardRedDot();
            Refresh();
        }
    }

    public void ClickGetNowClaimButton()
    {
        // Paid for with the purchase, so it is claimable whether or not the card still runs.
        if (Data is { IsCanClaimBigReward.Value: true, BigReward: { } reward } card)
        {
            card.IsCanClaimBigReward.Value = false;
            // Runs after the flag is cleared, or it could find the same purchase again. If
            // purchase 2 is owed as well, the button stays claimable for it.
            card.FindBigReward(latestDefault: false);
            RewardClaimHandle.ClaimReward(reward, "SkinShop", IapStatus.Free);
            RewardFlight.Play(reward.GetCount(), claimBigButton, Vector2.Zero, CoinFlyAnim.GetIconType(reward.GoodsID), null);
            Sys.SetMonthCardRedDot();
            Refresh();
        }
    }

    protected override void OnEnabled()
    {
        buyButton.Clicked += ClickBuyButton;
        claimButton.Clicked += ClickEveryDayClaimButton;
        claimBigButton.Clicked += ClickGetNowClaimButton;
    }

    protected override void OnDisabled()
    {
        buyButton.Clicked -= ClickBuyButton;
        claimButton.Clicked -= ClickEveryDayClaimButton;
        claimBigButton.Clicked -= ClickGetNowClaimButton;
    }
}
