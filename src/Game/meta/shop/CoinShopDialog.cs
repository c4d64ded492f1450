namespace PebbleSort.Meta;

/// <summary>The shop of coins and magic sticks.</summary>
public sealed partial class CoinShopDialog : Dialog, ILiftsTopBar
{
    // Where the content stands: at the top, and scrolled to the magic sticks.
    private const float TopInset = 0;
    private const float MagicSectionY = 885;

    private readonly List<CoinShopItem> coinShopItemList = [];
    private Node contentRectTransform = null!;
    private ScrollView scrollRectTransform = null!;
    private Job? _scrollDelay;
    private Tween? _scroll;

    // The shop's tutorial: its last step is the close button.
    private const int ShopGuideType = 4;
    private const int ShopGuideLastStep = 2;

    /// <summary>Opens the shop; the home's shop button calls it.</summary>
    public static void Open() => DialogManager.Instance.GetDialog<CoinShopDialog>()?.ShowDialog();

    public override void ShowDialog()
    {
        if (GuideHooks.IsStep(4, 0))
        {
            // The shop's tutorial shows the magic sticks.
            ShowMagicShop();
            return;
        }

        BaseShow();
        contentRectTransform.Y = TopInset;
    }

    /// <summary>Opens the shop scrolled to the magic sticks.</summary>
    public void ShowMagicShop()
    {
        BaseShow();
        contentRectTransform.Y = TopInset;
        _scrollDelay = JobUtils.Delay(this, 0.15f, () =>
        {
            scrollRectTransform.StopMovement();
            _scroll = new Tween(contentRectTransform, 0.25f, t => contentRectTransform.Y = float.Lerp(TopInset, MagicSectionY, t))
                .Eased(Ease.OutQuad).OnDone(() =>
                {
                    scrollRectTransform.StopMovement();
                    GuideHooks.NextFrom(4, 0);
                });
        });
    }

    public override void CloseDialog()
    {
        Deactivate();
        if (WaitingMask.IsInited)
        {
            WaitingMask.Instance.Hide();
        }

        // A shop closed while it still scrolls must not move the tutorial on to a step inside it; and the shop's
        // tutorial, however early the shop is closed, ends as its close button would end it.
        _scrollDelay?.Kill();
        _scroll?.Stop();
        (_scrollDelay, _scroll) = (null, null);
        GuideHooks.EndGroup(ShopGuideType, ShopGuideLastStep);
    }

    private void BaseShow()
    {
        Activate(DefaultOrder);
        var rows = CoinShopConfig.Instance.All;
        for (var i = 0; i < coinShopItemList.Count && i < rows.Count; i++)
        {
            coinShopItemList[i].Refresh(rows[i]);
        }
    }
}
