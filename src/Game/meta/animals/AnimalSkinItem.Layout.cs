/*
 * Assembles one skin row as a card and attaches the item that controls it. Fields are filled while
 * the card's arguments are evaluated, so the whole row is built in one expression.
 */
namespace PebbleSort.Meta;

public sealed partial class AnimalSkinItem
{
    public const float Height = 230;

    public static AnimalSkinItem Build(AnimalSkinDialog dialog)
    {
        var item = new AnimalSkinItem { Dialog = dialog };
        // Gives the buttons one shared place on the right, where the in-use pill sits too, so they
        // overlap unless only one is shown at a time.
        Button At(Button button) => button.Sized(300, 120).At(Anchor.Right, -180, 0);
        // Comes before the card because the dot is one of its children.
        item.skinRedDot = CollectionBadge.Build(out var dot);
        item.bg = Theme.Card(840, Height,
            item.icon = Theme.Icon(null, 190).At(Anchor.Left, 130, 0),
            item.lockObj = Theme.Picture("shop/lock").Named("Lock").Sized(72, 84).At(Anchor.Left, 200, -60).Node,
            item.onUseButton = Theme.Pill(300, 100, Theme.Text(TextStyle.Plain(44), "shop_in_use").Fill(10)).Named("InUse").At(Anchor.Right, -180, 0).Node,
            item.canUseButton = At(Theme.Button(ButtonColor.Orange, "shop_use").Named("BtnUse")),
            item.cashButton = At(Theme.Button(ButtonColor.Green, item.priceText = Theme.Label(TextStyle.Button)).Named("BtnCash")),
            item.adButton = At(Theme.Button(ButtonColor.Blue, icon: "shop/advert", item.adButtonTxt = Theme.Label(TextStyle.Button)).Named("BtnAd")),
            item.coinButton = At(Theme.Button(ButtonColor.Orange, icon: "puzzle/coin", item.canBuyUseCoinButtonText = Theme.Label(TextStyle.Button)).Named("BtnCoin")),
            item.cantUseButton = At(Theme.Button(ButtonColor.Grey, "shop_use").Named("BtnCantUse")).Inert(),
            item.lockButton = At(Theme.Button(ButtonColor.Grey, "shop_locked").Named("BtnLock")).Inert(),
            dot.At(Anchor.TopLeft, 24, -18));
        // Attached last, so the component joins the node with its parts already set.
        item.bg.Node.Named("AnimalSkinItem").Attach(item);
        return item;
    }
}
