/*
 * Sells magic sticks in the middle of a level. ShowDialog pauses the level, loads the two shop
 * rows through Init, opens the panel and fills it; CloseDialog hides it and lets play go on. Both
 * buy buttons end in BuyMagic, whose callback claims the rewards, refreshes the offer and starts
 * the icon flight towards the shared InGameCurrency bar. That bar comes up half a second after
 * opening and goes away with the dialog.
 */
namespace PebbleSort.Puzzle;

/// <summary>Offers magic sticks when a hint is asked for without enough of them: a pack for an advert, one for coins.</summary>
public sealed partial class BuyMagicDialog : ElementUI<InGame>
{
    private Button _btnClose = null!;
    private Button buyBtn = null!;
    private Button getBtn = null!;
    private Node getBtn1 = null!;
    private Label bigNumTxt = null!;
    private Label bigGemTxt = null!;
    private Label smallNumTxt = null!;
    private Label smallTipTxt = null!;
    /// <summary>
    /// Both rows are looked up by Init; while one is null, FillData leaves its card as it is and
    /// buying from it does nothing.
    /// </summary>
    private CoinShopDataBase? bigNums;
    private CoinShopDataBase? smallNums;
    private Job? _showBar;

    public Button BuyButton => buyBtn;
    public Button AdvertButton => getBtn;

    /// <summary>
    /// Init has to run before FillData, which reads the rows that Init looks up.
    /// </summary>
    public void ShowDialog()
    {
        _context.Pause(false);
        Init();
        Activate();
        FillData();
    }

    public void Init()
    {
        var rows = CoinShopConfig.Instance;
        smallNums = rows.GetConfigByID(CoinShopConfig.StickAdvertRow);
        bigNums = rows.GetConfigByID(CoinShopConfig.StickCoinRow);
        var bar = _context.GetView<InGameCurrency>();
        bar.FillCurrency();
        // Drops a bar still waiting from an earlier call, so that one pending job at most is left
        // for Deactivate to cancel.
        _showBar?.Kill();
        _showBar = JobUtils.Delay(this, 0.5f, () => bar.ShowCurrency(true));
    }

    /// <summary>The kind of icon that flies for some goods: sticks for the magic stick, coins for anything else.</summary>
    public static AnimIconType GetType(int goodsID) =>
        (GoodType)goodsID == GoodType.MagicStick ? AnimIconType.MagicStick : AnimIconType.Coin;

    public override void Activate()
    {
        PuzzleSounds.Play(AudioClipEnum.ShowDialog);
        base.Activate();
        _context.GetView<InGamePlayingUI>().SetBackground(true);
    }

    public override void Deactivate()
    {
        PuzzleSounds.Play(AudioClipEnum.Close);
        base.Deactivate();

        // A close within the bar's delay must not let the bar come up over the level afterwards.
        _showBar?.Kill();
        _showBar = null;
        _context.GetView<InGameCurrency>().ShowCurrency(false);
        _context.GetView<InGamePlayingUI>().SetBackground(false);
    }

    public void FillData()
    {
        if (smallNums?.coinShopIap is { } small)
        {
            smallNumTxt.Text = Theme.Gain(small.Rewards.FirstOrDefault()?.Count ?? 0);
            // With a limit of 3 and 1 watched, 2 are left and the advert button shows; at 3
            // watched, none are left and the inert sold-out button takes its place.
            var left = small.maxWatchADCount - small.Watched;
            getBtn1.Active = left <= 0;
            getBtn.SetActive(left > 0);
            smallTipTxt.Text = Math.Max(0, left).Text();
        }

        if (bigNums?.coinShopIap is { } big)
        {
            bigNumTxt.Text = Theme.Gain(big.Rewards.FirstOrDefault()?.Count ?? 0);
            bigGemTxt.Text = Theme.Count(big.Price);
        }
    }

    /// <summary>
    /// Undoes the pause made by ShowDialog. Deactivate alone hides the panel but leaves the level
    /// paused.
    /// </summary>
    public void CloseDialog()
    {
        Deactivate();
        _context.Continue();
    }

    public void SmallClickBuy() => BuyMagic(smallNums);

    public void BigClickBuy()
    {
        // A price equal to the coins held goes through; just a higher one leads to the coin shop.
        // Passing true keeps the currency bar up when that shop closes, as this dialog is still
        // open beneath it.
        if (bigNums is { } row && row.coinShopIap.Price > App.Instance.CurrencyModel.CoinNum)
        {
            _context.GetView<InGameCoinShop>().ShowDialog(true);
            return;
        }

        BuyMagic(bigNums);
    }

    protected override void OnEnabled()
    {
        buyBtn.Clicked += BigClickBuy;
        getBtn.Clicked += SmallClickBuy;
        _btnClose.Clicked += CloseDialog;
    }

    /// <summary>
    /// Mirrors OnEnabled handler for handler; one left subscribed would run twice per click after
    /// the next enabling.
    /// </summary>
    protected override void OnDisabled()
    {
        buyBtn.Clicked -= BigClickBuy;
        getBtn.Clicked -= SmallClickBuy;
        _btnClose.Clicked -= CloseDialog;
    }

    /// <summary>
    /// The work after the purchase sits in the callback, so it waits for BuyTishObj to report a
    /// status.
    /// </summary>
    private void BuyMagic(CoinShopDataBase? row) => row?.coinShopIap.BuyTishObj(status =>
    {
        RewardClaimHandle.ClaimReward(row.coinShopIap.Rewards, "MagicShop", status);
        FillData();
        var bar = _context.GetView<InGameCurrency>();
        // The whole reward list is claimed above, but the flight shows just the first entry.
        // FillCurrency is handed to the flight and not called here.
        var first = row.coinShopIap.Rewards.FirstOrDefault();
        RewardFlight.Play(first?.Count ?? 0, this, bar.GetMagicPos(), GetType(first?.GoodsID ?? 0), bar.FillCurrency);

        _context.GetView<InGamePlayingUI>().FillTips();
    });
}
