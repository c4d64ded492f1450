/*
 * Builds the level's head-up display in code and fills the fields of the view, which is attached
 * to the root once they are set. The shade that SetBackground switches is the last child of the
 * canvas, after the title, clock and buttons.
 */
namespace PebbleSort.Puzzle;

public sealed partial class InGamePlayingUI
{
    public static Node Build()
    {
        var ui = new InGamePlayingUI();
        var badge = Theme.Picture("puzzle/badge").Named("NumBg").At(Anchor.TopRight, -22, -22)
            .Holding(ui._numTxt = Theme.Label(TextStyle.Outlined(40)).Sized(60, 50));
        ui._numBg = badge.Node;
        // Shares its corner with the number badge, so only one should show: it starts hidden, and
        // FillTips shows the number and hides this.
        ui._adBg = Theme.Picture("puzzle/badge").Named("AdBg").At(Anchor.TopRight, -22, -22).Hidden().Node;
        ui._btnTips = Theme.IconButton(ButtonColor.Purple, "puzzle/magic", 190).Named("BtnTips")
            .At(Anchor.BottomRight, -130, 235).Holding(ui._numBg, ui._adBg);
        ui._btnSetting = Theme.IconButton(ButtonColor.Blue, "puzzle/settings", 150).Named("BtnSetting")
            .At(Anchor.TopLeft, 105, -110);
        ui._levelTxt = Theme.Text(TextStyle.Plain(62));
        ui._timeTxt = Theme.Label(new TextStyle(96, Color.White, 9), "00:00").Sized(420, 120);
        ui._background = Theme.Shade();
        return new Node("InGamePlayingUI",
                Canvas.Of("Canvas", SortOrder.Panels,
                    Theme.Pill(420, 120, ui._levelTxt.Sized(360, 86)).Named("Title").At(Anchor.Top, 0, -110),
                    ui._timeTxt.Named("Time").At(Anchor.Top, 0, -245),
                    ui._btnSetting,
                    ui._btnTips,
                    ui._background))
            .With(ui);
    }
}
