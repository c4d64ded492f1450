/*
 * Builds the dialog's node tree and fills the label and button fields that Show and the click
 * handlers rely on.
 */
namespace Tallow.Dialog;

public sealed partial class YesNoDialog
{
    /// <summary>
    /// Half the distance between the buttons: at -195 and 195 they are 390 apart, so widths of 350
    /// leave a gap of 40.
    /// </summary>
    private const float ButtonOffset = 195;

    [Template("Dialogs/YesNoDialog")]
    private static Node Build()
    {
        var dialog = new YesNoDialog();
        return dialog.Popup(
            Theme.Panel(880, 640,
                Theme.Ribbon(dialog._titleText = Theme.Label(TextStyle.Title)),
                dialog._text = Theme.Label(TextStyle.Body).Sized(740, 290).Below(Anchor.Top, 255),
                dialog._btnNo = Theme.Button(ButtonColor.Red, dialog._noText = Theme.Label(TextStyle.Button))
                    .Named("BtnNo").Sized(350, 140).Above(Anchor.Bottom, 135, -ButtonOffset),
                dialog._btnOk = Theme.Button(ButtonColor.Green, dialog._okText = Theme.Label(TextStyle.Button))
                    .Named("BtnOk").Sized(350, 140).Above(Anchor.Bottom, 135, ButtonOffset)));
    }
}
