/*
 * Builds the loading popup and, on the way, assigns the text and bar that OnEnabled and the frame
 * steps use without a null check.
 */
namespace PebbleSort.Services;

public sealed partial class ADLoadingDialog
{
    [Template("Dialogs/ADLoadingDialog")]
    private static Node Build()
    {
        // Made first, because the panel's arguments store their parts in its fields.
        var dialog = new ADLoadingDialog();
        return dialog.Popup(
            Theme.Panel(820, 460,
                Theme.Ribbon("ad_loading_title"),
                dialog._text = Theme.Text(TextStyle.Heading).Sized(640, 90).Below(Anchor.Top, 190),
                (dialog._bar = ProgressBarFilled.Build(640, barMoveSpeed: 0.5f)).Node.Above(Anchor.Bottom, 130),
                dialog._closeButton = Theme.CloseButton()));
    }
}
