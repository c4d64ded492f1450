/*
 * Checks the layout and drawing helpers: the radial layout, the text gradient, the calendar grid
 * and the change from one camera's space to another's. The gradient tests call ModifyMesh directly
 * on a small hand-made glyph, so positions and colours can be worked out by hand. The other tests
 * place real nodes in a headless game and read back where they ended up.
 */
using UI.Extension;

namespace PebbleSort.Tests.UIKit;

public class LayoutHelperTests
{
    [Fact]
    public void ARadialLayoutSpreadsItsChildrenOverTheArcFromTheStartAngle()
    {
        using var game = new TestGame();
        var children = Enumerable.Range(0, 5).Select(i => Theme.Icon("ui/circle", 80).Named($"Dot{i}")).ToList();
        // Both ends of the arc are used, so five children have four gaps of 180 / 4 = 45 degrees,
        // counted from the start angle of 90.
        var layout = new RadialLayout { fDistance = 300, MinAngle = 0, MaxAngle = 180, StartAngle = 90 };
        var ring = new Node("Ring").Holding(children).Sized(800, 800).With(layout);
        // A lone child has no gap to divide the arc by. It must land on the start angle, and not
        // on NaN from a division by zero.
        var single = new RadialLayout { fDistance = 100, MinAngle = 0, MaxAngle = 90, StartAngle = 30, selfRotate = true };
        var one = new Node("One", new Node("Only")).Sized(200, 200).At(0, -700).With(single);
        game.Show(ring, one);

        float[] degrees = [90, 135, 180, 225, 270];
        for (var i = 0; i < 5; i++)
        {
            // SinCosPi takes its angle in half turns, hence the division by 180; 90 degrees
            // becomes 0.5 and places the first child straight up at (0, 300).
            var (sin, cos) = float.SinCosPi(degrees[i] / 180);
            Assert.Equal(300 * cos, children[i].Node.LocalPosition.X, 2);
            Assert.Equal(300 * sin, children[i].Node.LocalPosition.Y, 2);
        }

        var only = one.Children[0];
        Assert.False(float.IsNaN(only.Angle) || float.IsNaN(only.WorldPosition.X));
        Assert.Equal(30, only.Angle, 3);
        game.Snapshot("uikit-radial-layout");
    }

    [Fact]
    public void TheGradientColoursEachGlyphFromItsStartEdgeToItsEndEdge()
    {
        using var game = new TestGame();
        var (red, blue, green) = (new Color(1, 0, 0), new Color(0, 0, 1), new Color(0, 1, 0));
        var gradient = new TextGradientColor { gradientColor = new Gradient([new(0, red), new(1, blue)]) };
        var label = Theme.Label(TextStyle.Title, "Zavu");
        game.Show(label.With(gradient));

        var two = Glyph();
        gradient.ModifyMesh(two);
        Assert.Equal(6, two.Count);
        Assert.Equal([red, red, blue, blue, blue, red], two.Select(vertex => vertex.Color));
        Assert.Equal(new Vector2(0, 10), two[0].Position);

        gradient.isVertical = false;
        var across = Glyph();
        gradient.ModifyMesh(across);
        Assert.Equal([red, red, blue, blue, blue, red], across.Select(vertex => vertex.Color));
        // The colour order is the same as for the vertical gradient, so the position tells them
        // apart: the second red corner is now at the lower left, along the left edge.
        Assert.Equal(new Vector2(0, 0), across[1].Position);

        gradient.isVertical = true;
        // The middle key cuts each glyph into two bands of six vertices, so two glyphs give 2 * 2
        // * 6 = 24. The cut lies at half the height of 10, which is why green appears at y 5.
        gradient.gradientColor = new Gradient([new(0, red), new(0.5f, green), new(1, blue)]);
        var three = Glyph();
        three.AddRange(Glyph());
        gradient.ModifyMesh(three);
        Assert.Equal(24, three.Count);
        Assert.Equal((new Vector2(10, 5), green), (three[2].Position, three[2].Color));

        gradient.isMultiplyTextColor = true;
        gradient.gradientColor = new Gradient([new(0, Color.White), new(1, Color.White)]);
        var white = Glyph();
        gradient.ModifyMesh(white);
        // Multiplying white by white gives 254 in each channel, alpha included, and not 255.
        Assert.All(white, vertex => Assert.Equal(new Color32(254, 254, 254, 254), Color32.From(vertex.Color)));
        Assert.Equal(new Color32(254, 254, 254, 254), TextGradientColor.Multiply(new(255, 255, 255, 255), new(255, 255, 255, 255)));

        // The label on screen uses this same gradient object, so it is set back to plain colours
        // before the picture is taken.
        gradient.isMultiplyTextColor = false;
        gradient.gradientColor = new Gradient([new(0, Theme.Gold), new(1, Theme.Orange)]);
        game.Snapshot("uikit-text-gradient");
    }

