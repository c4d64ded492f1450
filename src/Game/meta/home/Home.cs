namespace PebbleSort.Meta;

/// <summary>
/// The hub between levels: wires the home buttons to their dialogs, starts a level after an energy check,
/// shows the feature buttons by their unlock state and offers the first-charge gift once per run.
/// </summary>
public sealed class Home : GenericSceneElement<Home, HomeState>
{
    public Button _startBtn { get; init; } = null!;
    public Button _skinBtn { get; init; } = null!;
    public Button _bgBtn { get; init; } = null!;
    public Button signInBtn { get; init; } = null!;
    public Button chainGiftBtn { get; init; } = null!;
    public Button removeADBtn { get; init; } = null!;
    public Button firstChargeBtn { get; init; } = null!;
    public Button monthCardBtn { get; init; } = null!;
    public TopBarUI topUI { get; init; } = null!;

    /// <summary>The beat that animated badges blink to.</summary>
    public Animator? template { get; init; }

    public DailyChallengeBtn? challengeBtn { get; init; }
    public LevelChestButton? levelChestBtn { get; init; }
    public LevelChestButton? animalChestBtn { get; init; }
    public Node? dailyChallenge { get; init; }

    private static DialogManager Dialogs => DialogManager.Instance;

    public Animator? GetTemplate() => template;

    public void StartClick()
    {
        if (App.Instance.CurrencyModel.ManualValue.Value < GlobalDef.INGAME_MANUAL)
        {
            Dialogs.GetDialog<BuyManualDialog>()?.ShowDialog(true);
            return;
        }

        App.Instance.EnterGame(CopiesType.Thread);
    }

    public void ShowMapDialog() => BuyMapDialog.Open();

    public void ShowAnimalDialog() => AnimalDialog.Open();

    public void ShowSignDialog() => Dialogs.GetDialog<SigninDialog>()?.ShowDialog();

    public void ShowChainGiftPackDialogDialog() => Dialogs.GetDialog<ChainGiftPackDialog>()?.ShowDialog();

    public void RemoveAD() => RemoveAdDialog.Open();

    public void ShowFirstChargeDialog() => Dialogs.GetDialog<FirstChargeDialog>()?.ShowDialog();

    public void ShowMonthCardDialog() => Dialogs.GetDialog<MonthCardDialog>()?.ShowDialog();

    /// <summary>Lifts the top bar above a dialog that changes its counters.</summary>
    public void ShowTopUI(int order, string layer) => topUI.OnHudShow(order, layer);

    /// <summary>Puts the top bar back, or just above the dialog now on top when that one lifts it too.</summary>
    public void HideTopUI()
    {
        topUI.OnHudRollback();

        // The energy dialog opened over the shop closes: the bar stays above the shop, out of its shade.
        if (DialogManager.ListActiveDialog.LastOrDefault() is ILiftsTopBar and Dialog top)
        {
            topUI.OnHudShow(top.Order + 1, SortingLayers.UI);
        }
    }

    // The bar follows the dialog on top: above it when it pays into the bar's counters, else back under the shades.
    private void OnDialogOpenChanged(Dialog dialog)
    {
        if (dialog.IsOpen)
        {
            if (dialog is ILiftsTopBar)
            {
                ShowTopUI(dialog.Order + 1, SortingLayers.UI);
            }
            else
            {
                HideTopUI();
            }
        }
        else if (dialog is ILiftsTopBar && dialog.Node.Active)
        {
            // While it fades out the bar stays above its fading shade, not under it, and goes back once it is gone:
            // dropped at once, the counters would blink dark as the dialog closes.
            JobUtils.Delay(this, Theme.PopupHideSeconds, HideTopUI);
        }
        else
        {
            HideTopUI();
        }
    }

    public void CheckShowBtn() =>
        removeADBtn.SetActive(!App.Instance.Model.IsAdRemoved.Value && !TalProfile.Get(TalProfileConst.ADRemoved, false));

    public void ChekRankShow(params object[] args)
    {
        if (string.IsNullOrWhiteSpace(App.GetSystem<RankingSystem>().GetCountry_New()))
        {
            topUI.rankButton.SetActive(false);
            return;
        }

        topUI.rankButton.SetActive(true);
        topUI.rankButton.Node.GetBelow<RedDotAnimationItem>(includeInactive: true)?.Refresh();
    }

