/*
 * Checks the dark overlay with a hole by drawing it over a white background and reading single
 * pixels: red 255 means the background shows through, 0 that the overlay covers it. Pictures are
 * drawn smaller than the 1080 x 1920 screen, so places and sizes shrink with them, and picture y
 * runs downwards.
 */
namespace PebbleSort.Engine.Tests.UI;

public class HoleOverlayTests
{
    [Theory]
    [InlineData(HoleShape.Circle)]
    [InlineData(HoleShape.Rect)]
    public void TheOverlayDarkensAllButItsHole(HoleShape shape)
    {
        // Radius and HalfSize are both 150, so the same points along the middle line suit either
        // shape.
        var overlay = new HoleOverlay { Shape = shape, Center = new Vector2(100, 200), Radius = 150, HalfSize = new Vector2(150), Color = Color.Black };
        using var run = Screens.Show(new Image { Color = Color.White }.OnNode("Back").Fill(), overlay.OnNode("Overlay").Fill());
        using var picture = run.Picture(width: 540);

        // The hole's middle is at (640, 1160) of the screen: (320, 380) in the half-size picture, y down.
        Assert.Equal(255, picture.GetPixel(320, 380).Red);
        // The hole reaches 75 pixels from its middle at half size, so 70 is just inside and 80
        // just outside.
        Assert.Equal(255, picture.GetPixel(320 + 70, 380).Red);
        Assert.Equal(0, picture.GetPixel(320 + 80, 380).Red);
        Assert.Equal(0, picture.GetPixel(10, 10).Red);

        // The corner of the hole's box is inside a square hole and outside a round one.
        Assert.Equal(shape == HoleShape.Rect ? 255 : 0, picture.GetPixel(320 + 70, 380 - 70).Red);
    }

    [Fact]
    public void AHoleLargerThanTheScreenShowsItAllAndNoHoleCoversItAll()
    {
        var overlay = new HoleOverlay { Shape = HoleShape.Circle, Radius = 5000, Color = Color.Black };
        using var run = Screens.Show(new Image { Color = Color.White }.OnNode("Back").Fill(), overlay.OnNode("Overlay").Fill());
        using (var picture = run.Picture(width: 108))
        {
            // At a tenth of the size the picture is 108 x 192, so these are a corner and the
            // middle.
            Assert.Equal((255, 255), (picture.GetPixel(1, 1).Red, picture.GetPixel(54, 96).Red));
        }

        overlay.Shape = HoleShape.None;
        using var covered = run.Picture(width: 108);
        Assert.Equal((0, 0), (covered.GetPixel(1, 1).Red, covered.GetPixel(54, 96).Red));
    }
}
