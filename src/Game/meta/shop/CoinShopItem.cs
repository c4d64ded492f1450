/*
 * Shows one offer of the coin shop and carries a click through to the payout. Refresh keeps the
 * row and shows the button that fits the offer's state. A click goes through Buy to BuyTishObj,
 * which picks the way of paying from that same state and calls back only on success. The callback
 * claims the rewards, refreshes the row and starts the flight of icons. Refresh has to run first,
 * as Offer and First read the row it stores.
 */
namespace PebbleSort.Meta;

/// <summary>One row of the coin shop, with one button for each way of buying it.</summary>
public sealed partial class CoinShopItem : Component
{
    private Image doubleRewardIcon = null!;
    private Image icon = null!;
    private Label coinNumber = null!;
    private Button watchAdButton = null!;
    private Button priceButton = null!;
    private Button soldAllButton = null!;
    private Button shareButton = null!;
    private Button canBuyUseCoinButton = null!;
    private Button freeButton = null!;
    private Label canBuyUseCoinButtonText = null!;
    private Label canWatchAdNumber = null!;
    private Label priceText = null!;
    private Vector2 flyPos;
    private Action? buySuccess;

    public CoinShopDataBase? CoinShopDataBase { get; private set; }

    private CanWatchAdIap Offer => CoinShopDataBase!.coinShopIap;

    private RewardData? First => Offer.Rewards.FirstOrDefault();

    public void Refresh(CoinShopDataBase row)
    {
        CoinShopDataBase = row;
        // All buttons go off first, or the one from the last state would stay on. A locked offer
        // matches no case below and shows none.
        foreach (var button in Buttons)
        {
            button.SetActive(false);
        }

        // The badge needs a doubled next purchase and a free-first flag that is there and false; a
        // missing flag hides it.
        doubleRewardIcon.SetActive(row.coinShopIap.IsNextStoreBuyDoubled && row.firstIsFree?.Value == false);
        coinNumber.Text = (First?.Count ?? 0).Text();
        icon.Sprite = Assets.Sprite(First?.GoodsID == (int)GoodType.MagicStick ? "puzzle/magic" : "puzzle/coin");
        switch (Offer.GetSkinBuyState())
        {
            case IapStatus.CanBuy:
                priceButton.SetActive(true);
                priceText.Text = $"$ {Offer.Price.Text()}";
                break;
            case IapStatus.SoldAll:
                soldAllButton.SetActive(true);
                break;
            case IapStatus.CanWatch:
                watchAdButton.SetActive(true);
                // Adverts left to watch: with 5 allowed and 2 watched it shows 3.
                canWatchAdNumber.Text = (Offer.maxWatchADCount - Offer.Watched).Text();
                break;
            case IapStatus.CanShare:
                shareButton.SetActive(true);
                break;
            case IapStatus.CanUseCoin:
                canBuyUseCoinButton.SetActive(true);
                canBuyUseCoinButtonText.Text = Theme.Count(Offer.Price);
                break;
            case IapStatus.Free:
                freeButton.SetActive(true);
                break;
        }
    }

    /// <summary>Where the reward flies to (zero: its counter), and what runs once the purchase is done.</summary>
    public void setFlyPos(Vector2 position, Action? onBought) => (flyPos, buySuccess) = (position, onBought);

    public GoodType GetType(int goodsId) => goodsId == (int)GoodType.MagicStick ? GoodType.MagicStick : GoodType.Coin;

    protected override void OnEnabled()
    {
        watchAdButton.Clicked += ClickAdvert;
        shareButton.Clicked += ClickAdvert;
        priceButton.Clicked += ClickStore;
        canBuyUseCoinButton.Clicked += ClickCoin;
        freeButton.Clicked += ClickFree;
    }

    protected override void OnDisabled()
    {
        watchAdButton.Clicked -= ClickAdvert;
        shareButton.Clicked -= ClickAdvert;
        priceButton.Clicked -= ClickStore;
        canBuyUseCoinButton.Clicked -= ClickCoin;
        freeButton.Clicked -= ClickFree;
    }

    /// <summary>
    /// A new button must be listed here too, or Refresh will not hide it.
    /// </summary>
    private IEnumerable<Button> Buttons => [watchAdButton, priceButton, soldAllButton, shareButton, canBuyUseCoinButton, freeButton];

    /// <summary>
    /// Adverts and shares need no handler of their own, since BuyTishObj chooses between them by
    /// the offer's state.
    /// </summary>
    private void ClickAdvert() => Buy(GrantAll);

    private void ClickCoin() => Buy(GrantAll);

    private void ClickStore() => Buy(status =>
    {
        // The first store purchase doubles the first reward, in its own goods, and the rest come as well.
        if (Offer.storeBuyCount?.Value == 1 && First is { } first)
        {
            // BuyTishObj calls BuySuccess before this callback, so a count of 1 means the purchase
            // just made was the first. A reward of 100 pays 200 here, and Skip(1) below keeps it
            // from being paid again.
            RewardClaimHandle.ClaimReward(new RewardData(first.GoodsID, first.Count * 2), "CoinShop", status);
            RewardClaimHandle.ClaimReward(Offer.Rewards.Skip(1), "CoinShop", status);
            Refresh(CoinShopDataBase!);
            Fly(first.Count * 2);
        }
        else
        {
            RewardClaimHandle.ClaimReward(Offer.Rewards, "CoinShop", status);
            Refresh(CoinShopDataBase!);
            Fly(First?.Count ?? 0);
        }
    });

    private void ClickFree() => Buy(status =>
    {
        GrantAll(status);
        // From now on the row is an advert offer. GrantAll has already refreshed it as it was, so
        // it takes the second Refresh below to show the new button.
        Offer.ItemType = ShopItemType.WatchAD;
        CoinShopDataBase!.firstIsFree?.Value = false;
        App.GetSystem<ShopSystem>().SetShopRedDot();
        Refresh(CoinShopDataBase);
    });

    private void GrantAll(IapStatus status)
    {
        RewardClaimHandle.ClaimReward(Offer.Rewards, "CoinShop", status);
        Refresh(CoinShopDataBase!);
        Fly(First?.Count ?? 0);
    }

    /// <summary>
    /// The icon follows the first reward only, and buySuccess is handed to the flight.
    /// </summary>
    private void Fly(int count) => RewardFlight.Play(count, this, flyPos,
        First?.GoodsID == (int)GoodType.MagicStick ? AnimIconType.MagicStick : AnimIconType.Coin, buySuccess);

    /// <summary>
    /// Ignores clicks until Refresh has given the row.
    /// </summary>
    private void Buy(Action<IapStatus> onBought)
    {
        if (CoinShopDataBase is not null)
        {
            Offer.BuyTishObj(onBought);
        }
    }
}
