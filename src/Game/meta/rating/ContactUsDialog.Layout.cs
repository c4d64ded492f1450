/*
 * Lays out the contact question with a refusal on the left and a consent on the right, both kept
 * in fields for the dialog's use.
 */
namespace PebbleSort.Meta;

public sealed partial class ContactUsDialog
{
    /// <summary>
    /// Centres 390 apart leave a gap of 40 between buttons 350 wide.
    /// </summary>
    private const float ButtonOffset = 195;

    [Template("Dialogs/ContactUsDialog")]
    private static Node Build()
    {
        var dialog = new ContactUsDialog();
        return dialog.Popup(
            Theme.Panel(880, 640,
                Theme.Ribbon("Txt_contact_title"),
                Theme.Text(TextStyle.Body, "Txt_contact_ask").Sized(740, 290).Below(Anchor.Top, 255),
                dialog._btnNotNow = Theme.Button(ButtonColor.Red, "Txt_contact_no")
                    .Named("BtnNotNow").Sized(350, 140).Above(Anchor.Bottom, 135, -ButtonOffset),
                dialog._btnYes = Theme.Button(ButtonColor.Green, "Txt_contact_yes")
                    .Named("BtnYes").Sized(350, 140).Above(Anchor.Bottom, 135, ButtonOffset)));
    }
}