    [Fact]
    public void AGradientOfOneKeyIsLoggedAndLeavesTheTextAsItIs()
    {
        using var game = new TestGame();
        game.Allow("a text gradient needs two colour keys");
        var gradient = new TextGradientColor { gradientColor = new Gradient([new(0, Color.Red)]) };
        game.Show(Theme.Label(TextStyle.Title, "Zavu").With(gradient));
        var glyph = Glyph();
        gradient.ModifyMesh(glyph);
        // A fresh glyph serves as the expected value because ModifyMesh edits the list it is
        // given.
        Assert.Equal(Glyph(), glyph);
        Assert.True(game.HasLogged("a text gradient needs two colour keys"));
    }

    /// <summary>
    /// The week starts on Monday as 0, so December 2024, which begins on a Sunday, starts in cell
    /// 6.
    /// </summary>
    [Theory]
    [InlineData(2024, 12, 6, 31)]
    [InlineData(2026, 6, 0, 30)]
    [InlineData(2027, 2, 0, 28)]
    public void AMonthFillsTheDayCellsFromTheWeekdayOfItsFirstDay(int year, int month, int first, int days)
    {
        using var game = new TestGame();
        // A month needs at most 37 cells: 6 empty ones before a Sunday start, and then 31 days.
        var cells = Enumerable.Range(0, 37).Select(i =>
        {
            var face = new Node("Face");
            return new Node($"Day{i}", face).With(new NumberedStrip { VisibleObj = face });
        }).ToList();
        var grid = new Node("Days").Holding(cells);
        var calendar = new CalendarUI { DateContent = grid };
        game.Show(grid.With(calendar));
        // The day of the month does not matter; the 17th only picks the month to show.
        calendar.Set(new DateTime(year, month, 17));

        var shown = calendar.AllStrips.Select((strip, i) => (strip, i)).Where(each => each.strip.Node.Children[0].Active).ToList();
        Assert.Equal(Enumerable.Range(first, days), shown.Select(each => each.i));
        Assert.Equal(Enumerable.Range(1, days), shown.Select(each => ((NumberedStrip)each.strip).Day));
    }

    [Fact]
    public void APointCarriedBetweenCamerasLandsWhereTheFirstShowsIt()
    {
        using var game = new TestGame();
        var world = new Camera().OnNode("World");
        var ui = Camera.ForCanvases("UI");
        game.Do(() => Scene.Add(world));
        game.Do(() => Scene.Add(ui));
        ui.Node.Depth = -10;
        game.Frame();

        // The depth is measured across the first camera's up direction, so the height does not count.
        var point = CameraHelper.TransitionToCameraSpace(new Vector3(0, 2, 3), world, ui);
        // The middle of the 1080 by 1920 screen is (540, 960), and the two units of height add 200
        // to y. The distance of 3 is added to the second camera's depth of -10, giving -7.
        Assert.Equal(new Vector3(540, 1160, -7), point);
    }

    /// <summary>
    /// A square of side 10 made of two triangles, clockwise from the upper left corner. Each call
    /// builds a new list, so one test step cannot alter the input of the next.
    /// </summary>
    private static List<MeshVertex> Glyph() =>
    [
        new(new Vector2(0, 10), Color.White), new(new Vector2(10, 10), Color.White), new(new Vector2(10, 0), Color.White),
        new(new Vector2(10, 0), Color.White), new(new Vector2(0, 0), Color.White), new(new Vector2(0, 10), Color.White),
    ];

    /// <summary>
    /// Keeps the number it is given instead of drawing it, so the test can read which day each cell
    /// received.
    /// </summary>
    private sealed class NumberedStrip : CalendarStrip
    {
        public int Day { get; private set; }

        public override void SetNumber(int day) => Day = day;
    }
}
