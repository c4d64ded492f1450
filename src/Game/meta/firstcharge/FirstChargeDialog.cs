/*
 * Shows the gift days and lets the player claim the current one. Opening it draws the cards and
 * the button, then listens for the first-charge and day-over events, either of which draws
 * everything again until closing unregisters them. The state lives in ShopSystem and in the
 * model's purchase time, not here: cards and button both read it afresh on each Refresh. A claim
 * therefore changes that state first and refreshes afterwards.
 */
namespace PebbleSort.Meta;

/// <summary>The three days of gifts after the first purchase, with one button: to the shop, claim, or taken.</summary>
public sealed partial class FirstChargeDialog : Dialog, ILiftsTopBar
{
    private readonly List<FirstChargeItem> itemList = [];
    private Button getButton = null!;
    private SmartLocalizedText getButtonText = null!;

    public static void Open() => DialogManager.Instance.GetDialog<FirstChargeDialog>()?.ShowDialog();

    /// <summary>
    /// Does nothing while the activity is locked, so no event is registered either.
    /// </summary>
    public override void ShowDialog()
    {
        if (!ActivitySystem.IsUnlockActive(ActivityEnum.FirstCharge))
        {
            return;
        }

        Activate(DefaultOrder);
        Refresh();
        EventDispatcher.instance.Regist(AppEventType.FirstCharge, OnRefresh);
        var shop = App.GetSystem<ShopSystem>();
        // Marks today's visit before the red dot is worked out again on the next line.
        shop.FirstRechargeIsOpenToday.Value = true;
        shop.SetRedDotFirstCharge();
        EventDispatcher.instance.Regist(AppEventType.DayOver, OnRefresh);
    }

    public override void CloseDialog()
    {
        Deactivate();
        EventDispatcher.instance.UnRegist(AppEventType.FirstCharge, OnRefresh);
        EventDispatcher.instance.UnRegist(AppEventType.DayOver, OnRefresh);
    }

    public void Refresh()
    {
        foreach (var item in itemList)
        {
            item.Refresh();
        }

        RefreshButton();
    }

    public void RefreshButton()
    {
        // Refresh runs many times on the same button, so old handlers go first; otherwise one
        // click would run several, or still open the shop after a purchase.
        getButton.ClearHandlers();
        var shop = App.GetSystem<ShopSystem>();
        var sprites = SpriteManager.Instance;
        if (shop.FirstRechargeReceivedDay.Value > 0 && App.Instance.Model.PurchaseTime.Value > 0)
        {
            // Sprite 1 is for a gift to claim, 2 for one taken. With the flag set but the day past
            // the last row, Today is null, so the button looks taken and gets no handler.
            var canGet = shop.FirstRechargeReceivedCanGet.Value && Today is not null;
            getButton.Image!.Sprite = sprites.GetButtonBgOnFirstR(canGet ? 1 : 2);
            getButtonText.SetLocalizedText(canGet ? "Txt611" : "Txt612");
            if (canGet)
            {
                getButton.Clicked += GetButton;
            }
        }
        else
        {
            getButton.Clicked += ShowShopDialog;
            getButton.Image!.Sprite = sprites.GetButtonBgOnFirstR(0);
            getButtonText.SetLocalizedText("Txt339");
        }
    }

    /// <summary>Takes today's gift.</summary>
    public void GetButton()
    {
        // Past the last day no row matches, so there is nothing to take.
        if (Today is not { } row)
        {
            return;
        }

        var day = row.day;
        row.BuyTishObj(status =>
        {
            var shop = App.GetSystem<ShopSystem>();
            // Cleared before Refresh, which would otherwise show the gift as still claimable.
            shop.FirstRechargeReceivedCanGet.Value = false;
            RewardClaimHandle.ClaimReward(row.Rewards, "FirstChargeDialog", status);
            Refresh();
            // Only the first day's rewards fly to their counters; nothing waits for the landing.
            if (day == 1)
            {
                RewardFlight.Play(row.Rewards, getButton, null);
            }

            shop.SetRedDotFirstCharge();
        });
    }

    public void ShowShopDialog() => CoinShopDialog.Open();

    private static FirstRechargeIAP? Today
    {
        get
        {
            var day = App.GetSystem<ShopSystem>().FirstRechargeReceivedDay.Value;
            // Null on day 0, before the gifts have started, and after the last configured day.
            return FirstChargeConfig.Instance.All.FirstOrDefault(row => row.day == day);
        }
    }

    private void OnRefresh(params object[] args) => Refresh();
}
