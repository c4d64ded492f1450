namespace PebbleSort.Engine.Tests.UI;

public class SpriteHitTests
{
    // A disc that fills a 100 by 100 picture: its box's corners are clear.
    private static readonly Sprite Disc = new("disc", System.Text.Encoding.UTF8.GetBytes(
        "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"100\" height=\"100\"><circle cx=\"50\" cy=\"50\" r=\"50\" fill=\"#000\"/></svg>"));

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(-40, 20, true)]
    [InlineData(45, 45, false)]
    [InlineData(-46, -46, false)]
    [InlineData(0, 49, true)]
    [InlineData(0, 51, false)]
    public void ASpriteThatTakesOnlyItsOpaquePixelsLetsPressesOnItsClearCornersThroughToWhatLiesBeneath(int x, int y, bool onDisc)
    {
        // The disc in the world, at 100 pixels a unit on the middle of the screen, over a box twice as big as its picture.
        var disc = new SpriteView { Sprite = Disc, HitsOpaqueOnly = true, BlocksPointer = true, SortingOrder = 1 };
        var under = new HitBox { Size = new Vector2(2) };
        using var run = new HeadlessRun();
        run.Do(() =>
        {
            Scene.Add(under.OnNode("Under"));
            Scene.Add(disc.OnNode("Disc"));
        });
        run.Frame();

        var point = Screen.Size / 2 + new Vector2(x, y);
        Assert.Equal(onDisc ? "Disc" : "Under", Raycast.Top(point)?.Name);

        // Taking its whole box, it takes the corners too.
        disc.HitsOpaqueOnly = false;
        Assert.Equal(Math.Abs(y) <= 50 ? "Disc" : "Under", Raycast.Top(point)?.Name);
    }

    [Fact]
    public void OpacityIsReadAtTheSpritesOwnSizeFromTheTopLeft()
    {
        var half = new Sprite("half", System.Text.Encoding.UTF8.GetBytes(
            "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"40\" height=\"20\"><rect width=\"20\" height=\"20\" fill=\"#000\"/></svg>"));
        var opacity = half.Opacity;
        Assert.Equal((40, 20), (opacity.Width, opacity.Height));
        Assert.True(opacity.IsOpaque(0, 0) && opacity.IsOpaque(19, 19));
        Assert.False(opacity.IsOpaque(20, 0) || opacity.IsOpaque(39, 19) || opacity.IsOpaque(-1, 0) || opacity.IsOpaque(0, 20));
        Assert.True(opacity.IsOpaqueAt(new Vector2(0.25f, 0.5f)));
        Assert.False(opacity.IsOpaqueAt(new Vector2(0.75f, 0.5f)));
        Assert.Same(opacity, half.Opacity);
    }
}
