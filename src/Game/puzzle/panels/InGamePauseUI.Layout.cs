/*
 * Builds the pause panel's node tree in code and fills the private fields that the other half of
 * the class works with. Two pages share one frame: the main page with three switch lines, the
 * languages and the continue and home buttons, and a hidden page that asks before quitting. Switch
 * makes one labelled on/off line, handing back the toggle for the field and the line for the page.
 */
using ProjectSpace.Kiro7Utils.Scripts.UIUtils;

namespace PebbleSort.Puzzle;

public sealed partial class InGamePauseUI
{
    public static Node Build()
    {
        var ui = new InGamePauseUI();
        ui._toggleSounds = Switch("ToggleSounds", "puzzle_sound", 0, out var sounds);
        ui._toggleBgm = Switch("ToggleBgm", "puzzle_music", 1, out var music);
        ui._toggleShake = Switch("ToggleShake", "puzzle_vibration", 2, out var shake);
        var languages = new Node("Languages").Sized(800, 130).Below(Anchor.Top, 590);
        ui._dropdown = languages.Attach(new ToggleGroup());
        var list = LocalizationConfig.Instance.LanguageList;
        for (var i = 0; i < list.Count; i++)
        {
            var on = Theme.Picture("ui/button_green").Named("On").Fill();
            var off = Theme.Picture("ui/button_cream").Named("Off").Fill();
            // Centres the row on its parent: with three languages the offsets are -196, 0 and 196,
            // and buttons 188 wide leave gaps of 8.
            var button = Theme.Pressable(new Image { Color = Color.Clear }.OnNode("Face").Sized(188, 110))
                .Named(list[i].LangaugeCode).At((i - (list.Count - 1) / 2f) * 196, 0);
            var name = Theme.Label(TextStyle.Plain(34), list[i].LanguageName).Fill(8);
            name.Font = list[i].FontData.Font;
            button.Face!.Node.Holding(on, off, name);
            languages.Add(button);
            var toggle = ToggleButton.On(button, on.Node, off.Node);

            // A language stays chosen: a click on the one in use leaves it on.
            toggle.OnChange += (isOn, sender) =>
            {
                // When another button is on, the choice has moved there and this one may stay off;
                // only when none is on is it lit again.
                if (!isOn && ui._dropdown.Buttons.All(each => !each.IsOn))
                {
                    sender.Reset(true);
                }
            };
            // Toggles join the group in list order, because Activate and SwitchLanguage use a
            // toggle's index as the index into LanguageList.
            ui._dropdown.AddToggle(toggle);
        }

        ui._btnClose = Theme.CloseButton();
        ui._btnContinue = Theme.Button(ButtonColor.Green, "puzzle_continue").Named("BtnContinue").Sized(360, 140)
            .Above(Anchor.Bottom, 110, 190);
        ui._btnHome = Theme.Button(ButtonColor.Orange, "puzzle_home").Named("BtnHome").Sized(320, 140)
            .Above(Anchor.Bottom, 110, -190);
        ui._mainT = new Node("MainT", sounds, music, shake, languages, ui._btnContinue, ui._btnHome, ui._btnClose).Fill();
        ui._btnClose1 = Theme.CloseButton();
        ui._btnHome1 = Theme.Button(ButtonColor.Red, "puzzle_quit").Named("BtnHome1").Sized(360, 140)
            .Above(Anchor.Bottom, 110);
        ui._backHomeT = new Node("BackHomeT",
                Theme.Text(TextStyle.Body, "puzzle_quit_ask").Sized(740, 300).Below(Anchor.Top, 300),
                ui._btnHome1,
                ui._btnClose1)
            .Fill().Hidden();
        // OnEnabled uses the toggles and buttons without null checks, so a control added there
        // must be assigned before this point. The root starts hidden and waits for Activate.
        return new Node("InGamePauseUI",
                Canvas.Of("Canvas", SortOrder.Panels + 20,
                    Theme.Panel(900, 1000, Theme.Ribbon("puzzle_pause_title"), ui._mainT, ui._backHomeT)
                        .Named("PanelCenter")))
            .With(ui).Hidden();
    }

    private static ToggleButton Switch(string name, string tag, int row, out Node line)
    {
        var on = Theme.Picture("ui/button_green").Named("On").Fill();
        var off = Theme.Picture("ui/button_grey").Named("Off").Fill();
        var button = Theme.Pressable(new Image { Color = Color.Clear }.OnNode("Face").Sized(200, 100)).Named(name).At(Anchor.Right, -150, 0);
        button.Face!.Node.Holding(on.Holding(Theme.Text(TextStyle.Button, "puzzle_on").Fill(10)),
            off.Holding(Theme.Text(TextStyle.Button, "puzzle_off").Fill(10)));
        // Rows 0, 1 and 2 sit at 170, 300 and 430 from the top, and the language row is set at
        // 590, so a fourth switch would need that row moved.
        line = new Node(name + "Line",
                Theme.Text(TextStyle.Heading, tag).Aligned(Anchor.Left).Sized(420, 80).At(Anchor.Left, 290, 0),
                button)
            .Sized(800, 120).Below(Anchor.Top, 170 + row * 130);
        return ToggleButton.On(button, on.Node, off.Node);
    }
}
