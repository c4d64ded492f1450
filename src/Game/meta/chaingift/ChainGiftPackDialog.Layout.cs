/*
 * Builds the chain dialog from the config: a scrolling list with one row for each step, under a
 * title and a timer. Each row's controls go to a ChainGiftPackItem, which joins ItemViewList in
 * config order, as RefreshDialog pairs views and config rows by index. The list's content and
 * scroll view go to dialog fields, which ShowDialog and BuyPack use to bring the current step to
 * the top.
 */
namespace PebbleSort.Meta;

public sealed partial class ChainGiftPackDialog
{
    [Template("Dialogs/ChainGiftPackDialog")]
    private static Node Build()
    {
        var dialog = new ChainGiftPackDialog();
        var list = Theme.ListView(860, 1180, out dialog.content, out dialog.scrollRectTransform);
        var rows = new List<Node>();
        foreach (var _ in ChainGiftConfig.Instance.All)
        {
            Image bg;
            Label coins, sticks, price;
            Node coin, stick, mask;
            // Both buttons stand at the same spot, so a row has room for one of them at a time.
            Button buy, free;
            // 20 less than StepHeight, and StackRows is given 20 as the gap, so steps stand 260
            // apart. StepY counts on that: step 3 starts at 2 × 260 = 520.
            bg = Theme.Card(820, StepHeight - 20,
                coin = new Node("Coins", Theme.Icon("puzzle/coin", 100).At(Anchor.Left, 60, 0),
                    coins = Theme.Label(TextStyle.Heading).Aligned(Anchor.Left).Sized(200, 70).At(Anchor.Left, 220, 0)).Sized(260, 120).At(Anchor.Left, 140, 0),
                stick = new Node("Sticks", Theme.Icon("puzzle/magic", 100).At(Anchor.Left, 60, 0),
                    sticks = Theme.Label(TextStyle.Heading).Aligned(Anchor.Left).Sized(160, 70).At(Anchor.Left, 200, 0)).Sized(260, 120).At(Anchor.Left, 420, 0),
                buy = Theme.Button(ButtonColor.Green, price = Theme.Label(TextStyle.Button)).Named("BtnPrice").Sized(240, 120).At(Anchor.Right, -150, 0),
                free = Theme.Button(ButtonColor.Green, "free").Named("BtnFree").Sized(240, 120).At(Anchor.Right, -150, 0),
                mask = new Image { Color = Color.Hex(0x4a3226, 0.35f) }.OnNode("Mask").Fill(8).Node);
            var item = new ChainGiftPackItem
            {
                backGround = bg,
                coinNumber = coins,
                coinObj = coin,
                magicNumber = sticks,
                magicObj = stick,
                maskObj = mask,
                priceButton = buy,
                priceButtonText = price,
                freeButton = free,
                Dialog = dialog,
            };
            bg.Node.Attach(item);
            dialog.ItemViewList.Add(item);
            rows.Add(bg.Node);
        }

        dialog.content.Holding(rows);
        Theme.StackRows(dialog.content, rows, 20);
        return dialog.Popup(
            // Clear of the top bar, which shows above the chain.
            Theme.Panel(940, 1500,
                Theme.Ribbon("chain_title"),
                dialog.timer = Theme.Text(TextStyle.Note).Sized(800, 60).Below(Anchor.Top, 150),
                Theme.Well(880, 1220, list.At(0, 0)).Below(Anchor.Top, 820),
                dialog.CloseButton()).At(0, -50));
    }
}
