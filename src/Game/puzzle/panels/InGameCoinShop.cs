namespace PebbleSort.Puzzle;

/// <summary>The coin shop inside a level, over the magic-stick offer or the lose panel; it leaves the level's state alone.</summary>
public sealed partial class InGameCoinShop : ElementUI<InGame>
{
    private readonly List<CoinShopItem> coinShopItemList = [];
    private Button closeBtn = null!;
    private bool isCurrencyShow;
    private Job? _showBar;

    public IReadOnlyList<CoinShopItem> Items => coinShopItemList;

    public void ShowDialog(bool showCurrency)
    {
        isCurrencyShow = showCurrency;
        var rows = CoinShopConfig.Instance.All;
        var bar = _context.GetView<InGameCurrency>();
        for (var i = 0; i < coinShopItemList.Count && i < rows.Count; i++)
        {
            coinShopItemList[i].Refresh(rows[i]);
            coinShopItemList[i].setFlyPos(bar.GetCoinPos(), bar.FillCurrency);
        }

        Activate();
    }

    public override void Activate()
    {
        PuzzleSounds.Play(AudioClipEnum.ShowDialog);
        base.Activate();
        var bar = _context.GetView<InGameCurrency>();
        bar.FillCurrency();
        _showBar?.Kill();
        _showBar = JobUtils.Delay(this, 0.5f, () => bar.ShowCurrency(true));
    }

    public override void Deactivate()
    {
        PuzzleSounds.Play(AudioClipEnum.Close);
        base.Deactivate();

        // Closed within the bar's delay: the bar stays as the panel below wants it.
        _showBar?.Kill();
        _showBar = null;
        _context.GetView<InGameCurrency>().ShowCurrency(isCurrencyShow);
        foreach (var item in coinShopItemList)
        {
            item.setFlyPos(Vector2.Zero, null);
        }
    }

    public void ClickClose() => Deactivate();

    protected override void OnEnabled() => closeBtn.Clicked += ClickClose;

    protected override void OnDisabled() => closeBtn.Clicked -= ClickClose;
}
