/*
 * Lays out the shop's list with one CoinShopItem for each config row, in config order, since
 * BaseShow later pairs items and rows by index. The items are still blank here and get their
 * content from Refresh.
 */
namespace PebbleSort.Meta;

public sealed partial class CoinShopDialog
{
    [Template("Dialogs/CoinShopDialog")]
    private static Node Build()
    {
        var dialog = new CoinShopDialog();
        var list = Theme.ListView(880, 1260, out dialog.contentRectTransform, out dialog.scrollRectTransform);
        var rows = CoinShopConfig.Instance.All;
        // Counts the rows before the first one whose first reward is magic sticks. With seven coin
        // rows it is 7, so the stick heading goes in at index 7; without stick rows that index is
        // never reached.
        var coins = rows.TakeWhile(static row => row.coinShopIap.Rewards.FirstOrDefault()?.GoodsID != (int)GoodType.MagicStick).Count();
        var nodes = new List<Node> { Heading("shop_coins") };
        foreach (var (index, _) in rows.Index())
        {
            if (index == coins)
            {
                nodes.Add(Heading("shop_sticks").Named("MagicStickPage"));
            }

            var item = CoinShopItem.Build();
            dialog.coinShopItemList.Add(item);
            nodes.Add(item.Node);
        }

        dialog.contentRectTransform.Holding(nodes);
        Theme.StackRows(dialog.contentRectTransform, nodes);
        return dialog.Popup(
            // Clear of the top bar, which shows above the shop.
            Theme.Panel(960, 1540,
                Theme.Ribbon("shop_title"),
                Theme.Well(900, 1300, list.At(0, 0)).Below(Anchor.Top, 810),
                dialog.CloseButton()).At(0, -70));
    }

    private static Node Heading(string tag) => Theme.Text(TextStyle.Heading, tag).Sized(860, 80).Node;
}
