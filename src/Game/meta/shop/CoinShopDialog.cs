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
        JobUtils.Delay(this, 0.15f, () =>
        {
            scrollRectTransform.StopMovement();
            new Tween(contentRectTransform, 0.25f, t => contentRectTransform.Y = float.Lerp(TopInset, MagicSectionY, t))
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

        SceneElementManager.Instance.Resolve<Home>()?.HideTopUI();
    }

    // In a level there is no home, and so no top bar to lift above the shade.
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
