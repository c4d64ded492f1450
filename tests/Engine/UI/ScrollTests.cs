namespace PebbleSort.Engine.Tests.UI;

public class ScrollTests
{
    // A view 400 x 600 in the middle of the screen: x 340 to 740, y 660 to 1260.
    private static readonly Vector2 Middle = Screen.Size / 2;

    [Fact]
    public void ADragMovesTheListAndAFlickGlidesOnUntilItSlowsToAStop()
    {
        var (view, content) = List(ScrollMovement.Elastic);
        using var run = Screens.Show(view.Node);

        run.Press(Middle);
        for (var y = 20; y <= 200; y += 20)
        {
            run.MoveTo(Middle + new Vector2(0, y));
        }

        Assert.Equal(200, content.Y, 1);
        run.Release();
        run.Frames(10);
        Assert.True(content.Y > 260, $"the list glides on after the flick, to {content.Y}");

        run.Wait(seconds: 5);
        var rest = content.Y;
        run.Frames(5);
        Assert.Equal(rest, content.Y);
        Assert.Equal(Vector2.Zero, view.Velocity);
    }

    [Fact]
    public void PulledPastItsTopAnElasticListGivesLessAndSpringsBackWhileAClampedOneStops()
    {
        var (elastic, content) = List(ScrollMovement.Elastic);
        using (var run = Screens.Show(elastic.Node))
        {
            run.Press(Middle);
            run.MoveTo(Middle - new Vector2(0, 100));
            run.MoveTo(Middle - new Vector2(0, 300));
            Assert.InRange(content.Y, -200, -30);
            run.Release();
            run.Wait(seconds: 1);
            Assert.Equal(0, content.Y, 2);
        }

        var (clamped, clampedContent) = List(ScrollMovement.Clamped);
        using (var run = Screens.Show(clamped.Node))
        {
            run.Drag(Middle, Middle - new Vector2(0, 300));
            run.Wait(seconds: 0.5);
            Assert.Equal(0, clampedContent.Y);
            run.Drag(Middle, Middle + new Vector2(0, 3000), frames: 3);
            run.Wait(seconds: 2);
            Assert.Equal(1400, clampedContent.Y, 1);
            Assert.Equal(0, clamped.VerticalNormalizedPosition, 3);
        }
    }

    [Fact]
    public void TheWheelScrollsAndTheNormalizedPositionRunsFromTheBottomToTheTop()
    {
        var (view, content) = List(ScrollMovement.Clamped);
        using var run = Screens.Show(view.Node);
        Assert.Equal(1, view.VerticalNormalizedPosition);

        run.MoveTo(Middle);
        run.Runtime.Input.TurnWheel(-2);
        run.Frame();
        Assert.Equal(180, content.Y);
        run.Runtime.Input.TurnWheel(5);
        run.Frame();
        Assert.Equal(0, content.Y);

        view.VerticalNormalizedPosition = 0.5f;
        Assert.Equal(700, content.Y, 2);
        Assert.Equal(0.5f, view.VerticalNormalizedPosition, 3);

        // Content that fits has nowhere to go, and no position is undefined.
        content.Height = 300;
        view.VerticalNormalizedPosition = 0.3f;
        Assert.Equal(0, content.Y, 2);
        Assert.False(float.IsNaN(view.VerticalNormalizedPosition));
        run.Drag(Middle, Middle + new Vector2(0, 200));
        run.Wait(seconds: 0.5);
        Assert.Equal(0, content.Y, 2);
    }

    [Fact]
    public void WhatScrolledOutOfTheViewNeitherShowsNorTakesThePointer()
    {
        var (view, content) = List(ScrollMovement.Clamped);
        var button = content.Add(new Button().OnNode("Row").Sized(400, 100).At(Anchor.Top, 0, -800).With(new HitBox()));
        var clicks = 0;
        button.Clicked += () => clicks++;
        using var run = Screens.Show(view.Node);

        // The row lies 800 below the top of the list, under the view's lower edge.
        var below = HeadlessRun.ScreenPoint(button);
        Assert.True(below.Y < 660);
        run.Tap(below);
        Assert.Equal(0, clicks);

        content.Y = 600;
        run.Frame();
        run.Tap(HeadlessRun.ScreenPoint(button));
        Assert.Equal(1, clicks);

        // A drag that starts on the row scrolls the list and clicks nothing.
        run.Drag(HeadlessRun.ScreenPoint(button), HeadlessRun.ScreenPoint(button) + new Vector2(0, 100));
        Assert.Equal(1, clicks);
        Assert.True(content.Y > 650);
    }

