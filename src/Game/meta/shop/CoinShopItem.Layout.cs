/*
 * Builds the card for one shop row and stores its parts in the item's fields. The card comes out
 * without data: Refresh later sets the icon, count and price and turns on the button that fits.
 */
namespace PebbleSort.Meta;

public sealed partial class CoinShopItem
{
    public const float Height = 190;

    public static CoinShopItem Build()
    {
        var item = new CoinShopItem();
        // All six buttons have the same size and place, so they would cover one another if Refresh
        // did not hide them before showing one. The item itself is attached to the card at the
        // end, which gives it the Node that the dialog puts in its list.
        Theme.Card(860, Height,
                item.icon = Theme.Icon("puzzle/coin", 130).At(Anchor.Left, 100, 0),
                item.coinNumber = Theme.Label(TextStyle.Heading).Aligned(Anchor.Left).Sized(300, 80).At(Anchor.Left, 340, 0),
                item.doubleRewardIcon = Theme.Pill(120, 64, Theme.Text(TextStyle.Outlined(40), "shop_double").Fill(8))
                    .Named("Double").Tinted(Theme.Red).At(Anchor.TopLeft, 90, -30),
                item.watchAdButton = Theme.Button(ButtonColor.Blue, icon: "shop/advert", item.canWatchAdNumber = Theme.Label(TextStyle.Button))
                    .Named("BtnAd").Sized(280, 120).At(Anchor.Right, -170, 0),
                item.priceButton = Theme.Button(ButtonColor.Green, item.priceText = Theme.Label(TextStyle.Button))
                    .Named("BtnPrice").Sized(280, 120).At(Anchor.Right, -170, 0),
                item.soldAllButton = Theme.Button(ButtonColor.Grey, "shop_sold_out")
                    .Named("BtnSoldOut").Sized(280, 120).At(Anchor.Right, -170, 0).Inert(),
                item.shareButton = Theme.Button(ButtonColor.Blue, "share").Named("BtnShare").Sized(280, 120).At(Anchor.Right, -170, 0),
                item.canBuyUseCoinButton = Theme.Button(ButtonColor.Orange, icon: "puzzle/coin", item.canBuyUseCoinButtonText = Theme.Label(TextStyle.Button))
                    .Named("BtnCoin").Sized(280, 120).At(Anchor.Right, -170, 0),
                item.freeButton = Theme.Button(ButtonColor.Green, "free").Named("BtnFree").Sized(280, 120).At(Anchor.Right, -170, 0))
            .Named("CoinShopItem").With(item);
        return item;
    }
}
