/*
 * Checks the components that adapt the interface to its surroundings: device type, safe area,
 * orientation, shadow size and camera angle. Each test attaches a fitter to a node, shows it in a
 * headless game, lets time or frames pass, and reads the result from the node. Several fitters
 * look only now and then, so the waits are part of what is tested.
 */
namespace PebbleSort.Tests.UIKit;

public class FitterTests
{
    /// <summary>
    /// Height over width decides. The phone cases run from 1.78 (1920 by 1080) to 2.0; 1.7 already
    /// counts as a tablet, and 2.22 as the tall phone.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, ScreenSizeFitter.DeviceType.IPhoneX)]
    [InlineData(1080, 2160, ScreenSizeFitter.DeviceType.IPhone6)]
    [InlineData(1080, 1920, ScreenSizeFitter.DeviceType.IPhone6)]
    [InlineData(1080, 1836, ScreenSizeFitter.DeviceType.IPad)]
    [InlineData(1536, 2048, ScreenSizeFitter.DeviceType.IPad)]
    public void TheDeviceTypeFollowsHowMuchTallerThanWideTheScreenIs(int width, int height, ScreenSizeFitter.DeviceType type) =>
        Assert.Equal(type, ScreenSizeFitter.TypeOf(width, height));

    [Fact]
    public void TheGamesScreenIsAnOrdinaryPhoneOnceARunAndTheFirstLookIsLogged()
    {
        using var game = new TestGame();
        Assert.Equal(ScreenSizeFitter.DeviceType.IPhone6, ScreenSizeFitter.Type);
        Assert.False(ScreenSizeFitter.IsIPad || ScreenSizeFitter.IsIPhone10);
        Assert.True(game.HasLogged("Current device name :Headless DeviceType :IPhone6"));
        // Type has been read several times by now, but the device line may be logged only on the
        // first look.
        Assert.Single(game.Logs, line => line.Message.StartsWith("Current device name", StringComparison.Ordinal));

        // A phone layout keeps its size outside tablets.
        var panel = new Node("Panel").Sized(400, 400).With(new IpadScaler { ScaleTo = 1.3f });
        game.Show(panel);
        Assert.Equal(Vector2.One, panel.Scale);
    }

    [Fact]
    public void TheSafeAreaFittersKeepPanelsAndBarsOutOfTheUnsafeBands()
    {
        using var game = new TestGame();
        // Y counts from the bottom, so this leaves 50 unsafe below and 80 above on a screen 1920
        // high.
        Screen.SafeArea = new Rect(0, 50, Screen.Width, Screen.Height - 80 - 50);
        Assert.Equal((80f, 50f), (ScreenSizeFitter.SafeAreaTopHeight, ScreenSizeFitter.SafeAreaBottomHeight));
        // The panel's own margins add to the unsafe bands: 80 + 20 = 100 at the top and 50 + 10 =
        // 60 at the bottom.
        var panel = new Node("Panel").Fill().With(new SafeAreaFitSize { OriginTop = 20, OriginBottom = 10 });
        var all = new Node("All").Fill().With(new SafeAreaFitStretchAll());
        // A bar grows by its band instead of moving away from the edge: 120 + 80 = 200 here, and
        // 100 + 50 = 150 for the bottom bar.
        var topBar = new Node("TopBar").With(new SafeAreaFitStretch { IsBottom = false, OriginHeight = 120 });
        (topBar.AnchorMin, topBar.AnchorMax) = (Anchor.TopLeft, Anchor.TopRight);
        var bottomBar = new Node("BottomBar").With(new SafeAreaFitStretch { OriginHeight = 100 });
        (bottomBar.AnchorMin, bottomBar.AnchorMax) = (Anchor.BottomLeft, Anchor.BottomRight);
        game.Show(panel, all, topBar, bottomBar);

        Assert.Equal(new Rect(0, 60, 1080, 1920 - 100 - 60), Round(panel.WorldRect));
        Assert.Equal(new Rect(0, 50, 1080, 1920 - 130), Round(all.WorldRect));
        Assert.Equal(new Rect(0, 1720, 1080, 200), Round(topBar.WorldRect));
        // The position is that of the bar's middle, half of its 200 below the top edge it is
        // anchored to.
        Assert.Equal(-100, topBar.Y);
        Assert.Equal(new Rect(0, 0, 1080, 150), Round(bottomBar.WorldRect));
    }

