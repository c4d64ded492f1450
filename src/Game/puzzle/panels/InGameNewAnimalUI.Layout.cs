/*
 * Builds the hidden panel that introduces a new animal, and stores its buttons, picture and
 * caption in the new InGameNewAnimalUI.
 */
namespace PebbleSort.Puzzle;

public sealed partial class InGameNewAnimalUI
{
    public static Node Build()
    {
        var ui = new InGameNewAnimalUI();
        var titleCn = Theme.Text(TextStyle.Title, "puzzle_new_animal");
        var titleEn = Theme.Text(TextStyle.Title, "puzzle_new_animal");
        (ui._titleCn, ui._titleEn) = (titleCn.Node, titleEn.Node);
        ui._btnOK = Theme.Button(ButtonColor.Green, "got_it").Named("BtnOK").Sized(360, 150).Above(Anchor.Bottom, 110);
        ui._btnClose = Theme.CloseButton();
        // The picture starts with no icon and the caption below with no text key, so both stay
        // empty until an animal is filled in.
        ui._iconImg = Theme.Icon(null, 360);
        ui._idTxt = Theme.Text(TextStyle.Heading);
        // A sort order of 10 puts this panel below the stick offer at 20 and the lose panel at 30.
        return new Node("InGameNewAnimalUI",
                Canvas.Of("Canvas", SortOrder.Panels + 10,
                    Theme.Panel(860, 860,
                            Theme.Ribbon(titleCn, titleEn),
                            Theme.Well(420, 400, ui._iconImg).Below(Anchor.Top, 350),
                            ui._idTxt.Sized(700, 90).Below(Anchor.Top, 590),
                            ui._btnOK,
                            ui._btnClose)
                        .Named("PanelCenter")))
            .With(ui).Hidden();
    }
}
