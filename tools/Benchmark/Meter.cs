using System.Diagnostics;
using PebbleSort.Harness;

namespace PebbleSort.Benchmark;

/// <summary>
/// Steps a headless game frame by frame and times its parts: the game's own work (update, layout, batches) and
/// the hand-over of those batches to SDL.
/// </summary>
internal sealed class Meter
{
    private readonly TestGame _game;
    private readonly ITarget _target;
    private Renderer _renderer;

    public Meter(TestGame game, ITarget target)
    {
        (_game, _target) = (game, target);
        _renderer = Attach();
    }

    public int TextureCount => _renderer.TextureCount;

    public DrawList? Last { get; private set; }

    /// <summary>The run ends with its renderer; a new run needs a new one.</summary>
    public Renderer Attach()
    {
        _renderer = _game.Runtime.Renderer = new Renderer(_target);
        _renderer.Density = _target.Scale;
        return _renderer;
    }

    /// <summary>One frame: the game's work and the hand-over, in milliseconds, and the bytes allocated meanwhile.</summary>
    public (double Work, double Present, long Bytes, double Update) Step(bool present = true)
    {
        _game.Machine.UtcNow += TimeSpan.FromSeconds(HeadlessRun.FrameTime);
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        _game.Runtime.Frame(HeadlessRun.FrameTime);
        var updated = Stopwatch.GetTimestamp();
        var list = Last = _renderer.Build(_target.Scale);
        var built = Stopwatch.GetTimestamp();
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        if (present)
        {
            _target.Present(list);
        }

        var done = Stopwatch.GetTimestamp();
        return (Ms(start, built), Ms(built, done), bytes, Ms(start, updated));
    }

    /// <summary>Lets the art that a screen needs be drawn, as a player would see it after a moment.</summary>
    public void Settle(double seconds = 2)
    {
        for (var waited = 0.0; waited < seconds; waited += HeadlessRun.FrameTime)
        {
            _game.Frame();
            _target.Present(_renderer.Build(_target.Scale));
        }
    }

    /// <summary>Steady frames, with something done before each.</summary>
    public Steady Measure(int frames, Action<int>? before = null)
    {
        var result = new Steady();
        for (var i = 0; i < frames; i++)
        {
            before?.Invoke(i);
            var (work, present, bytes, _) = Step();
            result.Work.Add(work);
            result.Present.Add(present);
            result.Whole.Add(work + present);
            result.Bytes += bytes;
            result.DrawCalls = Math.Max(result.DrawCalls, Last!.Batches.Length);
        }

        result.Frames = frames;
        _game.Frame();
        return result;
    }

    /// <summary>The worst frame of the game's own work until something is true, and how much of it was compiling.</summary>
    public Stall WorstUntil(Func<bool> done, double maxSeconds = 10)
    {
        var worst = new Stall(0, 0, 0);
        for (var waited = 0.0; !done() && waited < maxSeconds; waited += HeadlessRun.FrameTime)
        {
            var compiling = System.Runtime.JitInfo.GetCompilationTime(currentThread: true);
            var (work, _, _, update) = Step();
            if (work > worst.Ms)
            {
                worst = new Stall(work, (System.Runtime.JitInfo.GetCompilationTime(currentThread: true) - compiling).TotalMilliseconds, update);
            }
        }

        _game.Frame();
        return worst;
    }

    private static double Ms(long from, long to) => (to - from) * 1000.0 / Stopwatch.Frequency;
}

/// <summary>A frame's milliseconds of the game's own work, and those of them spent compiling code met for the first time.</summary>
internal readonly record struct Stall(double Ms, double CompilingMs, double UpdateMs);

internal sealed class Steady
{
    public Samples Work { get; } = new();
    public Samples Present { get; } = new();
    public Samples Whole { get; } = new();
    public long Bytes { get; set; }
    public int Frames { get; set; }
    public int DrawCalls { get; set; }

    public void Print(string screen)
    {
        Report.Heading($"{screen} ({Frames} frames)");
        Report.Line("game's work per frame, median", Report.Ms(Work.Median), "<= 0.3 ms", Work.Median <= 0.3);
        Report.Line("game's work per frame, 99th percentile", Report.Ms(Work.P99), "<= 1.5 ms", Work.P99 <= 1.5);
        var ratio = Whole.Median / Math.Max(1e-9, Present.Median);
        Report.Line(
            "whole frame / handing SDL the batches", $"{Report.Ms(Whole.Median)} / {Report.Ms(Present.Median)} = {Report.Num(ratio)}",
            "<= 1.2", ratio <= 1.2);
        Report.Line("bytes allocated per steady frame", Report.Num((double)Bytes / Frames, "0.#"), "0", Bytes == 0);
        Report.Line("draw calls", $"{DrawCalls}", "<= 15", DrawCalls <= 15);
    }
}
