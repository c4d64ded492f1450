/*
 * Checks scrolling that settles on a page, a child or a place in a list. The tests build a pager
 * or strip with the helpers at the end, show it, feed it drags through the game and wait for the
 * glide to finish before comparing content positions, indexes and raised events. In the pager,
 * ContentSlideRegulator decides on the page while AssitanceScrollRect takes the drags; in the
 * strip, CenterOnChild does the settling for a plain ScrollView. Positions are worked out from
 * page or child widths.
 */
namespace PebbleSort.Tests.UIKit;

public class PagedScrollTests
{
    /// <summary>
    /// Also the width of the pager, so one page fills the view and neighbouring rest positions lie
    /// 1080 apart.
    /// </summary>
    private const float PageWidth = 1080;
    private static readonly Vector2 Middle = Screen.Size / 2;

    /// <summary>
    /// The pager starts on page 1. A quick swipe of 50 turns the page while 40 is too short; a slow
    /// one turns it at 600, more than half a page, but not at 100. Moving left goes to the next
    /// page and moving right to the one before.
    /// </summary>
    [Theory]
    [InlineData(-40, 1, 1)]
    [InlineData(-50, 2, 2)]
    [InlineData(50, 2, 0)]
    [InlineData(-600, 30, 2)]
    [InlineData(-100, 30, 1)]
    public void AFastOrLongSwipeTurnsThePageAndAnyOtherGlidesBack(float distance, int frames, int page)
    {
        var (pager, regulator, content) = Pages();
        using var game = TestGame.Showing(pager);
        game.Wait(seconds: 1);
        // Page 1 has its middle 1.5 widths from the content's left edge, so centring it puts the
        // content at -1620.
        Assert.Equal(-1.5f * PageWidth, content.X, 0);
        var changes = new List<int>();
        regulator.OnPageChange += changes.Add;

        game.Drag(Middle, Middle + new Vector2(distance, 0), frames);
        game.Wait(seconds: 1.5);
        Assert.Equal(page, regulator.CurrentPageIndex);
        // The event is expected once for a turned page and not at all when the content glides back
        // to the same one.
        Assert.Equal(page == 1 ? [] : [page], changes);
        Assert.Equal(regulator.GetContentPosition(page), content.X, 0);
    }

    [Fact]
    public void AtEitherEndASwipeOutwardChangesNothingAndTheContentDoesNotFollowIt()
    {
        var (pager, regulator, content) = Pages();
        using var game = TestGame.Showing(pager);
        regulator.ChangePage(2);
        game.Wait(seconds: 1.5);
        Assert.True(regulator.IsDisplayLastPage());
        // Subscribed after the move to page 2, so that the list holds only what happens from here
        // on.
        var changes = new List<int>();
        regulator.OnPageChange += changes.Add;

        game.Press(Middle);
        for (var x = 20; x <= 400; x += 20)
        {
            game.MoveTo(Middle - new Vector2(x, 0));
            // The finger goes out by up to 400, but the content may give way by no more than 30
            // past the last page's position.
            Assert.InRange(content.X, -2.5f * PageWidth - 30, -2.5f * PageWidth + 1);
        }

        game.Release();
        game.Wait(seconds: 1);
        Assert.Equal((2, -2.5f * PageWidth), (regulator.CurrentPageIndex, MathF.Round(content.X)));

        regulator.ChangePage(0);
        game.Wait(seconds: 1.5);
        game.Drag(Middle, Middle + new Vector2(300, 0), frames: 2);
        game.Wait(seconds: 1);
        // The single entry comes from ChangePage(0); neither outward swipe has added one.
        Assert.Equal([0], changes);
        Assert.Equal(0, regulator.CurrentPageIndex);
        Assert.True(regulator.IsDisplayFirstPage());
        Assert.Equal(-0.5f * PageWidth, content.X, 0);
    }

