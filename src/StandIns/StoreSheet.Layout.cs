/*
 * Builds the purchase sheet's node tree, hidden at first, and stores its labels and buttons in the
 * fields that the rest of the class works through; Create then adds the result to the scene.
 */
namespace PebbleSort.StandIns;

public sealed partial class StoreSheet
{
    private static StoreSheet Build()
    {
        var sheet = new StoreSheet();
        // Product and price get no text here, since Ask sets both before it opens the sheet,
        // whereas the note stays the same for all products.
        Canvas.Of("LocalStore", SortOrder.Services,
            sheet._sheet = new Node("StoreSheet",
                Theme.Shade(),
                Theme.Panel(1000, 820,
                    Theme.Ribbon("store_title"),
                    sheet._product = Theme.Label(TextStyle.Heading).Sized(820, 90).Below(Anchor.Top, 200),
                    sheet._price = Theme.Label(TextStyle.Outlined(80) with { Color = Theme.Gold }).Sized(600, 110).Below(Anchor.Top, 320),
                    Theme.Text(TextStyle.Note, "store_test_note").Sized(820, 130).Below(Anchor.Top, 460),
                    sheet._cancel = Theme.Button(ButtonColor.Red, "store_cancel").Named("BtnCancel").Sized(380, 140).Above(Anchor.Bottom, 140, -215),
                    sheet._confirm = Theme.Button(ButtonColor.Green, "store_buy").Named("BtnBuy").Sized(380, 140).Above(Anchor.Bottom, 140, 215))
                .Above(Anchor.Bottom, 470)).Fill().Hidden())
            .Node.Attach(sheet);
        return sheet;
    }
}
