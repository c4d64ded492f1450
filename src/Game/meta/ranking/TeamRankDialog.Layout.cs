/*
 * Builds the ranking dialog: badges and tally on top, the player's own row below them, then the
 * scrolling list. Row makes both the own row and the list's rows, so TeamRankItem.Refresh can fill
 * either. Badges fills the three lists that UpdateStarShow later switches on and off. The spinner
 * shares the list's well and starts hidden until ShowWaiting shows it.
 */
namespace PebbleSort.Meta;

public sealed partial class TeamRankDialog
{
    private const float RowWidth = 760;
    private const float RowHeight = 120;

    [Template("Dialogs/TeamRankDialog")]
    private static Node Build()
    {
        var dialog = new TeamRankDialog();
        var content = new Node("Content").Pivoted(Anchor.Top).Sized(RowWidth, RowHeight).At(Anchor.Top, 0, 0);
        var view = new ScrollView { Content = content, Horizontal = false, Movement = ScrollMovement.Elastic }
            .OnNode("RankList").Sized(RowWidth, 900).With(new Clipper()).Holding(content);
        dialog.rankListView = view.Node.Attach(new ScrollList { RowHeight = RowHeight, Spacing = 12, MakeRow = () => Row(false).Node });
        dialog.contentRectTransform = content;
        // The lookup on the next line relies on Row having attached the TeamRankItem to the card's
        // node.
        var self = Row(true);
        dialog.selfRankItem = self.Node.Get<TeamRankItem>()!;
        dialog._waiting = Theme.Picture("ui/spinner").Named("Waiting").Hidden();
        return dialog.Popup(
            Theme.Panel(900, 1620,
                Theme.Ribbon("Txt_rank_title"),
                new Node("Badges",
                        Badges("meta/rank_sun", 3, dialog.sunObjList, 0),
                        Badges("meta/rank_light", 4, dialog.lightObjList, 1),
                        Badges("meta/rank_star", 4, dialog.starObjList, 2))
                    .Sized(780, 110).Below(Anchor.Top, 180),
                dialog.selfStartText = Theme.Text(TextStyle.Heading, "Txt350").Sized(760, 80).Below(Anchor.Top, 285),
                self.Below(Anchor.Top, 385),
                Theme.Well(800, 940, view.Node, dialog._waiting).Below(Anchor.Top, 950),
                dialog._btnShare = Theme.Button(ButtonColor.Orange, "Txt_rank_share").Named("BtnShare")
                    .Sized(360, 120).Above(Anchor.Bottom, 120),
                dialog.CloseButton()));
    }

    private static Node Badges(string sprite, int count, List<Node> into, int column)
    {
        // Columns 0, 1 and 2 stand at -260, 0 and 260.
        var row = new Node($"Badges{column.Text()}").Sized(250, 100).At((column - 1) * 260, 0);
        for (var i = 0; i < count; i++)
        {
            // Centres the badges 58 apart: three stand at -58, 0 and 58, four at -87, -29, 29 and
            // 87. The division must stay in floats, or four badges would sit off centre.
            var badge = Theme.Icon(sprite, 64).Named($"Badge{i.Text()}").At((i - (count - 1) / 2f) * 58, 0);
            // Added from left to right, since UpdateStarShow lights the indexes below its count.
            into.Add(badge.Node);
            row.Holding(badge);
        }

        return row;
    }

    private static Image Row(bool isSelf)
    {
        var item = new TeamRankItem();
        var card = Theme.Card(RowWidth, RowHeight).Named(isSelf ? "SelfRank" : "Row");
        if (isSelf)
        {
            card.Tinted(Theme.Gold);
        }

        item.rankIcon = Theme.Icon(null, 96).Named("RankIcon").At(Anchor.Left, 70, 0);
        item.teamRank = Theme.Label(TextStyle.Outlined(40)).Named("Rank").Sized(90, 56);
        // The place label hangs on the icon, so the offset that Refresh gives it for places 1 to 3
        // is relative to the medal.
        item.rankIcon.Node.Holding(item.teamRank);
        item.teamText = Theme.Text(TextStyle.Plain(46)).Named("Team").Aligned(new Vector2(0, 0.5f)).Sized(430, 80).At(Anchor.Left, 370, 0);
        item.number = Theme.Label(TextStyle.Plain(46)).Named("Score").Aligned(new Vector2(1, 0.5f)).Sized(170, 80).At(Anchor.Right, -110, 0);
        card.Holding(item.rankIcon, item.teamText, item.number);
        // RefreshItem finds the component through the row's node and skips a row without one.
        card.Node.Attach(item);
        return card;
    }
}
