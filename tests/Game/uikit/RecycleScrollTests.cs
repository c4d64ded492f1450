/*
 * Checks a scrolling list that shows many rows through a small stock of reused cells. List()
 * builds a view 1000 high whose rows report their own IDs and whose cells write their index, so a
 * test can compare the data in AllCaches, the text and the position of a cell. The tests then drag
 * with a simulated finger and look at which cell objects moved and which rows they hold. Empty,
 * short and heightless lists and the demo scene cover the edges.
 */
using Tallow.RecycleScroll;

namespace PebbleSort.Tests.UIKit;

public class RecycleScrollTests
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    [Fact]
    public void ScrollingThreeRowsMovesTheThreeTopCellsToTheBottomWithTheRowsThatCameIntoView()
    {
        var (node, list, content) = List();
        using var game = TestGame.Showing(node);
        list.SetUIData(Rows(30));
        // Each row takes 105, a cell of 100 and a gap of 5, so 30 rows make 3150. Twelve cells are
        // enough for the view of 1000, which shows fewer than ten whole rows.
        Assert.Equal((12, 3150f), (list.AllCaches.Count, content.Height));
        Assert.Equal(Enumerable.Range(0, 12), list.AllCaches.Select(cell => cell.Data!.GetID()));
        // Copied now, because scrolling reorders AllCaches and the test needs the cells that were
        // on top before it.
        var top = list.AllCaches.Take(3).ToList();

        game.Press(Middle);
        // Fifteen steps of 21 add up to 315, exactly three rows of 105. Small steps let the cells
        // change places one row at a time.
        for (var y = 21; y <= 315; y += 21)
        {
            game.MoveTo(Middle + new Vector2(0, y));
        }

        game.Release();
        game.Frame();
        Assert.Equal(315, content.Y, 1);
        Assert.Equal(top, list.AllCaches.TakeLast(3));
        Assert.Equal(Enumerable.Range(3, 12), list.AllCaches.Select(cell => cell.Data!.GetID()));
        // Positions grow downwards as negative numbers, so row 14, the last of the twelve from row
        // 3 on, lies at -1470.
        Assert.Equal(-105 * 14, list.AllCaches[^1].Node.LocalPosition.Y);
        Assert.Equal("14", list.AllCaches[^1].Node.GetBelow<Label>()!.Text);

        // Back at the top, the cells that left at the bottom come back to the top, each row shown once.
        game.Drag(Middle, Middle - new Vector2(0, 400), frames: 20);
        game.Frame();
        Assert.Equal(Enumerable.Range(0, 12), list.AllCaches.Select(cell => cell.Data!.GetID()));
        game.Drag(Middle, Middle + new Vector2(0, 210), frames: 10);
        game.Frame();
        Assert.Equal(Enumerable.Range(2, 12), list.AllCaches.Select(cell => cell.Data!.GetID()));
        game.Snapshot("uikit-recycled-list");
    }

    [Fact]
    public void RowsThatAllFitFillTheFirstCellsAndScrollingRefillsNothing()
    {
        var (node, list, content) = List();
        using var game = TestGame.Showing(node);
        var rows = Rows(5);
        list.SetUIData(rows);
        // Five rows need only 525 of the 1000, yet the stock still has twelve cells; the seven
        // without a row are switched off.
        Assert.Equal([true, true, true, true, true, false, false, false, false, false, false, false], list.AllCaches.Select(cell => cell.Node.Active));

        var cells = list.AllCaches.ToList();
        game.Drag(Middle, Middle + new Vector2(0, 300), frames: 10);
        game.Wait(seconds: 0.5);
        Assert.Equal(cells, list.AllCaches);
        Assert.Equal(Enumerable.Range(0, 5), list.AllCaches.Take(5).Select(cell => cell.Data!.GetID()));

        Assert.True(list.TryGetCell(3, out var found));
        Assert.Same(cells[3], found);
        // Removing row 3 closes the gap: row 4 moves up into the fourth cell, and the fifth cell,
        // now without a row, is switched off.
        list.RemoveUIData(rows[3]);
        Assert.True(list.TryGetCell(4, out var moved));
        Assert.Equal((cells[3], false), (moved, cells[4].Node.Active));
        // The list holds only five rows again, so finding 40 shows that TryGetCell looks for the
        // row's ID and not its index.
        list.AddUIData(new Row(40));
        Assert.True(list.TryGetCell(40, out _));

        list.CleanUIDatas();
        Assert.False(list.HasUIDatas());
        Assert.All(list.AllCaches, cell => Assert.False(cell.Node.Active));
        Assert.Equal(0, content.Height);
        // Nothing is asserted after this: dragging an emptied list only has to run without an
        // exception.
        game.Drag(Middle, Middle + new Vector2(0, 300), frames: 10);
        game.Wait(seconds: 0.5);
    }

    [Fact]
    public void CellsWithoutHeightAreLoggedAndMakeNoList()
    {
        var content = new Node("Content").Pivoted(Anchor.Top).Sized(600, 0).At(Anchor.Top, 0, 0);
        // Cell and spacing are both 0, so a row would take no height and no number of cells could
        // fill the view. The list must then refuse to initialise and add no child to the content.
        var list = new RecycleScrollRect { ContentRect = content, CellTemplate = () => new Node("Flat").Sized(600, 0).Attach(new RecycleCell()), CellSpacing = 0 };
        using var game = new TestGame();
        game.Allow("must be at least 1 high");
        game.Show(new ScrollView { Content = content }.OnNode("List").Sized(600, 1000).Holding(content).With(list));
        list.SetUIData(Rows(3));
        game.Frames(3);
        Assert.Equal((false, 0, 0), (list.IsInit, list.AllCaches.Count, content.Children.Count));
    }

    [Fact]
    public void TheDemoShowsTenSampleRowsWhoseCellsKeepNoData()
    {
        using var game = new TestGame();
        game.Do(() =>
        {
            Templates.RegisterAll(typeof(RecycleScrollDemo).Assembly);
            Scene.Load(RecycleScrollDemo.SceneName);
        });
        game.Frames(2);
        var list = Scene.Find<RecycleScrollDemo>()!.List;
        Assert.Equal(10, list.AllCaches.Count(cell => cell.Node.Active));
        Assert.All(list.AllCaches.Where(cell => cell.Node.Active), cell => Assert.Equal("999", cell.Node.GetBelow<Label>()!.Text));
        // The ten cells show "999" but were not given data to keep, so the lookup by ID finds none
        // of them, unlike the Cell class below.
        Assert.False(list.TryGetCell(999, out _));
        game.Snapshot("uikit-recycle-demo");
    }

    // A list 1000 high at the top of the screen's middle, with cells 100 high.
    private static (Node Node, RecycleScrollRect List, Node Content) List()
    {
        // The content starts without height, since the list sizes it from its rows. Clamped
        // movement without inertia makes the content travel as far as the finger, which the exact
        // positions above rely on.
        var content = new Node("Content").Pivoted(Anchor.Top).Sized(600, 0).At(Anchor.Top, 0, 0);
        var view = new ScrollView { Content = content, Horizontal = false, Movement = ScrollMovement.Clamped, Inertia = false };
        var list = new RecycleScrollRect { ContentRect = content, CellTemplate = () => new Label().OnNode("Cell").Sized(600, 100).Node.Attach(new Cell()) };
        var node = view.OnNode("List").Pivoted(Anchor.Top).Sized(600, 1000).At(0, 500).Holding(content).With(list);
        return (node.Node, list, content);
    }

    private static List<RecycleCellData> Rows(int count) => [.. Enumerable.Range(0, count).Select(i => (RecycleCellData)new Row(i))];

    private sealed class Row(int id) : RecycleCellData
    {
        public override int GetID() => id;
    }

    private sealed class Cell : RecycleCell
    {
        public override void SetUIData(RecycleCellData data, int index)
        {
            // The base call stores the row in Data, which the tests read back; without it they
            // would find null. The label shows the index, which equals the ID for the lists made
            // by Rows.
            base.SetUIData(data, index);
            Node.Get<Label>()!.Text = index.Text();
        }
    }
}