    /// <summary>
    /// The list scrolls vertically inside the middle page. A drag mostly along its axis moves the
    /// list by 200 and raises OnDragEnd once; one mostly across it turns the page, leaves the list
    /// at 200 and raises nothing on the list.
    /// </summary>
    [Fact]
    public void ANestedListKeepsItsOwnDragsAndHandsTheCrossOnesToThePages()
    {
        var (pager, regulator, _) = Pages();
        var listContent = new Node("Content").Pivoted(Anchor.Top).Sized(800, 2000).At(Anchor.Top, 0, 0);
        // Without inertia the content stops where the finger leaves it, so the drag of 200 can be
        // compared exactly.
        var list = new SayChildScrollRect { Content = listContent, Horizontal = false, Movement = ScrollMovement.Clamped, Inertia = false, IsMap = true };
        list.OnNode("List").Sized(800, 600).At(0, 0).Holding(listContent);
        pager.Content!.Children[1].Add(list);
        using var game = TestGame.Showing(pager);
        var ends = 0;
        list.OnDragEnd += () => ends++;
        game.Wait(seconds: 1);

        game.Drag(Middle, Middle + new Vector2(10, 200), frames: 10);
        game.Wait(seconds: 1);
        Assert.Equal((1, 200f, 1), (regulator.CurrentPageIndex, listContent.Y, ends));

        game.Drag(Middle, Middle + new Vector2(-300, 40), frames: 3);
        game.Wait(seconds: 1.5);
        Assert.Equal((2, 200f, 1), (regulator.CurrentPageIndex, listContent.Y, ends));

        // The map stops at its top only while the pages show the first one.
        Assert.Equal(ScrollMovement.Clamped, list.Movement);
        // Set to the opposite by hand, so that finding Clamped after the next frame proves the
        // list has set it itself.
        list.Movement = ScrollMovement.Elastic;
        regulator.ChangePage(0);
        game.Frame();
        Assert.Equal(ScrollMovement.Clamped, list.Movement);
        listContent.Y = -600;
        game.Frame();
        Assert.Equal(ScrollMovement.Elastic, list.Movement);
    }

    /// <summary>
    /// The content has moved to -350, while its children rest at 0, -300 and -600; -300 is nearest,
    /// so child 1 is chosen. The centred child has scale 1 and its neighbours 0.9, already before
    /// the glide ends.
    /// </summary>
    [Fact]
    public void AReleasedViewGlidesToTheNearestChildAndAnEvenTieGoesToTheEarlierOne()
    {
        var (view, centre) = Strip(ScrollDir.Horizontal, LinearLayout.Row());
        using var game = TestGame.Showing(view);
        var start = new Vector2(700, 860);

        game.Drag(start, start - new Vector2(350, 0), frames: 10);
        Assert.Equal(1, centre.CenterIndex);
        Assert.Equal([0.9f, 1, 0.9f], view.Content!.Children.Select(child => child.Scale.X));
        game.Wait(seconds: 1.5);
        Assert.False(centre.IsCentering);
        Assert.Equal(-300, view.Content.LocalPosition.X, 1);

        // From exactly the middle child, half a child on lies as near to the next one.
        view.Content.LocalPosition = view.Content.LocalPosition with { X = -300 };
        game.Press(start);
        for (var x = 30; x <= 150; x += 30)
        {
            game.MoveTo(start - new Vector2(x, 0));
        }

        // -450 is 150 from both -300 and -600, which makes the release a true tie.
        Assert.Equal(-450, view.Content.LocalPosition.X);
        game.Release();
        Assert.Equal(view.Content.Children[1], centre.CurCenterChildItem);
    }

    /// <summary>
    /// A vertical view over a row cannot centre along its axis, and a CenterOnChild without a
    /// scroll view has nothing to move. Both are logged, and after a drag no child has been chosen,
    /// so the index stays -1.
    /// </summary>
    [Fact]
    public void CentringWithoutAScrollViewOrWithALayoutAcrossItsAxisIsLoggedAndDoesNothing()
    {
        var (view, centre) = Strip(ScrollDir.Vertical, LinearLayout.Row());
        var alone = new CenterOnChild().OnNode("Alone").Sized(100, 100);
        using var game = new TestGame();
        game.Allow("layout group");
        game.Allow("scroll view is missing");
        game.Show(view, alone);
        Assert.True(game.HasLogged("the vertical view uses a horizontal layout group"));
        Assert.True(game.HasLogged("the scroll view is missing"));

        game.Drag(new Vector2(700, 860), new Vector2(700, 700), frames: 5);
        game.Wait(seconds: 1);
        Assert.Equal((-1, null), (centre.CenterIndex, centre.CurCenterChildItem));
    }

