/*
 * Builds the first-purchase dialog: one card for each day in a row, a single button under them and
 * a close button. Each card's pictures and labels are handed to a FirstChargeItem, which is
 * attached to the card and also listed in the dialog, so that the dialog's Refresh can reach it.
 * Sprites, counts and visibility are settled later, by the items and by RefreshButton.
 */
namespace PebbleSort.Meta;

public sealed partial class FirstChargeDialog
{
    /// <summary>
    /// Height of the second reward's row: 30 - 95 = -65.
    /// </summary>
    private const float RewardGap = FirstChargeItem.RowY - 95;

    [Template("Dialogs/FirstChargeDialog")]
    private static Node Build()
    {
        var dialog = new FirstChargeDialog();
        // Select is lazy: cards are made, and itemList filled, only when Holding goes through the
        // sequence. Going through it twice would build second cards and list their items again.
        var days = Enumerable.Range(1, ShopSystem.firstRechargeMaxDay).Select(day =>
        {
            Image bg, dayBg, icon, icon2;
            Label number, number2;
            Node eff, got;
            var card = (bg = Theme.Card(250, 340,
                    eff = Theme.Picture("puzzle/glow").Named("Glow").Sized(300, 300).At(0, 10).Node,
                    dayBg = Theme.Pill(200, 64, Theme.Text(TextStyle.Plain(36), "firstcharge_day").Fill(8)).Below(Anchor.Top, 44),
                    icon = Theme.Icon("puzzle/coin", 90).At(-62, FirstChargeItem.RowY),
                    number = Theme.Label(TextStyle.Heading).Aligned(Anchor.Left).Sized(130, 70).At(54, FirstChargeItem.RowY),
                    icon2 = Theme.Icon("puzzle/magic", 90).At(-62, RewardGap),
                    number2 = Theme.Label(TextStyle.Heading).Aligned(Anchor.Left).Sized(130, 70).At(54, RewardGap),
                    got = Theme.Picture("puzzle/star").Named("Got").Sized(110, 110).At(Anchor.TopRight, -30, -30).Node))
                .At(-280 + 280 * (day - 1), -40);
            ((SmartLocalizedText)dayBg.Node.GetBelow<Label>()!).SetLocalizedText("firstcharge_day", day);
            var item = new FirstChargeItem
            {
                day = day,
                bg = bg,
                dayBg = dayBg,
                number = number,
                icon = icon,
                number2 = number2,
                icon2 = icon2,
                eff = eff,
                getState = got,
            };
            // The item's fields are already set when it joins the card's node.
            card.Node.Attach(item);
            dialog.itemList.Add(item);
            return card;
        });
        return dialog.Popup(
            Theme.Panel(920, 900,
                Theme.Ribbon("firstcharge_title"),
                Theme.Text(TextStyle.Body, "firstcharge_info").Sized(800, 120).Below(Anchor.Top, 190),
                new Node("Days").Sized(900, 400).At(0, 0).Holding(days),
                dialog.getButton = Theme.Button(ButtonColor.Green, dialog.getButtonText = Theme.Text(TextStyle.Button))
                    .Named("BtnGet").Sized(420, 140).Above(Anchor.Bottom, 120),
                dialog.CloseButton()));
    }
}
