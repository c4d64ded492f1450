/*
 * Runs the map shop: it fills the carousel from MapShopConfig and shows the name and the one
 * fitting action for the selected map. ShowDialog activates the page and calls Refresh, which
 * reloads the rows and ends in SetTittleContent, and that picks the button through SetButtonShow.
 * The scroll view receives SetTittle and SetTittleContent as callbacks. Buying and using a map
 * both go back through Refresh, so cards, badges and button follow the new state.
 */
namespace PebbleSort.Meta;

/// <summary>The maps in a carousel; the one in the middle has its name above and one button below.</summary>
public sealed partial class BuyMapDialog : Dialog
{
    private const float FadeSeconds = 0.35f;

    private MapScrollView scrollView = null!;
    private Fader canvasGroup = null!;
    private SmartLocalizedText titleText = null!;
    private Button canUseButton = null!;
    private Node onUseButton = null!;
    private Button cashButton = null!;
    private Button adButton = null!;
    private Button coinButton = null!;
    private Label adButtonTxt = null!;
    private Label priceText = null!;
    private Label canBuyUseCoinButtonText = null!;
    private Tween? _fade;

    public static void Open() => DialogManager.Instance.GetDialog<BuyMapDialog>()?.ShowDialog();

    public MapScrollView Carousel => scrollView;

    public override void ShowDialog()
    {
        Activate(DefaultOrder);
        Refresh();
        // The flag is set before SetRedDot runs, so that call already sees today's visit.
        SkinSystem.Instance.IsOpenMapToday.Value = true;
        SkinSystem.Instance.SetRedDot();
    }

    public override void CloseDialog() => Deactivate();

    public void Refresh()
    {
        var rows = MapShopConfig.Instance.All;
        scrollView.UpdateData(rows, SetTittle, SetTittleContent);
        // Cells are matched to rows by index, so UpdateData has to run first.
        for (var i = 0; i < rows.Count; i++)
        {
            scrollView.Cells[i].redDot.SetShowByString(RedDotSystem.GetMapRedDotKey(rows[i].IntID));
        }

        SetTittleContent(scrollView.SelectedIndex);
    }

    public void SetTittle(bool isShown)
    {
        _fade?.Stop();
        // Starting from the present alpha avoids a jump when a fade is cut short: stopped at 0.6
        // and sent to 0, the title is at 0.3 halfway through.
        var from = canvasGroup.Alpha;
        _fade = new Tween(canvasGroup, FadeSeconds, t => canvasGroup.Alpha = float.Lerp(from, isShown ? 1 : 0, t));
    }

    public void SetTittleContent(int index)
    {
        var rows = MapShopConfig.Instance.All;
        // An index outside the rows, or an empty list, leaves the name and button as they are.
        if (index < 0 || index >= rows.Count)
        {
            return;
        }

        scrollView.SelectedIndex = index;
        titleText.SetLocalizedText($"Txt{rows[index].nameId.Text()}");
        SetButtonShow(rows[index]);
    }

    public void SetButtonShow(MapShopDataBase row)
    {
        foreach (var button in new[] { canUseButton, cashButton, adButton, coinButton })
        {
            button.SetActive(false);
            // The handlers added below are lambdas that capture a row. Without clearing them, each
            // redraw would add another, and one click would buy or use several maps.
            button.ClearHandlers();
        }

        onUseButton.Active = false;
        switch (row.GetSkinBuyState())
        {
            case IapStatus.CanBuy:
                cashButton.SetActive(true);
                priceText.Text = $"$ {row.Price.Text()}";
                cashButton.Clicked += () => Buy(row);
                break;
            // The Count of a map's first reward is its map id, the same value that Use stores as
            // the current map. This case must stand before the plain SoldAll one.
            case IapStatus.SoldAll when row.Rewards.FirstOrDefault()?.Count == SkinSystem.Instance.CurrentUseMapId.Value:
                onUseButton.Active = true;
                break;
            case IapStatus.SoldAll:
                canUseButton.SetActive(true);
                canUseButton.Clicked += () => Use(row);
                break;
            case IapStatus.CanWatch:
                adButton.SetActive(true);
                adButtonTxt.Text = $"{row.Watched.Text()}/{row.maxWatchADCount.Text()}";
                adButton.Clicked += () => Buy(row);
                break;
            case IapStatus.CanUseCoin:
                coinButton.SetActive(true);
                canBuyUseCoinButtonText.Text = Theme.Count(row.Price);
                coinButton.Clicked += () => Buy(row);
                break;
        }
    }

    protected override void AwakeHandle()
    {
        // SetTittle fades from the current alpha, so this makes the first fade start from nothing.
        canvasGroup.Alpha = 0;
        SetTittle(true);
        SetTittleContent(0);
    }

    // The map is granted before the page is drawn again, so the button never offers a map already owned.
    private void Buy(MapShopDataBase row) => row.BuyTishObj(status =>
    {
        // Only the row's first reward is granted, and only once BuyTishObj calls back.
        RewardClaimHandle.ClaimReward(row.Rewards[0], SkinSystem.MapShopSource, status);
        Refresh();
        SetButtonShow(row);
    });

    private void Use(MapShopDataBase row)
    {
        // The state is checked again on the click, so only an owned map can become the current
        // one.
        if (row.GetSkinBuyState() != IapStatus.SoldAll)
        {
            return;
        }

        SkinSystem.Instance.CurrentUseMapId.Value = row.Rewards[0].Count;
        Refresh();
        SetButtonShow(row);
        RedDotSystem.Instance.SetMapSkinRedDotKey(row.IntID, false);
    }
}