    [Fact]
    public void AnEntryRisesOnePlaceAndTheOneAboveItSlidesIntoItsRoom()
    {
        var content = new Node("Content").Pivoted(Anchor.Top).Sized(600, 0).At(Anchor.Top, 0, 0)
            .Holding(Enumerable.Range(0, 5).Select(i => new Node($"E{i}").Sized(600, 100)));
        content.Attach(LinearLayout.Column());
        content.Attach(new SizeFitter());
        var view = new ScrollView { Content = content, Horizontal = false };
        var node = view.OnNode("List").Sized(600, 500).At(0, 0).Holding(content);
        var mover = node.Node.Attach(new ScrollViewEntryMover { Rect = view });
        using var game = TestGame.Showing(node);
        var (first, entry, above) = (content.Children[0], content.Children[3], content.Children[2]);
        // Taken before anything moves, since the entry has to end up exactly here.
        var place = above.WorldPosition.Y;
        var ups = new List<(Node Below, Node Moved)>();
        mover.OnUp += (below, moved) => ups.Add((below, moved));

        // The first entry has nothing above it, so the request is dropped: no move starts and its
        // index stays 0.
        mover.SetMoveTarget(first);
        mover.MoveTargetUp();
        game.Frames(2);
        Assert.Equal((false, 0), (mover.IsMoving, first.SiblingIndex));

        mover.SetMoveTarget(entry);
        mover.MoveTargetUp();
        game.Frames(10);
        Assert.True(mover.IsMoving);
        // The entry starts 100 below the place it is heading for. The margins of 1 make sure it is
        // seen between the two and not at either end.
        Assert.InRange(entry.WorldPosition.Y, place - 100 + 1, place - 1);
        game.Wait(seconds: 0.5);
        Assert.Equal(["E0", "E1", "E3", "E2", "E4"], content.Children.Select(child => child.Name));
        // The event passes the entry that now lies below first, then the one that has moved up.
        Assert.Equal([(above, entry)], ups);
        Assert.Equal(place, entry.WorldPosition.Y, 1);
        Assert.Equal(500, content.Height);
    }

    [Fact]
    public void TheFitterUpdaterSizesItsNodeAgainEveryFrame()
    {
        var column = new Node("Column", new Node("A").Sized(200, 100), new Node("B").Sized(200, 150)).Sized(200, 0);
        column.Attach(LinearLayout.Column(spacing: 10));
        column.Attach(new SizeFitter());
        column.Attach(new ContentSizeFitterUpdater());
        using var game = TestGame.Showing(column);
        // 100 + 10 + 150: the two children and the spacing between them.
        Assert.Equal(260, column.Height);

        // A wrong height written from outside lasts only until the next frame, when the node is
        // sized from its children again.
        column.Height = 5;
        game.Frame();
        Assert.Equal(260, column.Height);
    }

    // Three pages side by side; the content hangs by its left edge from the middle of the view.
    private static (AssitanceScrollRect Pager, ContentSlideRegulator Regulator, Node Content) Pages()
    {
        // Page i is centred at 1080 * (i + 0.5) from the left edge, that is at 540, 1620 and 2700.
        // The content position that shows a page is the negative of that number.
        var content = new Node("Content").Pivoted(Anchor.Left).Sized(3 * PageWidth, 800).At(Anchor.Center, 0, 0)
            .Holding(Enumerable.Range(0, 3).Select(i =>
                new Page().OnNode($"Page{i}").Sized(PageWidth, 800).At(Anchor.Left, PageWidth * (i + 0.5f), 0)));
        var pager = new AssitanceScrollRect { Content = content };
        pager.OnNode("Pages").Sized(PageWidth, 800).At(0, 0).Holding(content);
        var regulator = pager.Node.Attach(new ContentSlideRegulator { AssistanceScroll = pager });
        return (pager, regulator, content);
    }

    // A view 300 x 200 hung by its top left corner from the middle of the screen, over three children of its size.
    private static (ScrollView View, CenterOnChild Centre) Strip(ScrollDir dir, LayoutGroup layout)
    {
        var content = new Node("Content", new Node("C0").Sized(300, 200), new Node("C1").Sized(300, 200), new Node("C2").Sized(300, 200))
            .Pivoted(Anchor.TopLeft).Sized(900, 200).At(Anchor.TopLeft, 0, 0);
        // The layout comes from the caller, so a test can pair it with a scroll direction it does
        // not suit.
        content.Attach(layout);
        // Exactly one axis is enabled, the one that CenterOnChild is given below.
        var view = new ScrollView { Content = content, Vertical = dir == ScrollDir.Vertical, Horizontal = dir == ScrollDir.Horizontal };
        view.OnNode("Strip").Pivoted(Anchor.TopLeft).Sized(300, 200).At(0, 0).Holding(content);
        var centre = view.Node.Attach(new CenterOnChild { Dir = dir });
        return (view, centre);
    }
}
