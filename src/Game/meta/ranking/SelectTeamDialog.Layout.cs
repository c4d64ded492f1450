/*
 * Builds the dialog's nodes and stores the parts that change later in its fields, so Build must
 * fill them before ShowDialog uses them. The drop-down sits on a hit area that fills the field,
 * and it asks OptionRow for its rows. Picks reach SwitchTeam by two ways: the drop-down's Changed
 * event, or directly from a row when the value stays the same.
 */
namespace PebbleSort.Meta;

public sealed partial class SelectTeamDialog
{
    private const float FieldWidth = 700;

    [Template("Dialogs/SelectTeamDialog")]
    private static Node Build()
    {
        var dialog = new SelectTeamDialog();
        var hit = new HitBox().OnNode("Dropdown").Fill();
        dialog.dropdown = hit.Node.Attach(new DropDown
        {
            // The list opens below the field and must end above the banner.
            MaxListHeight = 700,
            MakeFrame = () => Theme.Card(FieldWidth, 100),
            MakeRow = (text, isSelected) => dialog.OptionRow(text, isSelected),
        });
        var field = Theme.Pill(FieldWidth, 130,
                dialog.dropdownImage = Theme.Icon("meta/team_unchosen", 84).Named("State").At(Anchor.Left, 70, 0),
                dialog.dropdownText = Theme.Text(TextStyle.Plain(50), "Txt349").Named("Choice").Sized(500, 90).At(20, 0),
                Theme.Icon("meta/team_arrow", 56).Named("Arrow").At(Anchor.Right, -60, 0),
                hit)
            .Named("DropdownField").Below(Anchor.Top, 570);
        // The close button is kept because AwakeHandle takes Deactivate off its click.
        return dialog.Popup(
            Theme.Panel(900, 1000,
                Theme.Ribbon("Txt_team_title"),
                Theme.Picture("meta/ranking").Below(Anchor.Top, 240),
                Theme.Text(TextStyle.Body, "Txt_team_ask").Sized(760, 130).Below(Anchor.Top, 430),
                field,
                Theme.Text(TextStyle.Note, "Txt_team_once").Sized(760, 100).Below(Anchor.Top, 710),
                dialog.selectButton = Theme.Button(ButtonColor.Green, "Txt_team_select")
                    .Named("BtnSelect").Sized(420, 140).Above(Anchor.Bottom, 120),
                dialog._closeButton = dialog.CloseButton()));
    }

    private Button OptionRow(string text, bool isSelected)
    {
        var row = Theme.Pressable(new Image { Color = isSelected ? Theme.Sand : Theme.Cream }.OnNode("Face").Sized(FieldWidth, 96))
            .Holding(Theme.Label(TextStyle.Plain(46), text).Sized(FieldWidth - 60, 80));

        // Choosing the option that is already chosen changes no value, yet it is still the player's pick.
        row.Clicked += () =>
        {
            // The row knows only its text, so the index is looked up at the click; a text no
            // longer among the options gives -1 and is ignored. If StartShow has preset index 12,
            // a tap on row 12 calls SwitchTeam here.
            var index = dropdown.Options.ToList().IndexOf(text);
            if (index >= 0 && index == dropdown.Value)
            {
                SwitchTeam(index);
            }
        };
        return row;
    }
}
