/*
 * Builds the settings dialog: a ribbon, a column of rows, a note and a close button. Build makes
 * the controls and stores them in the dialog's fields while it passes them to Row, which sets an
 * icon, a name and the control on a card. Switch and Face make the on/off buttons. The list of
 * languages stays empty here and is filled by FillLanguages after start.
 */
namespace PebbleSort.Meta;

public sealed partial class SettingDialog
{
    private const float RowWidth = 760;

    [Template("Dialogs/SettingDialog")]
    private static Node Build()
    {
        var dialog = new SettingDialog();
        var language = Theme.Pill(300, 110,
                Theme.Label(TextStyle.Plain(46)).Named("Choice").Sized(220, 80).At(-20, 0),
                Theme.Icon("home/arrow_down", 44).At(Anchor.Right, -40, 0))
            .Named("Language");

        // The pill itself takes the press that opens the list.
        language.BlocksPointer = true;
        // The caption is looked up below the pill's node, so the pill must already hold its Choice
        // label. MakeFrame and MakeRow are only recipes, for the drop-down to call when it needs
        // its list.
        dialog.dropdown = language.Node.Attach(new DropDown
        {
            Caption = language.Node.GetBelow<Label>(),
            MaxListHeight = 700,
            MakeFrame = () => Theme.Card(300, 100),
            MakeRow = (text, isSelected) => Theme.Pressable(new Image { Color = isSelected ? Theme.Sand : Theme.Cream }.OnNode("Row").Sized(300, 96))
                .Holding(Theme.Label(TextStyle.Plain(44), text).Sized(270, 80)),
        });
        // With the restore row switched off, four rows of 140 and three gaps of 8 take 584 of the
        // 600. The distance runs to the block's middle, so 300 is half that height and must change
        // with it.
        var rows = new Node("Rows",
            Row("home/sound", "setting_sound", dialog.toggleSounds = Switch("ToggleSound"), out dialog.soundIcon),
            Row("home/music", "setting_music", dialog.toggleMusic = Switch("ToggleMusic"), out dialog.musicIcon),
            Row("home/vibrate", "setting_vibration", dialog.toggleShake = Switch("ToggleShake"), out dialog.shakeIcon),
            Row("home/globe", "setting_language", language),
            dialog.recoverTran = Row("home/restore", "restorate",
                dialog.recoverBtn = Theme.Button(ButtonColor.Blue, "ok").Named("BtnRestore").Sized(240, 110)))
            .Sized(RowWidth, 600).Below(Anchor.Top, 140 + 300);
        dialog.verticalLayout = rows.Attach(LinearLayout.Column(8));
        return dialog.Popup(
            Theme.Panel(880, 880,
                Theme.Ribbon("setting_title"),
                rows,
                Theme.Text(TextStyle.Note, "setting_saved").Sized(RowWidth, 70).Above(Anchor.Bottom, 60),
                dialog._closeButton = dialog.CloseButton()));
    }

    // One row: an icon, its name, and the control at the right.
    private static Node Row(string icon, string tag, IHasNode control) => Row(icon, tag, control, out _);

    /// <summary>
    /// Gives the icon back so that ShowSwitchIcons can swap its sprite; rows whose icon stays the
    /// same use the overload above.
    /// </summary>
    private static Node Row(string icon, string tag, IHasNode control, out Image picture) =>
        Theme.Card(RowWidth, 140,
                picture = Theme.Icon(icon, 84).Named("Icon").At(Anchor.Left, 70, 0),
                Theme.Text(TextStyle.Heading, tag).Aligned(Anchor.Left).Sized(280, 90).At(Anchor.Left, 270, 0),
                control.At(Anchor.Right, -170, 0))
            .Named(tag).Node;

    // A green "on" face and a grey "off" face in one button.
    private static ToggleButton Switch(string name)
    {
        var on = Face(ButtonColor.Green, "setting_on", "On");
        var off = Face(ButtonColor.Grey, "setting_off", "Off");
        var button = Theme.Pressable(new Image().OnNode("Switch").Sized(240, 110)).Named(name).Holding(on, off);
        return ToggleButton.On(button, on, off);
    }

    private static Node Face(ButtonColor color, string tag, string name) =>
        new Image { Sprite = Theme.ButtonSprite(color) }.OnNode(name).Fill()
            .Holding(Theme.Text(TextStyle.Button, tag).Fill(16, 8, 16, 20)).Node;
}
