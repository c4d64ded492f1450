/*
 * Builds the frame of the skin dialog, with title, animal name, unlock count and scrolling list,
 * and stores the parts that change in the dialog's fields. The skin rows are added later by
 * AddViews.
 */
namespace PebbleSort.Meta;

public sealed partial class AnimalSkinDialog
{
    [Template("Dialogs/AnimalSkinDialog")]
    private static Node Build()
    {
        var dialog = new AnimalSkinDialog();
        var list = Theme.ListView(860, 1280, out dialog.contentPos, out _);
        return dialog.Popup(
            Theme.Panel(940, 1620,
                Theme.Ribbon("skins_title"),
                dialog.animalName = Theme.Text(TextStyle.Heading).Sized(600, 80).Below(Anchor.Top, 160),
                dialog.count = Theme.Label(TextStyle.Note).Sized(300, 56).Below(Anchor.Top, 225),
                Theme.Well(880, 1300, list.At(0, 0)).Below(Anchor.Top, 920),
                dialog.CloseButton()));
    }
}
