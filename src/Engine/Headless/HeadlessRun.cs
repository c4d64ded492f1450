using SkiaSharp;

namespace PebbleSort.Engine;

/// <summary>
/// The real frame loop without a window: time is stepped and input injected. An exception in the game is thrown
/// from the step in which it happened, and so is a logged error that was not announced with <see cref="Allow"/>.
/// </summary>
public class HeadlessRun : IDisposable
{
    public const double FrameTime = 1.0 / 60;

    private readonly List<string> _allowed = [];
    private readonly List<LogLine> _faults = [];
    private readonly bool _ownsMachine;
    private DataFolder? _data;
    private Runtime? _runtime;

    public HeadlessRun(HeadlessMachine? machine = null)
    {
        _ownsMachine = machine is null;
        Machine = machine ?? new HeadlessMachine();

        // A test that failed while starting could not end its run; that must not fail all the later ones.
        Runtime.CurrentOrNull?.Dispose();
        Begin();
    }

    public HeadlessMachine Machine { get; }
    public Runtime Runtime => _runtime ?? throw new InvalidOperationException("The game has quit.");
    public List<LogLine> Logs { get; } = [];

    /// <summary>Each frame first waits for <see cref="Background"/> work. Turn off to watch the game meanwhile.</summary>
    public bool WaitsForBackground { get; set; } = true;

    /// <summary>Announces errors whose message holds a text, so that they fail no step.</summary>
    public void Allow(string partOfMessage) => _allowed.Add(partOfMessage);

    public bool HasLogged(string partOfMessage) =>
        Logs.Exists(line => line.Message.Contains(partOfMessage, StringComparison.Ordinal));

    /// <summary>One frame, of any length.</summary>
    public void Frame(double seconds = FrameTime)
    {
        if (WaitsForBackground)
        {
            Background.WaitUntilIdle();
        }

        Machine.UtcNow += TimeSpan.FromSeconds(seconds);
        Runtime.Frame(seconds);
        ThrowFaults();
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Frame();
        }
    }

    public void Wait(double seconds) => Frames((int)Math.Ceiling(seconds / FrameTime - 1e-4));

    public void WaitUntil(
        Func<bool> condition, double maxSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0.0; !condition(); waited += FrameTime)
        {
            if (waited > maxSeconds)
            {
                throw new TimeoutException($"Still not true after {maxSeconds} s: {what}");
            }

            Frame();
        }
    }

    /// <summary>Calls into the game as a frame would; needed for code that awaits.</summary>
    public void Do(Action action)
    {
        Runtime.Invoke(action);
        ThrowFaults();
    }

    /// <summary>The middle of a node on the screen, be it on a canvas or in the world.</summary>
    public static Vector2 ScreenPoint(IHasNode item) => item.Node.GetAbove<Canvas>() is null
        ? Vector2.Transform(item.Node.WorldRect.Center, Camera.MainView)
        : item.Node.WorldRect.Center;

    public void Press(Vector2 at) => Send(input => input.Press(at));

    public void MoveTo(Vector2 to) => Send(input => input.Move(to));

    public void Release() => Send(input => input.Release(input.Pointer));

    /// <summary>Presses and releases over something; whatever lies on top there gets the tap.</summary>
    public void Tap(IHasNode item) => Tap(ScreenPoint(item));

    public void Tap(Vector2 at)
    {
        Press(at);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 4)
    {
        Press(from);
        for (var i = 1; i <= frames; i++)
        {
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        }

        Release();
    }

    /// <summary>Goes to the background, stays there without frames, and comes back.</summary>
    public void Minimise(TimeSpan away)
    {
        Runtime.SetFocus(false);
        Runtime.SetBackground(true);
        Machine.UtcNow += away;
        Runtime.SetBackground(false);
        Runtime.SetFocus(true);
        Machine.UtcNow -= away;
        Frame(away.TotalSeconds);
    }

    public SKBitmap Picture(int width = 540)
    {
        var scale = (float)width / Screen.Width;
        var renderer = Runtime.Renderer ??= new Renderer(new PictureDevice(), waitsForRasters: true);
        renderer.Density = scale;
        var picture = PictureDevice.Draw(renderer.Build(scale), width, (int)MathF.Round(Screen.Height * scale));
        ThrowFaults();
        return picture;
    }

    public void SavePicture(string pngPath, int width = 540)
    {
        using var picture = Picture(width);
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(pngPath))!);
        File.WriteAllBytes(pngPath, png.ToArray());
    }

    /// <summary>Quits, lets the device clock run on, and begins a new run on the same machine.</summary>
    public virtual void Restart(TimeSpan away = default)
    {
        Quit();
        Machine.UtcNow += away;
        Begin();
    }

    public void Quit()
    {
        _runtime?.Dispose();
        _data?.Dispose();
        (_runtime, _data) = (null, null);
        ThrowFaults();
    }

    public void Dispose()
    {
        try
        {
            Quit();
        }
        finally
        {
            if (_ownsMachine)
            {
                Machine.Dispose();
            }

            GC.SuppressFinalize(this);
        }
    }

    private void Begin()
    {
        _data = new DataFolder(Machine.DataFolder);
        _runtime = new Runtime(
            new Host
            {
                Data = _data,
                Device = Machine,
                Time = Machine,
                LogSink = Record,
                IsDebug = Machine.IsDebug,
                Audio = Machine.Audio,
            })
        { EndsAfterBackgroundWork = true };
    }

    private void Send(Action<InputQueue> input)
    {
        input(Runtime.Input);
        Frame();
    }

    private void Record(LogLine line)
    {
        Logs.Add(line);
        if (line.Level is not (LogLevel.Info or LogLevel.Warning))
        {
            _faults.Add(line);
        }
    }

    private void ThrowFaults()
    {
        if (_faults.Count == 0)
        {
            return;
        }

        var unexpected = _faults.FindAll(f => !_allowed.Exists(text => f.Message.Contains(text, StringComparison.Ordinal)));
        _faults.Clear();
        if (unexpected.Count > 0)
        {
            throw new InvalidOperationException(
                "The game logged:\n" + string.Join('\n', unexpected.Select(f => $"{f.Level}: {f.Message}\n{f.StackTrace}")));
        }
    }
}
