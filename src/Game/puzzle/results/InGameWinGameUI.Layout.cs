/*
 * Builds the main-line win panel with its three bars, its two buttons and the star page, and fills
 * the fields that the other half of the class relies on. The root starts hidden until Show
 * activates it.
 */
namespace PebbleSort.Puzzle;

public sealed partial class InGameWinGameUI
{
    public static Node Build()
    {
        var ui = new InGameWinGameUI();
        var titleCn = Theme.Text(TextStyle.Title, "puzzle_win_title");
        var titleEn = Theme.Text(TextStyle.Title, "puzzle_win_title");
        (ui._titleCn, ui._titleEn) = (titleCn.Node, titleEn.Node);
        ui._passTxt = Theme.Text(TextStyle.Heading);
        ui._levelchest = InGameProgress.Build("LevelChest");
        ui._animalchest = InGameProgress.Build("AnimalChest");
        ui._progress = InGameProgress.Build("StarProgress");
        ui._btnNext = Theme.Button(ButtonColor.Green, "puzzle_next").Named("BtnNext").Sized(360, 150).At(190, 0);
        ui._btnHome = Theme.Button(ButtonColor.Orange, "puzzle_home").Named("BtnHome").Sized(320, 150).At(-190, 0);
        ui._inGameGetStarUI = InGameGetStarUIBuilder.Build();
        var panel = Theme.Panel(900, 1180,
                Theme.Ribbon(titleCn, titleEn),
                ui._passTxt.Sized(780, 90).Below(Anchor.Top, 150),
                ui._levelchest.Node.At(Anchor.Top, 0, -330),
                ui._animalchest.Node.At(Anchor.Top, 0, -530),
                ui._progress.Node.At(Anchor.Top, 0, -730),
                new Node("EndButtons", ui._btnHome, ui._btnNext).Sized(800, 160).Above(Anchor.Bottom, 125))
            .Named("PanelCenter");
        // This is the panel alone, not the root. The star page is its sibling on the canvas, so
        // ProgressBack can have the panel hidden while the page stays visible; nested inside, the
        // page would vanish with it.
        ui._mainUITran = panel.Node;
        return new Node("InGameWinUI", Canvas.Of("Canvas", SortOrder.Panels + 40, panel, ui._inGameGetStarUI))
            .With(ui).Hidden();
    }
}
