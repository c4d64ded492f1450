namespace PebbleSort.Meta;

/// <summary>
/// The counters of coins, magic sticks and energy with the energy countdown, and the buttons that open the energy,
/// settings, ranking and shop dialogs. A dialog that pays into its counters or spends from them lifts it above
/// itself while it is the dialog on top (<see cref="ILiftsTopBar"/>).
/// </summary>
public sealed class TopBarUI : Component
{
    public const int HudOrder = 999;

    public IntNumberDisplayer _coinText { get; init; } = null!;
    public IntNumberDisplayer _magicText { get; init; } = null!;
    public IntNumberDisplayer _manualValueText { get; init; } = null!;
    public Label _manualTimeText { get; init; } = null!;
    public Canvas? canvas { get; init; }
    public Button manualButton { get; init; } = null!;
    public Button settingButton { get; init; } = null!;
    public Button rankButton { get; init; } = null!;
    public Button shopButton { get; private set; } = null!;
    public Button coinShopButton { get; init; } = null!;
    public Button magicButton { get; init; } = null!;

    public int _originalHudLayerOrder { get; private set; }
    public string _originalLayerName { get; private set; } = SortingLayers.UI;

    private static ManualValueSystem Energy => App.GetSystem<ManualValueSystem>();

    private static AppCurrencyModel Currency => App.Instance.CurrencyModel;

    public void SetCoinText(int old, int now) => Show(_coinText, old, Currency.CoinNum);

    public void SetMagicText(int old, int now) => Show(_magicText, old, Currency.MagicStickNum);

    public void SetManualValue(int old, int now) => RefreshManualText();

    public void SetRemainTime(TimeSpan left) => RefreshManualText();

    public void RefreshManualText()
    {
        var (manual, time) = Energy.GetManualStateString();

        // A gain counts up, or waits for the energy icons that fly to the counter, as the coins do; the text is
        // written as it stands when nothing is on its way, so that the sign of endless energy shows at once.
        _manualValueText.Number = Currency.ManualValue.Value;
        if (!_manualValueText.IsCounting)
        {
            _manualValueText.TextFillData(0, manual);
        }

        _manualTimeText.Text = time == "-1" ? "" : time;
    }

    public void OnHudShow(int order, string layer)
    {
        if (canvas is null)
        {
            return;
        }

        (_originalHudLayerOrder, _originalLayerName) = (canvas.SortingOrder, canvas.SortingLayer);
        (canvas.SortingLayer, canvas.SortingOrder) = (layer, order);
    }

    public void OnHudRollback()
    {
        if (canvas is not null)
        {
            (canvas.SortingLayer, canvas.SortingOrder) = (_originalLayerName, HudOrder);
        }
    }

    /// <summary>The shop's own button lives on the home page, beside the feature buttons.</summary>
    public void Bind(Button shop) => shopButton = shop;

    public void ShowBuyManualDialog() => Open<BuyManualDialog>(manualButton)?.ShowDialog(true);

    public void ShowSettingDialog() => Open<SettingDialog>(settingButton)?.ShowDialog();

    public void ShowCoinShopDialog() => Open<CoinShopDialog>(coinShopButton, shopButton)?.ShowDialog();

    public void ShowMagicShopDialog() => Open<CoinShopDialog>(magicButton)?.ShowMagicShop();

    public void ShowTeamRankDialog()
    {
        if (Open<TeamRankDialog>(rankButton) is null || DialogManager.Instance.GetDialog<SelectTeamDialog>() is { IsOpen: true })
        {
            return;
        }

        if (string.IsNullOrWhiteSpace(TalProfile.Get(RankingSystem.Country_CityName, "")))
        {
            DialogManager.Instance.GetDialog<SelectTeamDialog>()?.ShowDialog();
        }
        else
        {
            DialogManager.Instance.GetDialog<TeamRankDialog>()?.ShowDialog();
        }
    }

    /// <summary>
    /// The dialog that one of the bar's buttons opens, or none when it is open already or a tutorial step is on the
    /// screen that points at another button. A step that waits with nothing shown leaves the bar to the player:
    /// the next step waits in turn for any dialog that lies over its target.
    /// </summary>
    private static T? Open<T>(params Button?[] pressed) where T : Dialog
    {
        if (GuideHooks.IsStepShown
            && !Array.Exists(pressed, button => button is not null && GuideManager.Instance.IsStepButton(button)))
        {
            return null;
        }

        return DialogManager.Instance.GetDialog<T>() is { IsOpen: false } dialog ? dialog : null;
    }

    protected override void OnStarted()
    {
        SetCoinText(-1, 0);
        SetMagicText(-1, 0);
        _manualValueText.ResetNumber(Currency.ManualValue.Value);
        RefreshManualText();
    }

    // Before any change of the energy can reach the counter.
    protected override void OnCreated() => _manualValueText.ManualText = static energy => Energy.ManualText(energy);

    protected override void OnEnabled()
    {
        Energy.OnChangeCountDownManualTime += SetRemainTime;
        Currency.RegisterCoinChangeAction(SetCoinText);
        Currency.RegisterMagicStickChangeAction(SetMagicText);
        Currency.ManualValue.OnValueChange += SetManualValue;
        manualButton.Clicked += ShowBuyManualDialog;
        settingButton.Clicked += ShowSettingDialog;
        rankButton.Clicked += ShowTeamRankDialog;
        shopButton.Clicked += ShowCoinShopDialog;
        coinShopButton.Clicked += ShowCoinShopDialog;
        magicButton.Clicked += ShowMagicShopDialog;
    }

    protected override void OnDisabled()
    {
        Energy.OnChangeCountDownManualTime -= SetRemainTime;
        Currency.UnregisterCoinChangeAction(SetCoinText);
        Currency.UnregisterMagicStickChangeAction(SetMagicText);
        Currency.ManualValue.OnValueChange -= SetManualValue;
        manualButton.Clicked -= ShowBuyManualDialog;
        settingButton.Clicked -= ShowSettingDialog;
        rankButton.Clicked -= ShowTeamRankDialog;
        shopButton.Clicked -= ShowCoinShopDialog;
        coinShopButton.Clicked -= ShowCoinShopDialog;
        magicButton.Clicked -= ShowMagicShopDialog;
    }

    // The first fill is written at once; later gains count up.
    private static void Show(IntNumberDisplayer display, int old, int value)
    {
        if (old == -1)
        {
            display.ResetNumber(value);
        }
        else
        {
            display.Number = value;
        }
    }
}
