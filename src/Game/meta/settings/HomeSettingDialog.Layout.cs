/*
 * Builds the node tree of the older settings page and fills the control fields that the rest of
 * the class uses. Build makes the dialog first, stores the controls in its fields, then puts them
 * into one panel for Popup. Switch makes the two on/off rows and gives back both the toggle, for
 * the field, and its line, for the panel. Handlers are not attached here but in OnEnabled, so the
 * fields it touches must be set by then.
 */
using PebbleSort.UIKit;

namespace PebbleSort.Meta;

public sealed partial class HomeSettingDialog
{
    [Template("Dialogs/HomeSettingDialog")]
    private static Node Build()
    {
        var dialog = new HomeSettingDialog();
        var name = Theme.Label(TextStyle.Body).Aligned(Anchor.Left).Fill(24, 8, 24, 8);
        var field = Theme.Well(560, 100, name).Named("FieldName").At(Anchor.Top, 80, -220);
        // The input sits on the well's node and uses the label inside it, so both have to be made
        // before the TextInput is attached.
        dialog._fieldName = field.Node.Attach(new TextInput { Label = name, CharacterLimit = 16 });
        dialog._toggleSounds = Switch("ToggleSounds", "setting_sound", 350, out var sounds);
        dialog._toggleMusic = Switch("ToggleMusic", "setting_music", 470, out var music);
        dialog._btnFeedBack = Theme.Button(ButtonColor.Orange, "setting_feedback").Named("BtnFeedBack").Sized(360, 120)
            .Above(Anchor.Bottom, 250);
        // Same size and place as the feedback button; the two do not clash because OnEnabled turns
        // this one off.
        dialog._btnRestore = Theme.Button(ButtonColor.Blue, "setting_restore").Named("BtnRestore").Sized(360, 120)
            .Above(Anchor.Bottom, 250);

        // These three have nothing behind them on this platform, so they stay out of sight.
        dialog._btnRate = Theme.Button(ButtonColor.Green, "setting_rate").Named("BtnRate").Sized(300, 110).Hidden();
        dialog._btnLoginFB = Theme.Button(ButtonColor.Blue, "setting_name").Named("BtnLoginFB").Sized(300, 110).Hidden();
        dialog._btnLogoutFB = Theme.Button(ButtonColor.Grey, "setting_name").Named("BtnLogoutFB").Sized(300, 110).Hidden();
        dialog._textVersion = Theme.Label(TextStyle.Plain(30)).Named("TextVersion").Sized(700, 60).Above(Anchor.Bottom, 120);
        dialog._btnCloseSpecial = Theme.CloseButton().Named("BtnCloseSpecial");
        return dialog.Popup(
            Theme.Panel(880, 1000,
                Theme.Ribbon("setting_title"),
                Theme.Text(TextStyle.Heading, "setting_name").Aligned(Anchor.Left).Sized(200, 80).Below(Anchor.Top, 220, -300),
                field,
                sounds,
                music,
                dialog._btnFeedBack,
                dialog._btnRestore,
                dialog._btnRate,
                dialog._btnLoginFB,
                dialog._btnLogoutFB,
                dialog._textVersion,
                dialog._btnCloseSpecial));
    }

    private static ToggleButton Switch(string name, string tag, float distance, out Node line)
    {
        var on = Theme.Picture("ui/button_green").Named("On").Fill();
        var off = Theme.Picture("ui/button_grey").Named("Off").Fill();
        // The face is transparent, and the two pictures held on it are what the player sees.
        var button = Theme.Pressable(new Image { Color = Color.Clear }.OnNode("Face").Sized(220, 100)).Named(name)
            .At(Anchor.Right, -120, 0);
        button.Face!.Node.Holding(on.Holding(Theme.Text(TextStyle.Button, "setting_on").Fill(10)),
            off.Holding(Theme.Text(TextStyle.Button, "setting_off").Fill(10)));
        // Lines are 120 high, so the distances of 350 and 470 set them edge to edge.
        line = new Node(name + "Line",
                Theme.Text(TextStyle.Heading, tag).Aligned(Anchor.Left).Sized(420, 80).At(Anchor.Left, 220, 0),
                button)
            .Sized(760, 120).Below(Anchor.Top, distance);
        return ToggleButton.On(button, on.Node, off.Node);
    }
}
