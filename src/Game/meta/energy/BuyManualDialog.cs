using System.Globalization;

namespace PebbleSort.Meta;

/// <summary>
/// Sells energy when there is too little to play: three points for coins, or one point for a rewarded advert
/// (three a day) and, once those are used up, for a few coins.
/// </summary>
public sealed partial class BuyManualDialog : Dialog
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

    public bool isShowFly { get; private set; }

    /// <summary>Coin purchases of the day, big or small.</summary>
    public PersistenceData<int> bigBuyNum { get; private set; } = null!;

    /// <summary>Adverts watched for the small offer today.</summary>
    public PersistenceData<int> smallBuyNum { get; private set; } = null!;

    public static void Open() => DialogManager.Instance.GetDialog<BuyManualDialog>()?.ShowDialog(true);

    public void ShowDialog(bool showFly)
    {
        isShowFly = showFly;
        var day = DataFormater.GetDayTimeStamp(Clock.Now).Text();
        bigBuyNum = new($"BuyManualDialog_bigBuyNum_{day}", 0);
        smallBuyNum = new($"BuyManualDialog_smallBuyNum_{day}", 0);
        Activate(DefaultOrder);
        Refresh();
        SceneElementManager.Instance.Resolve<Home>()?.ShowTopUI(Order + 1, SortingLayers.UI);
    }

    public override void ShowDialog() => ShowDialog(true);

    public override void CloseDialog()
    {
        Deactivate();
        SceneElementManager.Instance.Resolve<Home>()?.HideTopUI();
    }

    protected override void OnEnabled()
    {
        bigBuyBtn.Clicked += ClickBigBuy;
        smallBuyBtn.Clicked += ClickSmallBuy;
        getBtn.Clicked += ClickWatch;
    }

    protected override void OnDisabled()
    {
        bigBuyBtn.Clicked -= ClickBigBuy;
        smallBuyBtn.Clicked -= ClickSmallBuy;
        getBtn.Clicked -= ClickWatch;
    }

    private void Refresh()
    {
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
