namespace PebbleSort.Engine.Tests.DebugGui;

public class DebugGuiTests
{
    [Fact]
    public void AToolsWindowTakesClicksTypingAndScrollingAndShieldsTheGameBelow()
    {
        var tool = new Console();
        var gameClicks = 0;
        var gameButton = new Button().OnNode("GameButton").Sized(1080, 1920).With(new HitBox());
        gameButton.Clicked += () => gameClicks++;
        using var run = Screens.Show(gameButton, tool.OnNode("Console"));
        run.Frame();

        // Rows, from the window's top at y 1920: a title of 56, a pad of 12, then 56 high rows 8 apart.
        run.Tap(new Vector2(300, 1920 - 68 - 28));
        Assert.Equal((1, 0), (tool.Clicks, gameClicks));
        run.Tap(new Vector2(300, 1920 - 68 - 64 - 28));
        Assert.True(tool.Sound);

        run.Tap(new Vector2(300, 1920 - 68 - 128 - 28));
        run.Runtime.Input.Type("help");
        run.Frame();
        run.Runtime.Input.SetKey(Key.Enter, isDown: true);
        run.Frame();
        Assert.Equal(["help"], tool.Submitted);

        // The wheel scrolls the list of lines, 50 high each, to its end and no further.
        run.Runtime.Input.Move(new Vector2(300, 1920 - 400));
        run.Runtime.Input.TurnWheel(-100);
        run.Frames(2);
        Assert.Equal(30 * 50 + 29 * 8 - 300, tool.Scroll, 1);

        // Below the window, the game has the pointer.
        run.Tap(new Vector2(300, 100));
        Assert.Equal((1, 1), (tool.Clicks, gameClicks));

        tool.Enabled = false;
        run.Frame();
        run.Tap(new Vector2(300, 1920 - 68 - 28));
        Assert.Equal((1, 2), (tool.Clicks, gameClicks));
    }

    [Fact]
    public void ControlsOutsideWindowsScaleWithTheToolAndFlexibleSpacePushesToTheFarEnd()
    {
        var tool = new Bar();
        var gameClicks = 0;
        var gameButton = new Button().OnNode("GameButton").Sized(1080, 1920).With(new HitBox());
        gameButton.Clicked += () => gameClicks++;
        using var run = Screens.Show(gameButton, tool.OnNode("Bar"));
        run.Frames(2);

        // At a scale of 2 the 100 x 50 button "Log" covers the screen's top left 200 x 100; after it, in a row as
        // wide as the screen at that scale (540), the pages sit at the far end.
        run.Tap(new Vector2(150, 1920 - 80));
        Assert.Equal((1, 0), (tool.Logs, gameClicks));
        run.Tap(new Vector2(1080 - 30, 1920 - 100 - 40));
        Assert.Equal((2, 0), (tool.Page, gameClicks));
        run.Tap(new Vector2(1080 - 260, 1920 - 100 - 40));
        Assert.Equal((0, 0), (tool.Page, gameClicks));

        // Between the controls, the game has the pointer.
        run.Tap(new Vector2(400, 1920 - 50));
        Assert.Equal(1, gameClicks);
    }

    [Fact]
    public void ATapMovesNeitherAWindowNorItsListAndADragMovesThemByItsOwnWay()
    {
        var tool = new Console();
        using var run = Screens.Show(tool.OnNode("Console"));
        run.Frame();

        // As on a touch screen, each press lands far from where the pointer was last seen.
        var title = new Vector2(300, 1920 - 28);
        var list = new Vector2(300, 1920 - 400);
        foreach (var (from, at) in new[] { (new Vector2(900, 100), title), (new Vector2(1000, 1900), title), (new Vector2(50, 50), list) })
        {
            run.Runtime.Input.Move(from);
            run.Frame();
            run.Tap(at);
            run.Frame();
            Assert.Equal((new Rect(0, 0, 1080, 1420), 0f), (tool.Place, tool.Scroll));
        }

        // The title bar dragged 100 right and 200 down from where it was pressed; the list pushed 120 up.
        run.Runtime.Input.Move(new Vector2(900, 100));
        run.Frame();
        run.Drag(title, title + new Vector2(100, -200));
        run.Frame();
        Assert.Equal(new Rect(100, 200, 1080, 1420), tool.Place);
        run.Drag(list - new Vector2(-100, 200), list - new Vector2(-100, 80));
        run.Frame();
        Assert.Equal(120, tool.Scroll, 1);
    }

    private sealed class Bar : DebugTool
    {
        public int Logs { get; private set; }
        public int Page { get; private set; }

        protected internal override void OnGui()
        {
            PebbleSort.Engine.DebugGui.Scale = 2;
            PebbleSort.Engine.DebugGui.FontSize = 20;
            Logs += PebbleSort.Engine.DebugGui.Button("Log", 100, 50) ? 1 : 0;
            PebbleSort.Engine.DebugGui.BeginHorizontal();
            PebbleSort.Engine.DebugGui.FlexibleSpace();
            Page = PebbleSort.Engine.DebugGui.SelectionGrid(Page, ["A", "B", "C"]);
            PebbleSort.Engine.DebugGui.EndHorizontal();
        }
    }

    private sealed class Console : DebugTool
    {
        private string _line = "";
        private Rect _window = new(0, 0, 1080, 1420);

        public int Clicks { get; private set; }
        public bool Sound { get; private set; }
        public float Scroll { get; private set; }
        public Rect Place => _window;
        public List<string> Submitted { get; } = [];

        protected internal override void OnGui() => _window = PebbleSort.Engine.DebugGui.Window(0, _window, "Console", _ =>
        {
            Clicks += PebbleSort.Engine.DebugGui.Button("Press") ? 1 : 0;
            Sound = PebbleSort.Engine.DebugGui.Toggle(Sound, "Sound");
            _line = PebbleSort.Engine.DebugGui.TextField("Line", _line);
            if (PebbleSort.Engine.DebugGui.WasSubmitted("Line"))
            {
                Submitted.Add(_line);
            }

            Scroll = PebbleSort.Engine.DebugGui.BeginScroll(Scroll, 300);
            for (var i = 0; i < 30; i++)
            {
                PebbleSort.Engine.DebugGui.Label($"Line {i}");
            }

            PebbleSort.Engine.DebugGui.EndScroll();
        });
    }
}
