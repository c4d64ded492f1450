/*
 * Builds the node tree of the card dialog and wires it to the code that drives it. Build makes the
 * dialog object and calls Card for each of the two card types. Card lays out the texts, calls
 * Reward for the two reward boxes, then hands the controls to a MonthCardItem that it attaches to
 * the node and adds to cardItemList. The dialog later refreshes its cards through that list.
 */
namespace PebbleSort.Meta;

public sealed partial class MonthCardDialog
{
    [Template("Dialogs/MonthCardDialog")]
    private static Node Build()
    {
        var dialog = new MonthCardDialog();
        return dialog.Popup(
            // Clear of the top bar, which shows above the cards.
            Theme.Panel(940, 1500,
                Theme.Ribbon("cards_title"),
                Card(dialog, WeekMonthCardType.Monthly, "card_month").Below(Anchor.Top, 475),
                Card(dialog, WeekMonthCardType.Forever, "card_forever").Below(Anchor.Top, 1105),
                dialog.CloseButton()).At(0, -50));
    }

    private static Image Card(MonthCardDialog dialog, WeekMonthCardType type, string title)
    {
        // Filled by assignments and out arguments inside the tree expression below, so the item
        // can be made only after it. lock1 and claimBig belong to the big reward, lock2 and claim
        // to the daily one; mixing them up would show a state on the wrong box.
        Label now, daily;
        Node lock1, lock2;
        SmartLocalizedText price, time;
        Button buy, claim, claimBig;
        var card = Theme.Card(860, 600,
            Theme.Text(TextStyle.Heading, title).Sized(500, 80).Below(Anchor.Top, 60),
            time = Theme.Text(TextStyle.Note).Sized(400, 44).Below(Anchor.Top, 108),
            Reward("card_now", out now, out lock1, out claimBig).At(-200, 15),
            Reward("card_daily", out daily, out lock2, out claim).At(200, 15),
            buy = Theme.Button(ButtonColor.Green, price = Theme.Text(TextStyle.Button)).Named("BtnBuy").Sized(420, 110).Above(Anchor.Bottom, 65));
        var item = new MonthCardItem
        {
            cardType = type,
            claimButton = claim,
            claimBigButton = claimBig,
            buyButton = buy,
            buyPriceText = price,
            buyGetGemCountText = now,
            everydayGemCountText = daily,
            remainingTimeText = time,
            rewardLock1 = lock1,
            rewardLock2 = lock2,
        };
        card.Node.Named($"Card{type}").Attach(item);
        dialog.cardItemList.Add(item);
        return card;
    }

    /// <summary>
    /// The cover fills the whole box, claim button included.
    /// </summary>
    private static Node Reward(string tag, out Label count, out Node cover, out Button claim) => new Node(tag,
            Theme.Text(TextStyle.Plain(36), tag).Sized(300, 56).Below(Anchor.Top, 10),
            Theme.Icon("puzzle/coin", 100).At(-50, 20),
            count = Theme.Label(TextStyle.Heading).Aligned(Anchor.Left).Sized(160, 70).At(92, 20),
            claim = Theme.Button(ButtonColor.Grey, "card_claim").Named("BtnClaim").Sized(260, 100).Above(Anchor.Bottom, 10),
            cover = Theme.Picture("ui/round").Named("Lock").Tinted(Theme.Cream with { A = 0.6f }).Fill()
                .Holding(Theme.Picture("shop/lock").Named("LockIcon").Sized(60, 70).At(-20, 0)).Node)
        .Sized(340, 250);
}
