/*
 * Builds the share sheet's node tree, hidden at first, and stores its label and buttons in the
 * fields that the rest of the class works through; Create then adds the result to the scene.
 */
namespace PebbleSort.StandIns;

public sealed partial class ShareSheet
{
    private static ShareSheet Build()
    {
        var sheet = new ShareSheet();
        // Each field is assigned within the expression that builds the tree, so it holds the very
        // node on display.
        Canvas.Of("LocalShare", SortOrder.Services,
            sheet._sheet = new Node("ShareSheet",
                Theme.Shade(),
                Theme.Panel(1000, 760,
                    Theme.Ribbon("share_title"),
                    Theme.Well(840, 300, sheet._text = Theme.Label(TextStyle.Body).Fill(30)).Below(Anchor.Top, 330),
                    sheet._cancel = Theme.Button(ButtonColor.Red, "share_cancel").Named("BtnCancel").Sized(380, 140).Above(Anchor.Bottom, 140, -215),
                    sheet._confirm = Theme.Button(ButtonColor.Green, "share_copy").Named("BtnCopy").Sized(380, 140).Above(Anchor.Bottom, 140, 215))
                .Above(Anchor.Bottom, 440)).Fill().Hidden())
            .Node.Attach(sheet);
        return sheet;
    }
}
