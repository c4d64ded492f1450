namespace PebbleSort.Meta;

/// <summary>The shop of coins and magic sticks.</summary>
public sealed partial class CoinShopDialog : Dialog
{
    // Where the content stands: at the top, and scrolled to the magic sticks.
    private const float TopInset = 0;
    private const float MagicSectionY = 885;

    private readonly List<CoinShopItem> coinShopItemList = [];
    private Node contentRectTransform = null!;
    private ScrollView scrollRectTransform = null!;

    /// <summary>Opens the shop; the home's shop button calls it.</summary>
    public static void Open() => DialogManager.Instance.GetDialog<CoinShopDialog>()?.ShowDialog();

    // Step 0 of the coin-shop tutorial leads into the magic sticks.
    private static bool IsShopGuideStart =>
        GuideManager.IsInited && GuideManager.Instance.GetGuideType() == 4 && GuideManager.Instance.GetGuideIndex() == 0;

    public override void ShowDialog()
    {
        if (IsShopGuideStart)
        {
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
        JobUtils.Delay(this, 0.15f, () =>
        {
            scrollRectTransform.StopMovement();
            new Tween(contentRectTransform, 0.25f, t => contentRectTransform.Y = float.Lerp(TopInset, MagicSectionY, t))
                .Eased(Ease.OutQuad).OnDone(() =>
            {
                scrollRectTransform.StopMovement();
                if (IsShopGuideStart)
                {
                    GuideManager.Instance.NextGuide(false);
                }
            });
        });
    }

    public override void CloseDialog()
    {
        Deactivate();
        SceneElementManager.Instance.Resolve<Home>()?.HideTopUI();
        if (WaitingMask.IsInited)
        {
            WaitingMask.Instance.Hide();
        }
    }

    private void BaseShow()
    {
        Activate(DefaultOrder);
        SceneElementManager.Instance.Resolve<Home>()?.ShowTopUI(Order + 1, SortingLayers.UI);
        var rows = CoinShopConfig.Instance.All;
        for (var i = 0; i < coinShopItemList.Count && i < rows.Count; i++)
        {
            coinShopItemList[i].Refresh(rows[i]);
        }
    }
}
