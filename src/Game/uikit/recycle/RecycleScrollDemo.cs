/*
 * Builds a screen with a recycled list and fills it once the demo starts. The scroll view and the
 * RecycleScrollRect sit on one node and share one content node, so scrolling the view moves what
 * the list measures. The list calls MakeCell for its cells, and each DemoCell writes the number
 * from the row given to it.
 */
namespace Tallow.RecycleScroll;

/// <summary>A screen for trying the recycled list: ten sample rows.</summary>
public sealed class RecycleScrollDemo : Component
{
    public const string SceneName = "RecycleScrollDemo";

    private const float CellHeight = 120;

    public RecycleScrollRect List { get; private init; } = null!;

    [Scene(SceneName)]
    private static IHasNode[] Build()
    {
        var view = new ScrollView { Horizontal = false };
        var content = new Node("Content").Pivoted(Anchor.Top).Sized(760, 0).At(Anchor.Top, 0, 0);
        var list = new RecycleScrollRect { CellTemplate = MakeCell, ContentRect = content, CellSpacing = 10 };
        view.Content = content;
        // With this height and 120 high cells the list counts 10 rows in view and makes 12 cells;
        // ten rows at a pitch of 130 make the content 1300 high.
        var listNode = new Node("List").Pivoted(Anchor.Top).Sized(760, 1200).At(Anchor.Top, 0, -120).Holding(content);
        listNode.Attach(view);
        listNode.Attach(list);
        return
        [
            Canvas.Of("RecycleScrollDemo", SortOrder.Scene,
                Theme.SplashBackdrop(),
                Theme.Panel(880, 1500, Theme.Ribbon(Theme.Label(TextStyle.Title, "Recycled list")), listNode).At(0, 0))
                .With(new RecycleScrollDemo { List = list }),
        ];
    }

    private static RecycleCell MakeCell() =>
        Theme.Card(760, CellHeight, Theme.Label(TextStyle.Heading).Fill(20)).Pivoted(Anchor.Top).Node.Attach(new DemoCell());

    protected override void OnStarted() =>
        List.SetUIData([.. Enumerable.Range(0, 10).Select(_ => (RecycleCellData)new DemoCellData())]);

    private sealed class DemoCellData : RecycleCellData
    {
        public int Index { get; init; } = 999;

        public override int GetID() => Index;
    }

    // Shows the row's number and, as a sample, keeps no data.
    private sealed class DemoCell : RecycleCell
    {
        /// <summary>
        /// Data stays null, so the list's TryGetCell finds none of these cells.
        /// </summary>
        public override void SetUIData(RecycleCellData data, int index) =>
            Node.GetBelow<Label>(includeInactive: true)?.Text = ((DemoCellData)data).Index.Text();
    }
}
