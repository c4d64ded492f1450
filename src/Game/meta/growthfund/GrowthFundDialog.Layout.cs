/*
 * Builds the node tree of the growth fund popup and hands its changing parts to the components
 * that drive them. Build makes the frame, the headings, the buy buttons and an empty list. The
 * chapter rows come later, when RefreshDialog calls GrowthFundRewardLevelView, which in turn calls
 * Reward for each column. The headings, buttons and tiles take their x from the same Columns
 * array, so a tier lines up from top to bottom.
 */
namespace PebbleSort.Meta;

public sealed partial class GrowthFundDialog
{
    private const float ChapterHeight = 210;
    /// <summary>
    /// The order is free, elites, boss, and it matters: headings and buttons pick their column by
    /// index, and the tiles are handed out in this order as reward1 to reward3.
    /// </summary>
    private static readonly float[] Columns = [-150, 90, 310];

    [Template("Dialogs/GrowthFundDialog")]
    private static Node Build()
    {
        var dialog = new GrowthFundDialog();
        var list = Theme.ListView(860, 1000, out dialog.rewardLevelContent, out _);
        // Each bought tier has its buy button and its owned sign in the same place;
        // SetBuyButtonState shows at most one of them.
        return dialog.Popup(
            Theme.Panel(940, 1540,
                Theme.Ribbon("growth_title"),
                Tier("growth_normal", Columns[0]),
                Tier("growth_elites", Columns[1]),
                Tier("growth_boss", Columns[2]),
                dialog.elitesCanBuyButton = Theme.Button(ButtonColor.Green, dialog.elitesCanBuyText = Theme.Label(TextStyle.Outlined(44)))
                    .Named("BtnBuyElites").Sized(210, 100).Below(Anchor.Top, 250, Columns[1]),
                dialog.elitesBuyButton = Theme.Button(ButtonColor.Grey, Theme.Text(TextStyle.Outlined(40), "growth_owned"))
                    .Named("ElitesOwned").Sized(210, 100).Below(Anchor.Top, 250, Columns[1]).Inert(),
                dialog.bossCanBuyButton = Theme.Button(ButtonColor.Green, dialog.bossCanBuyText = Theme.Label(TextStyle.Outlined(44)))
                    .Named("BtnBuyBoss").Sized(210, 100).Below(Anchor.Top, 250, Columns[2]),
                dialog.bossBuyButton = Theme.Button(ButtonColor.Grey, Theme.Text(TextStyle.Outlined(40), "growth_owned"))
                    .Named("BossOwned").Sized(210, 100).Below(Anchor.Top, 250, Columns[2]).Inert(),
                Theme.Well(880, 1040, list.At(0, 0)).Below(Anchor.Top, 870),
                dialog.CloseButton()).At(0, -70));
    }

    private static Label Tier(string tag, float x) => Theme.Text(TextStyle.Plain(42), tag).Sized(210, 60).Below(Anchor.Top, 170, x);

    private static GrowthFundRewardLevel GrowthFundRewardLevelView()
    {
        Label chapter;
        Node bar, green;
        // ToArray runs Reward once per column; a lazy sequence would build new tiles each time it
        // was enumerated, and the items are used twice below.
        var items = Columns.Select(Reward).ToArray();
        // A bar is 210 high and centred 105 below the row's middle, so it runs from this chapter's
        // dot to the middle of the next row.
        var node = new Node("Chapter").Sized(860, ChapterHeight).Holding(
            bar = new Image { Color = Theme.SoftInk }.OnNode("Bar").Sized(16, ChapterHeight).At(Anchor.Left, 80, -ChapterHeight / 2).Node,
            green = new Image { Color = Theme.Green }.OnNode("Green").Sized(16, ChapterHeight).At(Anchor.Left, 80, -ChapterHeight / 2).Node,
            Theme.Picture("ui/circle").Named("Dot").Sized(120, 120).At(Anchor.Left, 80, 0),
            chapter = Theme.Label(TextStyle.Outlined(34)).Sized(96, 46).At(Anchor.Left, 80, 0));
        node.Holding(items.Select(item => item.Node));
        return node.Attach(new GrowthFundRewardLevel
        {
            reward1 = items[0],
            reward2 = items[1],
            reward3 = items[2],
            ch = chapter,
            barObj = bar,
            greenBarObj = green,
        });
    }

    private static GrowthFundRewardItem Reward(float x)
    {
        Image icon;
        Label count;
        Node claimed, glow, claim, locked;
        var tile = Theme.Pressable(Theme.Card(190, 180,
            glow = Theme.Picture("puzzle/glow").Named("Glow").Sized(200, 200).Node,
            icon = Theme.Icon("puzzle/coin", 90).At(0, 22),
            count = Theme.Label(TextStyle.Plain(38)).Sized(170, 50).Above(Anchor.Bottom, 38),
            claim = Theme.Pill(120, 50, Theme.Text(TextStyle.Plain(30), "card_claim").Fill(6)).Named("Claim").Below(Anchor.Top, 4).Node,
            claimed = Theme.Picture("puzzle/star").Named("Claimed").Sized(80, 80).At(Anchor.TopRight, -20, -20).Node,
            locked = Theme.Picture("shop/lock").Named("Lock").Sized(56, 66).At(Anchor.TopRight, -24, -26).Node)).At(x, 0);
        // The button has to be set before the component is enabled, since OnEnabled subscribes to
        // it.
        return tile.Node.Named("GrowthFundRewardItem").Attach(new GrowthFundRewardItem
        {
            icon = icon,
            count = count,
            claimedObj = claimed,
            canClaimEffObj = glow,
            canClaimObj = claim,
            lockObj = locked,
            button = tile,
        });
    }
}
