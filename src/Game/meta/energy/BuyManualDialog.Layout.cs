/*
 * Builds the node tree of the energy dialog: a ribbon, a tip and two offer cards, the larger offer
 * above the smaller. Controls that the dialog works with later are stored in its fields while the
 * tree is put together, so they are set before OnEnabled hooks the buttons. Amounts, prices and
 * the advert count have no text here; Refresh writes them. The watch and coin buttons of the small
 * offer share one place and size, and Refresh shows one of them at a time, by whether adverts are
 * left today.
 */
namespace PebbleSort.Meta;

public sealed partial class BuyManualDialog
{
    [Template("Dialogs/BuyManualDialog")]
    private static Node Build()
    {
        // The instance has to exist before the tree, because the arguments of Popup below assign
        // its fields as they are evaluated.
        var dialog = new BuyManualDialog();
        return dialog.Popup(
            Theme.Panel(900, 1100,
                Theme.Ribbon("energy_title"),
                Theme.Text(TextStyle.Body, "energy_tip").Sized(780, 120).Below(Anchor.Top, 175),
                Theme.Card(780, 280,
                        Theme.Icon("home/energy", 150).At(Anchor.Left, 120, 0),
                        Theme.Icon("home/energy", 90).At(Anchor.Left, 200, -40),
                        dialog.bigNumTxt = Theme.Label(TextStyle.Outlined(64)).Sized(160, 90).At(Anchor.Left, 300, 0),
                        dialog.bigBuyBtn = Theme.Button(ButtonColor.Orange, "home/coin", dialog.bigGemTxt = Theme.Label(TextStyle.Button))
                            .Named("BtnBigBuy").Sized(300, 140).At(Anchor.Right, -180, 0))
                    .Named("BigOffer").Below(Anchor.Top, 400),
                Theme.Card(780, 280,
                        Theme.Icon("home/energy", 150).At(Anchor.Left, 120, 0),
                        dialog.smallNumTxt = Theme.Label(TextStyle.Outlined(64)).Sized(160, 90).At(Anchor.Left, 300, 0),
                        dialog.getBtn = Theme.ButtonOf(ButtonColor.Green,
                                Theme.Icon("home/video", 70).At(Anchor.Left, 60, 0),
                                Theme.Text(TextStyle.Button, "energy_watch").Fill(100, 12, 20, 12))
                            .Named("BtnWatch").Sized(300, 140).At(Anchor.Right, -180, 0),
                        dialog.smallBuyBtn = Theme.Button(ButtonColor.Orange, "home/coin", dialog.smallBuyCoinTxt = Theme.Label(TextStyle.Button))
                            .Named("BtnSmallBuy").Sized(300, 140).At(Anchor.Right, -180, 0),

                        // The adverts left today, still shown once they are used up.
                        Theme.Picture("puzzle/badge").Named("AdvertsLeft").Sized(70, 70).At(Anchor.Right, -44, 58).Holding(
                            dialog.smallTipTxt = Theme.Label(TextStyle.Outlined(40)).Fill()))
                    .Named("SmallOffer").Below(Anchor.Top, 710),
                Theme.Text(TextStyle.Note, "energy_recover").Sized(780, 80).Above(Anchor.Bottom, 70),
                dialog.CloseButton()));
    }
}
