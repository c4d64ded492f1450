/*
 * Checks where the layout groups put their children and how large they ask to be. Panel attaches a
 * layout to a 400 x 400 node at a known place, Screens.Show runs the first frame, which lays it
 * out, and Screens.Place gives the resulting rectangles in screen units with y upwards. After a
 * change made through run.Do, another frame is needed before the new places can be read, unless
 * the fitter is told to lay out at once.
 */
namespace PebbleSort.Engine.Tests.UI;

public class LayoutTests
{
    // The panel's lower left corner lies at (100, 1000) of the screen, so its top edge is at y = 1400.
    private static Node Panel(LayoutGroup layout, params Node[] children) =>
        new Node("Panel", children).Attach(layout).Sized(400, 400).At(Anchor.BottomLeft, 300, 1200).Node;

    [Fact]
    public void AColumnStacksItsActiveChildrenFromTheTopInsideThePadding()
    {
        Node a = Screens.Box("A", 100, 50), b = Screens.Box("B", 80, 30), hidden = Screens.Box("Hidden", 10, 10).Hidden();
        var column = LinearLayout.Column(spacing: 10);
        column.Padding = new Insets(5, 20, 5, 0);
        using var run = Screens.Show(Panel(column, a, hidden, b));

        // The top edge at 1400 less 20 of padding and A's height of 50 gives 1330; B then lies 10
        // + 30 lower. The hidden child takes neither room nor spacing.
        Assert.Equal(new Rect(105, 1330, 100, 50), Screens.Place(a));
        Assert.Equal(new Rect(105, 1290, 80, 30), Screens.Place(b));
        Assert.Equal(new Vector2(110, 20 + 50 + 10 + 30), column.PreferredSize);

        // Showing a child again makes room for it.
        run.Do(() => hidden.Active = true);
        run.Frame();
        // The child shown again is 10 high and brings another gap of 10, so B moves down by 20.
        Assert.Equal(new Rect(105, 1270, 80, 30), Screens.Place(b));
    }

    [Fact]
    public void ARowThatExpandsSharesTheSpareRoomEquallyAndStretchesAcross()
    {
        Node a = Screens.Box("A", 100, 50), b = Screens.Box("B", 60, 50);
        var row = new LinearLayout { Spacing = 20, ExpandsAlong = true, StretchesAcross = true };
        using var run = Screens.Show(Panel(row, a, b));

        // 400 - 160 - 20 = 220 spare: 110 to each.
        Assert.Equal(new Rect(100, 1000, 210, 400), Screens.Place(a));
        // B starts after A's 210 and the gap of 20, and its 60 + 110 ends exactly at the panel's
        // right edge, 500. The heights grow from 50 to the panel's 400.
        Assert.Equal(new Rect(330, 1000, 170, 400), Screens.Place(b));
    }

    [Fact]
    public void AColumnAlignsItsBlockAndCanGiveChildrenTheirPreferredHeight()
    {
        // B's own column of one child asks for that child's height.
        Node a = Screens.Box("A", 100, 50);
        // B is made only 50 high, so the 150 expected below can come from nothing but its inner
        // column.
        var b = new Node("B", Screens.Box("Inner", 100, 150)).Attach(LinearLayout.Column()).Sized(100, 50).Node;
        var column = new LinearLayout { IsVertical = true, ControlsMainSize = true, ChildAlignment = Anchor.BottomRight };
        using var run = Screens.Show(Panel(column, a, b));

        Assert.Equal(new Rect(400, 1150, 100, 50), Screens.Place(a));
        // The block is 50 + 150 high and rests on the panel's lower edge, with the last child at
        // the bottom. Both are 100 wide and end at the right edge, 500.
        Assert.Equal(new Rect(400, 1000, 100, 150), Screens.Place(b));
    }

    [Theory]
    [InlineData(null, 5, 3)] // as many columns as fit in 400: (400 + 10) / 110 = 3
    [InlineData(2, 5, 2)]
    public void AGridFillsRowsFromTheTopLeft(int? columns, int count, int expectedColumns)
    {
        // The cells start as 1 x 1, so their final size must come from CellSize.
        var cells = Enumerable.Range(0, count).Select(i => Screens.Box($"C{i}", 1, 1)).ToArray();
        var grid = new GridLayout { CellSize = new Vector2(100), Spacing = new Vector2(10), Columns = columns };
        using var run = Screens.Show(Panel(grid, cells));

        for (var i = 0; i < count; i++)
        {
            var (column, row) = (i % expectedColumns, i / expectedColumns);
            // Cells are 110 apart, gap included. With three columns the cell at i = 4 is in column
            // 1 of row 1, at (210, 1190).
            Assert.Equal(new Rect(100 + column * 110, 1300 - row * 110, 100, 100), Screens.Place(cells[i]));
        }

        // Rounds up, so that a partly filled last row counts: 5 cells make 2 rows of three or 3
        // rows of two.
        var rows = (count + expectedColumns - 1) / expectedColumns;
        // There is no gap after the last cell, hence the 10 taken off: three columns are 320 wide.
        Assert.Equal(new Vector2(expectedColumns * 110 - 10, rows * 110 - 10), grid.PreferredSize);
    }

    [Fact]
    public void ASizeFitterFollowsItsColumnAndTheTextOfALabel()
    {
        var column = LinearLayout.Column(spacing: 10);
        var list = new Node("List", Screens.Box("A", 100, 50)).Attach(column).Sized(300, 10).At(0, 0).With(new SizeFitter()).Node;
        var label = new Label { Text = "Hi", FontSize = 40, Wraps = false }.OnNode("Label").Sized(10, 50).At(0, -400);
        label.Node.Attach(new SizeFitter { FitsWidth = true, FitsHeight = false });
        using var run = Screens.Show(list, label);

        Assert.Equal(50, list.Height);
        run.Do(() => list.Add(Screens.Box("B", 100, 70)));
        run.Frame();
        // 50 + 10 + 70, the new child and one gap.
        Assert.Equal(130, list.Height);

        var shortWidth = label.Node.Width;
        // The label was made 10 wide, so this shows that the fitter has widened it already.
        Assert.True(shortWidth > 20);
        run.Do(() => label.Text = "Hello there");
        run.Frame();
        Assert.True(label.Node.Width > 2 * shortWidth, $"{label.Node.Width} after {shortWidth}");
        Assert.True(label.Fits);

        // It can also be asked to fit at once.
        run.Do(() => list.Add(Screens.Box("C", 100, 20)));
        list.Need<SizeFitter>().LayOutVertically();
        // 130 + 10 + 20, reached without another frame.
        Assert.Equal(160, list.Height);
    }
}
