/*
 * Fills and drives the popup: ShowDialog and a successful purchase of a tier both run
 * RefreshDialog, which reads the shop system again instead of keeping a copy of its state. Chapter
 * views stay in a list whose index matches the row index in the shop's data. The buy buttons send
 * a request to the shop, and the answer comes back to OnBought. Claiming a single reward does not
 * pass through here; the reward tile handles that itself.
 */
namespace PebbleSort.Meta;

/// <summary>Rewards for reaching chapters, in a free tier and two tiers that are bought once.</summary>
public sealed partial class GrowthFundDialog : Dialog, ILiftsTopBar
{
    private readonly List<GrowthFundRewardLevel> RewardLevelList = [];
    private Node rewardLevelContent = null!;
    private Button elitesBuyButton = null!;
    private Button elitesCanBuyButton = null!;
    private Label elitesCanBuyText = null!;
    private Button bossBuyButton = null!;
    private Button bossCanBuyButton = null!;
    private Label bossCanBuyText = null!;

    public static void Open() => DialogManager.Instance.GetDialog<GrowthFundDialog>()?.ShowDialog();

    public IReadOnlyList<GrowthFundRewardLevel> Chapters => RewardLevelList;

    public override void CloseDialog() => Deactivate();

    public override void ShowDialog()
    {
        Activate(DefaultOrder);
        RefreshDialog();
    }

    /// <summary>Fills the chapters; the top bar is above the dialog from its opening on.</summary>
    public void RefreshDialog()
    {
        var rows = App.GetSystem<ShopSystem>().GrowthFundDataList;
        // Views are made only for the shortfall and reused afterwards: with 3 views and 5 rows,
        // two are added. Surplus views are hidden below, not removed.
        while (RewardLevelList.Count < rows.Count)
        {
            var view = GrowthFundRewardLevelView();
            rewardLevelContent.Holding(view.Node);
            RewardLevelList.Add(view);
        }

        SetBuyButtonState(GrowFundType.Elites);
        SetBuyButtonState(GrowFundType.Boss);
        for (var i = 0; i < RewardLevelList.Count; i++)
        {
            var view = RewardLevelList[i];
            view.Node.Active = i < rows.Count;
            if (i >= rows.Count)
            {
                continue;
            }

            view.Refresh(rows[i]);
            // The bar leads to the next chapter, so the last one has none, and the green one shows
            // once that next row's level is passed. With 4 rows, i = 3 gets no bar.
            view.barObj.Active = i + 1 < rows.Count;
            view.greenBarObj.Active = i + 1 < rows.Count && rows[i + 1].IsPassLevel();
        }

        Theme.StackRows(rewardLevelContent, RewardLevelList.Where(static view => view.Node.Active).Select(static view => view.Node), 0);
    }

    /// <summary>A tier not yet owned shows its price; an owned one says so.</summary>
    public void SetBuyButtonState(GrowFundType type)
    {
        var shop = App.GetSystem<ShopSystem>();
        // Any type other than Elites picks the boss controls, so pass only the two bought tiers.
        var (buy, owned, text) = type == GrowFundType.Elites
            ? (elitesCanBuyButton, elitesBuyButton, elitesCanBuyText)
            : (bossCanBuyButton, bossBuyButton, bossCanBuyText);
        var isOwned = shop.IsTierOwned(type);
        // A tier that is neither owned nor in the pack dictionary shows neither button.
        buy.SetActive(!isOwned && shop.PackDictionary.ContainsKey(type));
        owned.SetActive(isOwned);
        if (shop.PackDictionary.TryGetValue(type, out var pack))
        {
            text.Text = $"$ {pack.Price.Text()}";
        }
    }

    public void ClickBuyElitesButton() => App.GetSystem<ShopSystem>().BuyGrowthFundPackRequest(GrowFundType.Elites, OnBought);

    public void ClickBuyBossButton() => App.GetSystem<ShopSystem>().BuyGrowthFundPackRequest(GrowFundType.Boss, OnBought);

    protected override void OnEnabled()
    {
        elitesCanBuyButton.Clicked += ClickBuyElitesButton;
        bossCanBuyButton.Clicked += ClickBuyBossButton;
    }

    protected override void OnDisabled()
    {
        elitesCanBuyButton.Clicked -= ClickBuyElitesButton;
        bossCanBuyButton.Clicked -= ClickBuyBossButton;
    }

    private void OnBought(bool success)
    {
        if (success)
        {
            RefreshDialog();
        }
    }
}
