/*
 * Builds a panel of eight buttons, each opening one shop or offer dialog and carrying a red-dot
 * badge. Build takes the buttons from a local table of rows and stores each with its visibility
 * test. CheckShowBtn runs those tests whenever the component is enabled, so a feature unlocked or
 * adverts removed in the meantime show up on the next enabling.
 */
namespace PebbleSort.Meta;

/// <summary>The home screen's ways into the shop and the offers, each with its badge.</summary>
public sealed class ShopEntries : Component
{
    private readonly List<(Button Button, Func<bool> IsShown)> _entries = [];

    public static Node Build()
    {
        var entries = new ShopEntries();
        var node = new Node("ShopEntries").Sized(900, 560).With(entries);
        (string Name, string Tag, ButtonColor Color, AppriseType Badge, Action Open, Func<bool> IsShown)[] rows =
        [
            ("BtnShop", "shop_title", ButtonColor.Orange, AppriseType.ShopEnter, CoinShopDialog.Open, static () => true),
            ("BtnAnimals", "animals_title", ButtonColor.Orange, AppriseType.Skin, AnimalDialog.Open, static () => true),
            ("BtnMaps", "maps_title", ButtonColor.Orange, AppriseType.Background, BuyMapDialog.Open, static () => true),
            ("BtnGrowthFund", "growth_title", ButtonColor.Orange, AppriseType.GrowthFundEnter, GrowthFundDialog.Open, static () => true),
            ("BtnChain", "chain_title", ButtonColor.Purple, AppriseType.ChainPack, ChainGiftPackDialog.Open,
                static () => ActivitySystem.IsUnlockActive(ActivityEnum.ChainGiftPackDialog)),
            ("BtnCards", "cards_title", ButtonColor.Purple, AppriseType.CardPack, MonthCardDialog.Open,
                static () => ActivitySystem.IsUnlockActive(ActivityEnum.MonthCard)),
            ("BtnFirstCharge", "firstcharge_title", ButtonColor.Purple, AppriseType.FirstCharge, FirstChargeDialog.Open,
                static () => ActivitySystem.IsUnlockActive(ActivityEnum.FirstCharge)),
            ("BtnRemoveAds", "removeads_title", ButtonColor.Blue, AppriseType.RemoveAD, RemoveAdDialog.Open,
                static () => !RemoveAdDialog.IsAdRemoved),
        ];
        foreach (var (index, row) in rows.Index())
        {
            // Four buttons to a column, filled top down: index 0 to 3 stand at x -225, index 4 to
            // 7 at x 225. Index 5 has 5 % 4 = 1, so it lands at (225, 70). The place comes from
            // the table position, so a hidden button leaves its gap and a ninth row would run on
            // below the second column.
            var button = Theme.Button(row.Color, Theme.Text(TextStyle.Outlined(44), row.Tag)).Named(row.Name).Sized(420, 120)
                .At(index < 4 ? -225 : 225, 210 - index % 4 * 140);
            button.Node.Holding(Theme.Picture("puzzle/badge").Named("Badge").Sized(56, 56).At(Anchor.TopRight, -12, -12)
                .With(new RedDotItem { appriseType = row.Badge }));
            button.Clicked += row.Open;
            node.Holding(button);
            entries._entries.Add((button, row.IsShown));
        }

        return node;
    }

    /// <summary>Shows the ways in that are open now; a feature still locked, or adverts already gone, has none.</summary>
    public void CheckShowBtn()
    {
        // The tests are run afresh on each call and nothing is cached, so calling this again is
        // enough after an unlock or a purchase.
        foreach (var (button, isShown) in _entries)
        {
            button.SetActive(isShown());
        }
    }

    protected override void OnEnabled() => CheckShowBtn();
}
