/*
 * Builds the node tree of the magic-stick offer and ties it to a new BuyMagicDialog. Build fills
 * the dialog's control fields while it creates the tree, so the handlers and FillData in the other
 * half of the class find them set. The tree starts hidden, and ShowDialog brings it up.
 */
namespace PebbleSort.Puzzle;

public sealed partial class BuyMagicDialog
{
    public static Node Build()
    {
        var ui = new BuyMagicDialog();
        ui._btnClose = Theme.CloseButton();
        return new Node("BuyMagicDialog",
                Canvas.Of("Canvas", SortOrder.Panels + 20,
                    Theme.Panel(900, 900,
                            Theme.Ribbon("shop_sticks"),
                            Pack(ui.smallNumTxt = Theme.Label(TextStyle.Heading),
                                ui.getBtn = Theme.Button(ButtonColor.Blue, icon: "shop/advert", ui.smallTipTxt = Theme.Label(TextStyle.Button)).Named("BtnAd"),
                                ui.getBtn1 = Theme.Button(ButtonColor.Grey, "shop_sold_out").Named("BtnAdDone").Inert().Node).At(-200, 0),
                            Pack(ui.bigNumTxt = Theme.Label(TextStyle.Heading),
                                ui.buyBtn = Theme.Button(ButtonColor.Orange, icon: "puzzle/coin", ui.bigGemTxt = Theme.Label(TextStyle.Button))
                                    .Named("BtnBuy")).At(200, 0),
                            ui._btnClose)
                        .Named("PanelCenter")))
            .With(ui).Hidden();
    }

    /// <summary>
    /// Lays out one offer card. The buttons are all placed at the same spot in the holder, so a
    /// card with two, like the advert one, relies on FillData to show just one of them.
    /// </summary>
    private static Image Pack(Label count, params IEnumerable<IHasNode> buttons) =>
        Theme.Card(360, 560,
            Theme.Icon("puzzle/magic", 220).Below(Anchor.Top, 150),
            count.Sized(300, 80).Below(Anchor.Top, 310),
            new Node("Buttons").Sized(320, 130).Above(Anchor.Bottom, 90).Holding(buttons.Select(button => button.Node.Sized(320, 120).At(0, 0))));
}
