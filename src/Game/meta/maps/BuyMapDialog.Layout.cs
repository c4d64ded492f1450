/*
 * Builds the node tree of the map shop dialog and fills the dialog's fields along the way. Build
 * creates the dialog first, then assigns each control to its field inside the expression that
 * places it, so all are set by the time Popup returns. Cell is passed to the scroll view as the
 * template for one map card.
 */
namespace PebbleSort.Meta;

public sealed partial class BuyMapDialog
{
    [Template("Dialogs/BuyMapDialog")]
    private static Node Build()
    {
        var dialog = new BuyMapDialog();
        var carousel = new ScrollCarousel { Pitch = 420 };
        dialog.scrollView = new MapScrollView { scroller = carousel, cellTemplate = Cell };
        // The four action buttons share one size and place, with the in-use pill at the same spot,
        // so they would overlap if SetButtonShow did not show at most one of them.
        Button At(Button button) => button.Sized(420, 140).Above(Anchor.Bottom, 110);
        return dialog.Popup(
            Theme.Panel(980, 1500,
                Theme.Ribbon("maps_title"),
                dialog.canvasGroup = new Fader().OnNode("Title").Sized(700, 90).Below(Anchor.Top, 180)
                    .Holding(dialog.titleText = Theme.Text(TextStyle.Heading).Fill()),
                new Node("Carousel").Sized(940, 980).At(0, 20).With(new Clipper()).With(carousel).With(dialog.scrollView),
                dialog.onUseButton = Theme.Pill(420, 120, Theme.Text(TextStyle.Plain(50), "shop_in_use").Fill(12))
                    .Named("InUse").Above(Anchor.Bottom, 110).Node,
                dialog.canUseButton = At(Theme.Button(ButtonColor.Orange, "shop_use").Named("BtnUse")),
                dialog.cashButton = At(Theme.Button(ButtonColor.Green, dialog.priceText = Theme.Label(TextStyle.Button)).Named("BtnCash")),
                dialog.adButton = At(Theme.Button(ButtonColor.Blue, icon: "shop/advert", dialog.adButtonTxt = Theme.Label(TextStyle.Button)).Named("BtnAd")),
                dialog.coinButton = At(Theme.Button(ButtonColor.Orange, icon: "puzzle/coin",
                    dialog.canBuyUseCoinButtonText = Theme.Label(TextStyle.Button)).Named("BtnCoin")),
                dialog.CloseButton()));
    }

    private static MapCell Cell()
    {
        Image icon;
        Node locked;
        var redDot = CollectionBadge.Build(out var dot);
        var card = new Fader().OnNode("MapCell").Sized(480, 720).Holding(
            icon = new Image { KeepsAspect = true }.OnNode("Icon").Fill(),
            locked = Theme.Picture("shop/lock").Named("Lock").At(Anchor.TopRight, -70, -80).Node,
            dot.At(Anchor.TopLeft, 70, -70));
        var cell = new MapCell { icon = icon, lockObj = locked, redDot = redDot };
        // The cell must sit on the card's node, which holds the Fader: MapCell.UpdatePosition
        // looks for the Fader on its own node to dim the card.
        card.Node.Attach(cell);
        return cell;
    }
}
