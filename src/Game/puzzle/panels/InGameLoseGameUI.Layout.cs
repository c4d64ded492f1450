/*
 * Builds the lose panel with two bodies in one frame: the timed revive offer and the way home.
 * Build stores the controls and both bodies in the new InGameLoseGameUI, whose StateChange shows
 * one body and hides the other. The whole tree starts hidden.
 */
namespace PebbleSort.Puzzle;

public sealed partial class InGameLoseGameUI
{
    private const string CoinIcon = "puzzle/coin";

    public static Node Build()
    {
        var ui = new InGameLoseGameUI();
        // Both titles take the same text key and share one ribbon; their nodes are kept apart in
        // two fields.
        var titleCn = Theme.Text(TextStyle.Title, "puzzle_lose_title");
        var titleEn = Theme.Text(TextStyle.Title, "puzzle_lose_title");
        (ui._titleCn, ui._titleEn) = (titleCn.Node, titleEn.Node);
        ui._btnAD = Theme.Button(ButtonColor.Blue, Theme.Text(TextStyle.Button, "puzzle_revive_ad"))
            .Named("BtnAD").Sized(300, 140);
        ui._btnCoin = Theme.Button(ButtonColor.Green, CoinIcon, ui._coinTxt = Theme.Label(TextStyle.Button))
            .Named("BtnCoin").Sized(300, 140);
        ui._btnBack = Theme.Button(ButtonColor.Grey, "puzzle_lose_skip").Named("BtnBack").Sized(300, 110)
            .Above(Anchor.Bottom, 80);
        ui._btnHome = Theme.Button(ButtonColor.Orange, "puzzle_home").Named("BtnHome").Sized(420, 140)
            .Above(Anchor.Bottom, 110);
        // The coin button's numbers below repeat CoinBesideAdvert, which BtnState assigns at each
        // activation. Change the two together, or the layout set here is lost when the panel
        // opens.
        ui._btnAD.At(Anchor.Top, 165, -263.5f);
        ui._btnCoin.At(Anchor.Top, -165, -263.5f);
        ui._loseTime = new Node("LoseTime",
                Theme.Text(TextStyle.Body, "puzzle_revive_offer").Sized(760, 120).Below(Anchor.Top, 125),
                ui._timeTxt = Theme.Label(new TextStyle(110, Theme.Red, 9)).Sized(300, 130).Below(Anchor.Top, 0),
                ui._btnAD,
                ui._btnCoin,
                ui._btnBack)
            .Fill(0, 150, 0, 30);
        // Fills the same area as LoseTime, so the two would overlap if both were active.
        ui._backTran = new Node("BackTran",
                Theme.Picture("puzzle/clock").Below(Anchor.Top, 10),
                Theme.Text(TextStyle.Body, "puzzle_lose_text").Sized(760, 120).Below(Anchor.Top, 230),
                ui._btnHome)
            .Fill(0, 150, 0, 30);
        return new Node("InGameLoseUI",
                Canvas.Of("Canvas", SortOrder.Panels + 30,
                    Theme.Panel(880, 840, Theme.Ribbon(titleCn, titleEn), ui._loseTime, ui._backTran)
                        .Named("PanelCenter")))
            .With(ui).Hidden();
    }
}