    [Fact]
    public void OnlyTheItemsInOrNearTheViewAreDrawn()
    {
        // The view runs from the list's top to 600 below it; the draw margin is 60.
        var (view, content) = List(ScrollMovement.Clamped);
        var items = new Dictionary<string, Counted>();
        foreach (var (name, top) in new[] { ("In", 100), ("Edge", 550), ("NearBelow", 640), ("FarBelow", 900), ("End", 1900) })
        {
            var item = new Counted();
            content.Add(item.OnNode(name).Pivoted(Anchor.Top).Sized(400, 100).At(Anchor.Top, 0, -top));
            items[name] = item;
        }

        // A badge that pokes 50 out of the bottom of an item's rectangle.
        var badge = new Counted();
        items["Edge"].Node.Add(badge.OnNode("Badge").Pivoted(Anchor.Top).Sized(40, 40).At(Anchor.Bottom, 0, -10));
        using var run = Screens.Show(view.Node);

        void Draws(params string[] drawn)
        {
            foreach (var item in items.Values.Append(badge))
            {
                item.Draws = 0;
            }

            run.Picture();
            Assert.Equal(drawn.Order(), items.Where(pair => pair.Value.Draws > 0).Select(pair => pair.Key).Order());
            Assert.Equal(items["Edge"].Draws, badge.Draws);
        }

        // Shown, the list draws all its items once, so that all their art is asked for; from then on only those
        // near the view, until it is shown again or drawn at another size. The edge item is partly in the view,
        // the next one lies just outside it.
        Draws("In", "Edge", "NearBelow", "FarBelow", "End");
        Draws("In", "Edge", "NearBelow");

        // The edge item is now just above the view, but its badge pokes into it and so both are drawn.
        content.Y = 680;
        run.Frame();
        Draws("Edge", "NearBelow", "FarBelow");

        content.Y = 1400;
        run.Frame();
        Draws("End");

        // Shown again, it draws them all once again.
        view.Node.Active = false;
        run.Frame();
        view.Node.Active = true;
        run.Frame();
        Draws("In", "Edge", "NearBelow", "FarBelow", "End");
        Draws("End");
        view.Node.Scale = new Vector2(1.1f);
        run.Frame();
        Draws("In", "Edge", "NearBelow", "FarBelow", "End");
        Draws("End");
    }

    [Fact]
    public void ARecyclingListFillsOnlyTheRowsThatComeIntoView()
    {
        var (view, content) = List(ScrollMovement.Clamped);
        var fills = new List<int>();
        var list = view.Node.Attach(new ScrollList
        {
            RowHeight = 100,
            Spacing = 20,
            MakeRow = () => new Label().OnNode("Row").Sized(400, 100).Node,
            FillRow = (row, index) =>
            {
                fills.Add(index);
                row.Get<Label>()!.Text = index.Text();
            },
        });
        using var run = Screens.Show(view.Node);
        list.Count = 1000;
        run.Frame();
        Assert.Equal((6, 119980f), (content.Children.Count, content.Height));
        Assert.Equal([0, 1, 2, 3, 4, 5], fills);

        fills.Clear();
        content.Y = 130;
        run.Frame();
        Assert.Equal([6], fills);
        Assert.Equal(-6 * 120, Shown(content, 6)!.Y);
        Assert.Null(Shown(content, 0));

        list.ScrollTo(500);
        run.Frame();
        Assert.NotNull(Shown(content, 500));
        list.ScrollTo(5000);
        Assert.Equal(119980 - 600, content.Y, 1);
        Assert.NotNull(Shown(content, 999));

        list.Count = 0;
        run.Frame();
        Assert.Equal(0, content.Height);
        Assert.All(content.Children, row => Assert.False(row.Active));
    }

    [Fact]
    public void ACarouselFollowsTheDragAndSettlesOnAWholeIndex()
    {
        var carousel = new ScrollCarousel { Pitch = 300 };
        var node = carousel.OnNode("Carousel").Sized(1000, 400).At(0, 0)
            .Holding(Enumerable.Range(0, 5).Select(i => new Node($"Cell{i}").Sized(250, 350)));
        var settled = new List<int>();
        carousel.Settled += settled.Add;
        using var run = Screens.Show(node.Node);
        Assert.Equal(Middle.X + 600, node.Node.Children[2].WorldPosition.X, 1);

        // A slow drag of a little more than half a cell settles on the next one.
        run.Press(Middle);
        for (var x = 20; x <= 180; x += 20)
        {
            run.MoveTo(Middle - new Vector2(x, 0));
            run.Frames(3);
        }

        Assert.Equal(0.6f, carousel.Position, 2);
        run.Release();
        run.Wait(seconds: 1.5);
        Assert.Equal((1f, 1), (carousel.Position, carousel.Index));
        Assert.Equal([1], settled);
        Assert.Equal(Middle.X, node.Node.Children[1].WorldPosition.X, 1);

        // Past the last cell it gives only half as far, and comes back to it.
        run.Drag(Middle, Middle - new Vector2(2000, 0), frames: 8);
        run.Wait(seconds: 2);
        Assert.Equal((4, 4f), (carousel.Index, carousel.Position));

        carousel.ScrollTo(-3, glide: false);
        Assert.Equal(0, carousel.Index);
        Assert.Equal([1, 4, 0], settled);
    }

    /// <summary>A visual that counts the times it is drawn.</summary>
    private sealed class Counted : Visual
    {
        public int Draws { get; set; }

        protected internal override void Draw(Painter painter) => Draws++;
    }

    private static (ScrollView View, Node Content) List(ScrollMovement movement)
    {
        var content = new Node("Content").Pivoted(Anchor.Top).Sized(400, 2000).At(Anchor.Top, 0, 0);
        var view = new ScrollView { Content = content, Horizontal = false, Movement = movement };
        view.OnNode("View").Sized(400, 600).At(0, 0).Holding(content);
        return (view, content);
    }

    // The shown row that the list filled with a row number, if any.
    private static Node? Shown(Node content, int row) =>
        content.Children.SingleOrDefault(node => node.Active && node.Get<Label>()!.Text == row.Text());
}
