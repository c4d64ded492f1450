using PebbleSort.UIKit;

namespace PebbleSort.Meta;

public sealed partial class SettingDialog
{
    private const float RowWidth = 760;
    private const float RowHeight = 120;

    // Room for all five rows, the restore row included, below the ribbon.
    private const float RowsHeight = 8 + 5 * RowHeight + 4 * 8;

    [Template("Dialogs/SettingDialog")]
    private static Node Build()
    {
        var dialog = new SettingDialog();
        dialog.toggleSounds = Switch("ToggleSounds", "setting_sound", out var sounds);
        dialog.toggleMusic = Switch("ToggleMusic", "setting_music", out var music);
        dialog.toggleShake = Switch("ToggleShake", "setting_vibration", out var shake);
        dialog.recoverBtn = Theme.Button(ButtonColor.Blue, "setting_restore").Named("RecoverBtn").Sized(360, 110)
            .At(Anchor.Right, -190, 0);
        dialog.recoverTran = new Node("RecoverTran",
                Theme.Text(TextStyle.Heading, "setting_purchases").Aligned(Anchor.Left).Sized(360, 80).At(Anchor.Left, 190, 0),
                dialog.recoverBtn)
            .Sized(RowWidth, RowHeight);

        var rows = new Node("Rows", sounds, music, shake, LanguageRow(dialog), dialog.recoverTran)
            .Sized(RowWidth, RowsHeight).Below(Anchor.Top, 150 + RowsHeight / 2);
        dialog.verticalLayout = rows.Attach(LinearLayout.Column(8));
        dialog._closeButton = Theme.CloseButton();
        return dialog.Popup(
            Theme.Panel(880, 760,
                Theme.Ribbon("setting_title"),
                rows,
                dialog._closeButton));
    }

    private static Node LanguageRow(SettingDialog dialog)
    {
        var caption = Theme.Label(TextStyle.Button).Fill(24, 8, 70, 8);
        var face = new Image { Sprite = Theme.ButtonSprite(ButtonColor.Orange) }.OnNode("Face").Sized(360, 100);
        var field = Theme.Pressable(face).Named("Dropdown").At(Anchor.Right, -190, 0);
        face.Node.Holding(caption, Theme.Label(TextStyle.Button, "▾").Sized(60, 80).At(Anchor.Right, -40, 0));
        dialog.dropdown = field.Node.Attach(new DropDown
        {
            Caption = caption,
            MakeRow = LanguageOption,
            MakeFrame = static () => Theme.Picture("ui/panel"),
        });
        return new Node("LanguageLine",
                Theme.Text(TextStyle.Heading, "setting_language").Aligned(Anchor.Left).Sized(360, 80).At(Anchor.Left, 190, 0),
                field)
            .Sized(RowWidth, RowHeight);
    }

    private static Button LanguageOption(string name, bool isChosen)
    {
        var language = LocalizationConfig.Instance.LanguageList.Find(row => row.LanguageName == name);
        var label = Theme.Label(TextStyle.Button, name).Fill(12);
        if (language is not null)
        {
            label.Font = language.FontData.Font;
        }

        var row = Theme.ButtonOf(isChosen ? ButtonColor.Green : ButtonColor.Cream, label);
        row.Node.Sized(360, 96);
        row.Node.Attach(new LayoutElement { PreferredHeight = 104 });
        return row;
    }

    private static ToggleButton Switch(string name, string tag, out Node line)
    {
        var on = Theme.Picture("ui/button_green").Named("On").Fill();
        var off = Theme.Picture("ui/button_grey").Named("Off").Fill();
        var button = Theme.Pressable(new Image { Color = Color.Clear }.OnNode("Face").Sized(220, 100)).Named(name).At(Anchor.Right, -120, 0);
        button.Face!.Node.Holding(on.Holding(Theme.Text(TextStyle.Button, "setting_on").Fill(10)),
            off.Holding(Theme.Text(TextStyle.Button, "setting_off").Fill(10)));
        line = new Node(name + "Line",
                Theme.Text(TextStyle.Heading, tag).Aligned(Anchor.Left).Sized(420, 80).At(Anchor.Left, 220, 0),
                button)
            .Sized(RowWidth, RowHeight);
        return ToggleButton.On(button, on.Node, off.Node);
    }
}