    [Fact]
    public void TurningTheDeviceSwitchesTheCanvasMatchWithinAboutASecond()
    {
        using var game = new TestGame();
        var canvas = game.Show();
        canvas.Node.Attach(new ScreenOrientationChangeFitCanvas());

        DeviceOrientation.Current = ScreenOrientation.LandscapeLeft;
        game.Wait(seconds: 1.1);
        Assert.Equal(1, canvas.HeightMatch);
        DeviceOrientation.Current = ScreenOrientation.PortraitUpsideDown;
        game.Wait(seconds: 0.5);
        // The turn is not noticed at once: half a second later the landscape match still holds,
        // and it changes only within the 1.1 seconds in all.
        Assert.Equal(1, canvas.HeightMatch);
        game.Wait(seconds: 0.6);
        Assert.Equal(0, canvas.HeightMatch);
    }

    [Fact]
    public void AShadowDeepensWithTheWidthOnceEverySixtyFramesAndAnEmptyRangeIsLogged()
    {
        using var game = new TestGame();
        var card = Theme.Card(200, 200);
        card.Shadow = new Shadow();
        // A width of 200 lies a quarter of the way from 100 to 500, so the offset is 4 + 0.25 * 20
        // = 9, downwards. A width of 1000 is held at the upper end, 24.
        card.Node.Attach(new ShadowFitter { ShadowYRange = new(4, 24), RectWidthRange = new(100, 500) });
        var flat = Theme.Card(200, 200).At(0, 300);
        flat.Shadow = new Shadow();
        // Equal ends leave no width to divide by, so the fitter logs the fault and uses the lower
        // offset, 6.
        flat.Node.Attach(new ShadowFitter { ShadowYRange = new(6, 10), RectWidthRange = new(300, 300) });
        game.Allow("width range of a shadow fitter is empty");
        game.Show(card, flat);

        game.Frames(60);
        Assert.Equal(new Vector2(0, -9), card.Shadow.Offset);
        card.Node.Width = 1000;
        game.Frames(60);
        Assert.Equal(new Vector2(0, -24), card.Shadow.Offset);
        Assert.Equal(new Vector2(0, -6), flat.Shadow.Offset);
        Assert.True(game.HasLogged("width range of a shadow fitter is empty"));
        game.Snapshot("uikit-shadow-fitter");
    }

    [Fact]
    public void ABillboardFacesTheWayTheMainCameraFaces()
    {
        using var game = new TestGame();
        var camera = new Camera { IsMain = true }.OnNode("Camera").Turned(30);
        var board = new Node("Board").With(new SoomthLookerCamera());
        var parent = new Node("Parent", board).Turned(10);
        game.Do(() => Scene.Add(camera));
        game.Do(() => Scene.Add(parent));
        game.Frames(2);
        // The angle is relative to the parent: 30 for the camera less 10 for the parent gives 20,
        // and later -45 - 10 = -55.
        Assert.Equal(20, board.Angle, 3);
        camera.Node.Angle = -45;
        game.Frame();
        Assert.Equal(-55, board.Angle, 3);
    }

    /// <summary>
    /// Takes away small floating point remainders, since the rectangles are compared for exact
    /// equality.
    /// </summary>
    private static Rect Round(Rect rect) => new(MathF.Round(rect.X), MathF.Round(rect.Y), MathF.Round(rect.Width), MathF.Round(rect.Height));
}
