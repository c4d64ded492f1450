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
        ui._mainUITran = panel.Node;
        return new Node("InGameWinUI", Canvas.Of("Canvas", SortOrder.Panels + 40, panel, ui._inGameGetStarUI))
            .With(ui).Hidden();
    }
}

internal static class InGameGetStarUIBuilder
{
    public static InGameGetStarUI Build()
    {
        var titleCn = Theme.Text(TextStyle.Title, "puzzle_star_title");
        var titleEn = Theme.Text(TextStyle.Title, "puzzle_star_title");
        var ok = Theme.Button(ButtonColor.Green, "got_it").Named("BtnOK").Sized(320, 140).Above(Anchor.Bottom, 110, 180);
        var share = Theme.Button(ButtonColor.Blue, "puzzle_share").Named("BtnShare").Sized(320, 140)
            .Above(Anchor.Bottom, 110, -180);
        var tips = Theme.Text(TextStyle.Body);
        var star = new InGameGetStarUI
        {
            _titleCn = titleCn.Node,
            _titleEn = titleEn.Node,
            BtnOK = ok,
            BtnShare = share,
            _tipsTxt = tips,
        };
        Theme.Panel(880, 760,
                Theme.Ribbon(titleCn, titleEn),
                Theme.Picture("puzzle/star").Scaled(2.2f).Below(Anchor.Top, 240),
                tips.Sized(760, 160).Below(Anchor.Top, 430),
                ok,
                share)
            .Named("InGameGetStarUI").Hidden().Node.Attach(star);
        return star;
    }
}
