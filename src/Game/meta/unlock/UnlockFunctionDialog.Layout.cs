namespace PebbleSort.Meta;

public sealed partial class UnlockFunctionDialog
{
    [Template("Dialogs/UnlockFunctionDialog")]
    private static Node Build()
    {
        var dialog = new UnlockFunctionDialog();
        dialog._closeButton = Theme.CloseButton();
        return dialog.Popup(
            Theme.Panel(820, 760,
                Theme.Ribbon("unlock_title"),
                Theme.Picture("ui/circle").Tinted(Theme.Sand).Named("Glow").Sized(300, 300).Below(Anchor.Top, 320),
                dialog.icon = Theme.Icon(null, 240).Named("Icon").Below(Anchor.Top, 320),
                dialog._nameText = Theme.Text(TextStyle.Heading).Named("Name").Sized(700, 90).Below(Anchor.Top, 540),
                dialog.goButton = Theme.Button(ButtonColor.Green, "unlock_go").Named("GoButton").Sized(340, 140)
                    .Above(Anchor.Bottom, 110),
                dialog._closeButton));
    }
}
