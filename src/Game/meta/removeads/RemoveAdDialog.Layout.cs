/*
 * Builds the remove-adverts offer. The texts and the buy button that the dialog fills or
 * subscribes to later are stored in its fields during assembly, while the gift label takes its
 * amount directly from Coins. The strike bar has the same anchor and offsets as the original
 * price, 540 and -150, so that it crosses the number; the two must be moved together.
 */
namespace PebbleSort.Meta;

public sealed partial class RemoveAdDialog
{
    [Template("Dialogs/RemoveAdDialog")]
    private static Node Build()
    {
        var dialog = new RemoveAdDialog();
        return dialog.Popup(
            Theme.Panel(880, 860,
                Theme.Ribbon("removeads_title"),
                Theme.Icon("home/noads", 190).Below(Anchor.Top, 255, -40),
                Theme.Pill(170, 76,
                        Theme.Icon("puzzle/coin", 56).At(Anchor.Left, 40, 0),
                        Theme.Label(TextStyle.Plain(40), Theme.Gain(Coins)).Named("Coins").Sized(90, 60).At(Anchor.Right, -50, 0))
                    .Named("Gift").Below(Anchor.Top, 300, 140),
                dialog.coinInfo = Theme.Text(TextStyle.Body).Sized(760, 130).Below(Anchor.Top, 430),
                dialog.originalPrice = Theme.Label(TextStyle.Note).Sized(240, 60).Below(Anchor.Top, 540, -150),
                new Image { Color = Theme.SoftInk }.OnNode("Strike").Sized(150, 5).Below(Anchor.Top, 540, -150),
                dialog.discountPrice = Theme.Label(TextStyle.Heading).Sized(240, 80).Below(Anchor.Top, 540, 120),
                dialog.button = Theme.Button(ButtonColor.Green, "removeads_buy").Named("BtnBuy").Sized(420, 140).Above(Anchor.Bottom, 110),
                dialog.CloseButton()));
    }
}
