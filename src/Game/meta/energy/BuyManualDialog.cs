using System.Globalization;

namespace PebbleSort.Meta;

/// <summary>
/// Sells energy when there is too little to play: three points for coins, or one point for a rewarded advert
/// (three a day) and, once those are used up, for a few coins.
/// </summary>
public sealed partial class BuyManualDialog : Dialog, ILiftsTopBar
{
    public const string AdPlacement = "BuyManualDialog_ClickPlay";
    public const int DailyAdverts = 3;

    /// <summary>Energy, daily limit and coin price of each offer.</summary>
    public static readonly (int Energy, int Limit, int Price) bigNums = (3, int.MaxValue, 10);
    public static readonly (int Energy, int Limit, int Price) smallNums = (1, DailyAdverts, 5);

    private Button bigBuyBtn = null!;
    private Button smallBuyBtn = null!;
    private Button getBtn = null!;
    private Label bigNumTxt = null!;
    private Label bigGemTxt = null!;
    private Label smallNumTxt = null!;
    private Label smallTipTxt = null!;
    private Label smallBuyCoinTxt = null!;
    private bool _watching;

    // The game clock's day that the shown counts are of.
    private int _shownDay;

    public bool isShowFly { get; private set; }

    private PersistenceData<int>? _bigBuyNum;
    private PersistenceData<int>? _smallBuyNum;

    /// <summary>Coin purchases of the game clock's day, big or small.</summary>
    public PersistenceData<int> bigBuyNum => Today(ref _bigBuyNum, "BuyManualDialog_bigBuyNum_");

    /// <summary>Adverts watched for the small offer on the game clock's day.</summary>
    public PersistenceData<int> smallBuyNum => Today(ref _smallBuyNum, "BuyManualDialog_smallBuyNum_");

    public static void Open() => DialogManager.Instance.GetDialog<BuyManualDialog>()?.ShowDialog(true);

    public void ShowDialog(bool showFly)
    {
        isShowFly = showFly;
        Activate(DefaultOrder);
        Refresh();
    }

    public override void ShowDialog() => ShowDialog(true);

    public override void CloseDialog() => Deactivate();

    protected override void OnEnabled()
    {
        bigBuyBtn.Clicked += ClickBigBuy;
        smallBuyBtn.Clicked += ClickSmallBuy;
        getBtn.Clicked += ClickWatch;
        ServerTimeManager.Instance.OnPassTime += RefreshOnNewDay;
    }

    protected override void OnDisabled()
    {
        bigBuyBtn.Clicked -= ClickBigBuy;
        smallBuyBtn.Clicked -= ClickSmallBuy;
        getBtn.Clicked -= ClickWatch;
        if (ServerTimeManager.IsInited)
        {
            ServerTimeManager.Instance.OnPassTime -= RefreshOnNewDay;
        }
    }

    /// <summary>Left open across midnight, the dialog shows the new day's counts.</summary>
    private void RefreshOnNewDay()
    {
        if (ServerTimeManager.Instance.DayStamp != _shownDay)
        {
            Refresh();
        }
    }

    private static string DayKey(string prefix) => prefix + ServerTimeManager.Instance.DayStamp.Text();

    /// <summary>The day's count, bound again when the game clock's day has changed.</summary>
    private static PersistenceData<int> Today(ref PersistenceData<int>? count, string prefix)
    {
        var key = DayKey(prefix);
        return count?.Key == key ? count : count = new(key, 0);
    }

    private void Refresh()
    {
        _shownDay = ServerTimeManager.Instance.DayStamp;
        bigNumTxt.Text = Theme.Gain(bigNums.Energy);
        bigGemTxt.Text = Theme.Count(bigNums.Price);
        smallNumTxt.Text = Theme.Gain(smallNums.Energy);
        smallTipTxt.Text = Format("{0}", Math.Max(0, smallNums.Limit - smallBuyNum.Value));
        smallBuyCoinTxt.Text = Theme.Count(smallNums.Price);
        var advertsLeft = smallBuyNum.Value < smallNums.Limit;
        getBtn.SetActive(advertsLeft);
        smallBuyBtn.SetActive(!advertsLeft);
        bigBuyBtn.SetActive(true);
    }

    private void ClickBigBuy() => BuyWithCoins(bigNums.Energy, bigNums.Price, bigBuyBtn);

    private void ClickSmallBuy() => BuyWithCoins(smallNums.Energy, smallNums.Price, smallBuyBtn);

    private void BuyWithCoins(int energy, int price, Button from)
    {
        var currency = App.Instance.CurrencyModel;
        if (currency.CoinNum < price)
        {
            // Opened from the shop's own top bar, this dialog lies over the shop: stepping back shows it.
            if (DialogManager.Instance.GetDialog<CoinShopDialog>() is { IsOpen: true })
            {
                CloseDialog();
            }
            else
            {
                CoinShopDialog.Open();
            }

            return;
        }

        currency.ConsumeCoin(price, "", StaticModule.ItemType.Buy);
        bigBuyNum.Value++;
        currency.AddManual(energy, StaticModule.ItemType.Buy);
        ShowGain(energy, from);
        Refresh();
    }

    private void ClickWatch()
    {
        // A second click while the advert is still coming must not start a second one.
        if (_watching || smallBuyNum.Value >= smallNums.Limit)
        {
            return;
        }

        _watching = true;
        ADMudule.ShowRewardedAd(AdPlacement, success =>
        {
            _watching = false;
            if (!success || IsDestroyed)
            {
                return;
            }

            smallBuyNum.Value++;
            App.Instance.CurrencyModel.AddManual(smallNums.Energy, StaticModule.ItemType.AD);
            ShowGain(smallNums.Energy, getBtn);
            Refresh();
        });
    }

    private void ShowGain(int energy, Button from)
    {
        if (isShowFly)
        {
            CoinFlyAnim.Instance.Play(energy, from.Node.WorldPosition, AnimIconType.Manual, null);
        }
        else
        {
            FloatingWindow.Instance.Show(LocalizationManager.Instance.GetTextByTag("iap_success"));
        }
    }

    private static string Format(string format, int value) => string.Format(CultureInfo.InvariantCulture, format, value);
}