    /// <summary>Offers the first-charge gift at the first home visit of a run, once a game has been played.</summary>
    public void CheckShowFirstDialog()
    {
        var app = App.Instance;

        // The dialog itself refuses to open while the feature is locked.
        if (app.GameStatic.IsFirstPlayTime() || GuideManager.Instance.IsTutorialRunning
            || app.Model.PurchaseTime.Value != 0 || app.Model.BackHomeCount != 0)
        {
            return;
        }

        app.Model.BackHomeCount++;
        ShowFirstChargeDialog();
    }

    public void CheckAnimalSkinRedDot()
    {
        foreach (var row in SkinShopConfig.Instance.All)
        {
            RedDotSystem.Instance.SetAnimalSkinRedDot(row.skinShopIap.animalId, row.intId);
        }
    }

    public void CheckMapRedDot()
    {
        foreach (var row in MapShopConfig.Instance.All)
        {
            RedDotSystem.Instance.SetMapSkinRedDot(row.IntID);
        }
    }

    public void CheckUnlockActive()
    {
        Show(signInBtn.Node, ActivitySystem.IsUnlockActive(ActivityEnum.SignIn));
        Show(monthCardBtn.Node, ActivitySystem.IsUnlockActive(ActivityEnum.MonthCard));
        Show(dailyChallenge, ActivitySystem.IsUnlockActive(ActivityEnum.DailyChallenge));
        Show(chainGiftBtn.Node, ActivitySystem.IsUnlockActive(ActivityEnum.ChainGiftPackDialog));
        Show(firstChargeBtn.Node, ActivitySystem.IsUnlockActive(ActivityEnum.FirstCharge)
            && App.GetSystem<ShopSystem>().FirstRechargeReceivedDay.Value < ShopSystem.firstRechargeMaxDay + 1);

        static void Show(Node? entry, bool shown)
        {
            if (entry is not null && entry.Active != shown)
            {
                entry.Active = shown;
            }
        }
    }

    public void RefreshOnDayOver(params object[] args) => CheckUnlockActive();

    protected override void OnInit(object? data)
    {
        AudioClipHelper.Instance.PlaySound(AudioClipEnum.Seagull, AudioClipHelper.EffectSeconds, 1);
        ADMudule.ShowBanner();
    }

    protected override void OnEnabled()
    {
        RedDotAnimationItem.HomeTemplate = template;
        _startBtn.Clicked += StartClick;
        _bgBtn.Clicked += ShowMapDialog;
        _skinBtn.Clicked += ShowAnimalDialog;
        signInBtn.Clicked += ShowSignDialog;
        chainGiftBtn.Clicked += ShowChainGiftPackDialogDialog;
        removeADBtn.Clicked += RemoveAD;
        firstChargeBtn.Clicked += ShowFirstChargeDialog;
        monthCardBtn.Clicked += ShowMonthCardDialog;
        EventDispatcher.instance.Regist(AppEventType.RankReady, ChekRankShow);
        EventDispatcher.instance.Regist(AppEventType.DayOver, RefreshOnDayOver);
        DialogManager.Instance.OpenChanged += OnDialogOpenChanged;
        CheckShowBtn();
        ChekRankShow();
        CheckShowFirstDialog();
        CheckAnimalSkinRedDot();
        CheckMapRedDot();
        levelChestBtn?.Init();
        animalChestBtn?.Init();
        challengeBtn?.ShowBtn();
        CheckUnlockActive();
    }

    protected override void OnDisabled()
    {
        _startBtn.Clicked -= StartClick;
        _bgBtn.Clicked -= ShowMapDialog;
        _skinBtn.Clicked -= ShowAnimalDialog;
        signInBtn.Clicked -= ShowSignDialog;
        chainGiftBtn.Clicked -= ShowChainGiftPackDialogDialog;
        removeADBtn.Clicked -= RemoveAD;
        firstChargeBtn.Clicked -= ShowFirstChargeDialog;
        monthCardBtn.Clicked -= ShowMonthCardDialog;
        EventDispatcher.instance.UnRegist(AppEventType.RankReady, ChekRankShow);
        EventDispatcher.instance.UnRegist(AppEventType.DayOver, RefreshOnDayOver);
        if (DialogManager.IsInited)
        {
            DialogManager.Instance.OpenChanged -= OnDialogOpenChanged;
        }

        if (RedDotAnimationItem.HomeTemplate == template)
        {
            RedDotAnimationItem.HomeTemplate = null;
        }
    }
}
