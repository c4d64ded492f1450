/*
 * Draws a window with a grid of page titles above the chosen page. OnGui sets the scale and font,
 * then passes Content to the window, which draws the grid, then the page inside a scroll area. The
 * titles are read once, in page order, so a grid index is also a page index.
 */
namespace Tallow.Debug;

/// <summary>The draggable "Debug Console" window with its pages of testers' actions.</summary>
public sealed class DebugConsole : DebugTool
{
    /// <summary>
    /// Taken once, when the console is made; later changes of screen size act through the ratio in
    /// OnGui.
    /// </summary>
    private readonly float WIDTH = Screen.Width / 2;
    private readonly float HEIGHT = Screen.Height / 2;
    private readonly List<IDebugPage> _debugPages = [new DebugLevel(), new DebugPlayer(), new DebugAD(), new DebugGoldenKey()];
    private readonly List<string> _debugPageDescriptors;
    private Rect _windowRect;
    private Rect _titleRect;
    private float _ratio;
    private float _scrollDebug;
    private int _currentPageSelectedIdx;
    private IDebugPage _currentPageSelected;

    public DebugConsole()
    {
        _debugPageDescriptors = [.. _debugPages.Select(page => page.Title)];
        _currentPageSelected = _debugPages[0];
        _windowRect = new Rect(0, 60, WIDTH, HEIGHT - 60);
        _titleRect = new Rect(0, 0, _windowRect.Width, 24);
    }

    public int CurrentPageSelectedIdx
    {
        get => _currentPageSelectedIdx;
        set
        {
            // Clamps first, so the index always names a page, and sets both fields together to
            // keep them in step.
            _currentPageSelectedIdx = Math.Clamp(value, 0, _debugPages.Count - 1);
            _currentPageSelected = _debugPages[_currentPageSelectedIdx];
        }
    }

    public Rect WindowRect => _windowRect;

    public float Ratio => _ratio;

    protected override void OnGui()
    {
        // The smaller of the two ratios, so the scaled layout fits both ways; about 2 while the
        // screen keeps its first size.
        var ratio = MathF.Min(Screen.Width / WIDTH, Screen.Height / HEIGHT);
        if (ratio != _ratio)
        {
            _ratio = ratio;
        }

        DebugGui.Scale = _ratio;
        DebugGui.FontSize = 18;
        // The returned rectangle is kept, so a dragged window stays where it was put.
        _windowRect = DebugGui.Window(0, _windowRect, "Debug Console", _ => Content());
    }

    private void Content()
    {
        CurrentPageSelectedIdx = DebugGui.SelectionGrid(_currentPageSelectedIdx, _debugPageDescriptors, 36);
        DebugGui.Space(5);
        // One scroll position serves all pages, so it carries over when the page changes.
        _scrollDebug = DebugGui.BeginScroll(_scrollDebug, _windowRect.Height - 90);
        _currentPageSelected.Draw();
        DebugGui.EndScroll();
    }
}
