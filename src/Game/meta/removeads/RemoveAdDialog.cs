/*
 * Shows the remove-adverts offer and carries out the purchase. ShowDialog opens it, attaches the
 * buy handler and fills in the prices. ClickBuy starts the store purchase, whose callback records
 * the removal, grants the coins, refreshes the home and closes the dialog. CloseDialog detaches
 * the handler again, so each opening starts with one.
 */
namespace PebbleSort.Meta;

/// <summary>The store offer that removes adverts for good and adds some coins.</summary>
public sealed partial class RemoveAdDialog : Dialog, ILiftsTopBar
{
    public const int Coins = 20;

    private Label discountPrice = null!;
    private Label originalPrice = null!;
    private SmartLocalizedText coinInfo = null!;
    private Button button = null!;
    private bool _isBuying;

    /// <summary>The home's remove-adverts button and the advert facade open it; not once adverts are gone.</summary>
    public static void Open() => DialogManager.Instance.GetDialog<RemoveAdDialog>()?.ShowDialog();

    /// <summary>
    /// Either record is enough, the one in the app's model or the one in the profile.
    /// </summary>
    public static bool IsAdRemoved => App.Instance.Model.IsAdRemoved.Value || TalProfile.Get(TalProfileConst.ADRemoved, false);

    public override void ShowDialog()
    {
        // The IsOpen test also keeps a repeated call from attaching ClickBuy twice.
        if (IsAdRemoved || IsOpen)
        {
            return;
        }

        Activate(DefaultOrder);
        button.Clicked += ClickBuy;
        // Without a price row the dialog still opens, but the prices are not filled in and
        // ClickBuy returns at once.
        if (PriceListConfig.Instance.TryGetConfigByID(PriceListConfig.RemoveAdRow, out var row))
        {
            discountPrice.Text = $"${row.price.Text()}";
            originalPrice.Text = $"${row.originalPrice.Text()}";
        }

        SkinSystem.Instance.IsOpenRemoveADToday?.Value = true;
        SkinSystem.Instance.SetRedDot();
        coinInfo.SetLocalizedText("Txt608", Coins);
    }

    public override void CloseDialog()
    {
        button.Clicked -= ClickBuy;
        Deactivate();
    }

    public void ClickBuy()
    {
        // One purchase at a time: a second click while the store is open buys nothing more.
        if (_isBuying || IsAdRemoved || !PriceListConfig.Instance.TryGetConfigByID(PriceListConfig.RemoveAdRow, out var row))
        {
            return;
        }

        _isBuying = true;
        IAPModule.Purchase(row.storeId, LocalizationManager.Instance.GetTextByTag("removeads_title"), success =>
        {
            // Cleared before the result is checked, so the player can try again after a failed
            // purchase.
            _isBuying = false;
            if (!success)
            {
                return;
            }

            App.Instance.Model.SetAdRemoved();
            ADMudule.HideBanner();
            FloatingWindow.Instance.Show(LocalizationManager.Instance.GetTextByTag("iap_success"));
            RewardClaimHandle.ClaimReward(new RewardData((int)GoodType.Coin, Coins), "RemoveAdDialog", IapStatus.CanBuy);
            RewardFlight.Play(Coins, button, Vector2.Zero, AnimIconType.Coin, null);
            SceneElementManager.Instance.Resolve<Home>()?.CheckShowBtn();
            // The player may have closed the dialog while the purchase was running; the reward is
            // granted either way.
            if (IsOpen)
            {
                CloseDialog();
            }
        });
    }
}
