/*
 * Builds the node tree of the simple rating dialog. The rate button is stored in the dialog's
 * field while the tree is assembled, because enabling and disabling the dialog subscribe to it
 * through that field.
 */
namespace PebbleSort.Meta;

public sealed partial class RatingSimpleDialog
{
    [Template("Dialogs/RatingSimpleDialog")]
    private static Node Build()
    {
        var dialog = new RatingSimpleDialog();
        return dialog.Popup(
            Theme.Panel(880, 700,
                Theme.Ribbon("Txt_rate_title"),
                Theme.Picture("meta/rate_heart").Below(Anchor.Top, 215),
                Theme.Text(TextStyle.Body, "Txt_rate_simple").Sized(740, 180).Below(Anchor.Top, 420),
                dialog._rateButton = Theme.Button(ButtonColor.Green, "Txt_rate_button")
                    .Named("BtnRate").Sized(420, 140).Above(Anchor.Bottom, 120),
                dialog.CloseButton()));
    }
}
