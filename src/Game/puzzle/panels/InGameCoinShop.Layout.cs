/*
 * Builds the coin shop's hidden panel with a scrolling list inside. The items are created here
 * once, one for each row of CoinShopConfig, and ShowDialog later fills them from those rows by
 * index.
 */
namespace PebbleSort.Puzzle;

public sealed partial class InGameCoinShop
{
    public static Node Build()
    {
        var ui = new InGameCoinShop();
        var list = Theme.ListView(880, 1240, out var content, out _);
        var rows = new List<Node>();
        // The loop runs for the number of rows alone; the row itself is discarded, since Refresh
        // supplies the data each time the shop opens.
        foreach (var _ in CoinShopConfig.Instance.All)
        {
            var item = CoinShopItem.Build();
            ui.coinShopItemList.Add(item);
            rows.Add(item.Node);
        }

        content.Holding(rows);
        Theme.StackRows(content, rows);
        ui.closeBtn = Theme.CloseButton();
        return new Node("InGameCoinShop",
                Canvas.Of("Canvas", SortOrder.Panels + 30,
                    Theme.Shade(),
                    Theme.Panel(960, 1480,
                            Theme.Ribbon("shop_title"),
                            Theme.Well(900, 1280, list.At(0, 0)).Below(Anchor.Top, 790),
                            ui.closeBtn)
                        .Named("PanelCenter").At(0, -60)))
            .With(ui).Hidden();
    }
}
