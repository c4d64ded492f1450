/*
 * Builds the announcement dialog and fills the fields that ShowDialog uses.
 */
namespace PebbleSort.Meta;

public sealed partial class UnlockFunctionDialog
{
    [Template("Dialogs/UnlockFunctionDialog")]
    private static Node Build()
    {
        var dialog = new UnlockFunctionDialog();
        // The assignments inside the arguments keep each part as it is built. The icon and the
        // text start empty, since ShowDialog sets them for the feature in question and also
        // connects the GO button.
        return dialog.Popup(
            Theme.Panel(820, 860,
                Theme.Ribbon("unlock_title"),
                Theme.Picture("puzzle/glow").Named("Glow").Sized(420, 420).Below(Anchor.Top, 320)
                    .With(new ObjectRotator { PreFrameAngles = new Vector3(0, 0, 0.4f) }),
                dialog.icon = Theme.Icon(null, 200).Named("Icon").Below(Anchor.Top, 320),
                dialog._info = Theme.Text(TextStyle.Body, "").Sized(700, 130).Below(Anchor.Top, 580),
                dialog.goButton = Theme.Button(ButtonColor.Green, "unlock_go").Named("BtnGo").Sized(360, 140).Above(Anchor.Bottom, 90),
                dialog._closeButton = dialog.CloseButton()));
    }
}
