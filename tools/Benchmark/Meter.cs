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

    public Meter(TestGame game, ITarget target, bool paced)
    {
        (_game, _target, _paced) = (game, target, paced);
        _renderer = Attach();
    }

    private readonly bool _paced;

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
    public Frame Step(bool present = true)
    {
        _game.Machine.UtcNow += TimeSpan.FromSeconds(HeadlessRun.FrameTime);
        var switches = ThreadClock.Switches();
        var collections = GC.CollectionCount(0);
        var compiling = System.Runtime.JitInfo.GetCompilationTime(currentThread: true);
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var cpu = ThreadClock.Ms();
        var start = Stopwatch.GetTimestamp();
        _game.Runtime.Frame(HeadlessRun.FrameTime);
        var updated = Stopwatch.GetTimestamp();
        var touched = Input.PointerPressed || Input.PointerReleased;
        var list = Last = _renderer.Build(_target.Scale);
        var built = Stopwatch.GetTimestamp();
        cpu = ThreadClock.Ms() - cpu;
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        var jit = (System.Runtime.JitInfo.GetCompilationTime(currentThread: true) - compiling).TotalMilliseconds;
        var collected = GC.CollectionCount(0) > collections;
        var (waits, preempted) = ThreadClock.Switches();
        (waits, preempted) = (waits - switches.Waits, preempted - switches.Preempted);
        if (present)
        {
            _target.Present(list);
        }

        var done = Stopwatch.GetTimestamp();
        return new Frame(Ms(start, built), Ms(built, done), bytes, Ms(start, updated), cpu, jit, collected, (int)waits, (int)preempted, touched);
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
        var due = Stopwatch.GetTimestamp();
        for (var i = 0; i < frames; i++)
        {
            before?.Invoke(i);
            var frame = Step();
            result.Add(frame);
            if (_paced)
            {
                // As the game's loop does: the next frame starts on time, and the processor rests until then.
                due += Stopwatch.Frequency / Clock.TargetFrameRate;
                due = Math.Max(due, Stopwatch.GetTimestamp());
                Thread.Sleep(TimeSpan.FromTicks(Math.Max(0, due - Stopwatch.GetTimestamp()) * TimeSpan.TicksPerSecond / Stopwatch.Frequency));
            }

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
            var frame = Step();
            if (frame.Work > worst.Ms)
            {
                worst = new Stall(frame.Work, frame.JitMs, frame.Update);
            }
        }

        _game.Frame();
        return worst;
    }

    private static double Ms(long from, long to) => (to - from) * 1000.0 / Stopwatch.Frequency;
}

/// <summary>
/// One measured frame: milliseconds of the game's work (of it the update), of the hand-over to SDL, of the main
/// thread's processor time during the game's work, and of compiling; the bytes allocated, whether a collection
/// ran, how often the main thread gave up its core meanwhile to wait or to another thread, and whether a finger
/// went down or up in it.
/// </summary>
internal readonly record struct Frame(
    double Work, double Present, long Bytes, double Update, double CpuMs, double JitMs, bool Collected, int Waits, int Preempted,
    bool PressOrRelease);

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

    private List<Frame> All { get; } = [];

    public void Add(Frame frame)
    {
        All.Add(frame);
        Work.Add(frame.Work);
        Present.Add(frame.Present);
        Whole.Add(frame.Work + frame.Present);
        Bytes += frame.Bytes;
    }

    public void Print(string screen)
    {
        Report.Heading($"{screen} ({Frames} frames)");
        Report.Line("game's work per frame, median", Report.Ms(Work.Median), "<= 0.3 ms", Work.Median <= 0.3);
        Report.Line("game's work per frame, 99th percentile", Report.Ms(Work.P99), "<= 1.5 ms", Work.P99 <= 1.5);
        var (update, batches) = (new Samples(), new Samples());
        All.ForEach(frame => update.Add(frame.Update));
        All.ForEach(frame => batches.Add(frame.Work - frame.Update));
        Console.WriteLine($"    medians of the update and of building the batches: {Report.Ms(update.Median)} and {Report.Ms(batches.Median)}");
        var ratio = Whole.Median / Math.Max(1e-9, Present.Median);
        Report.Line(
            "whole frame / handing SDL the batches", $"{Report.Ms(Whole.Median)} / {Report.Ms(Present.Median)} = {Report.Num(ratio)}",
            "<= 1.2", ratio <= 1.2);
        Report.Line("bytes allocated per steady frame", Report.Num((double)Bytes / Frames, "0.#"), "0", Bytes == 0);
        var touches = All.Where(frame => frame.PressOrRelease).ToList();
        if (touches.Count > 0)
        {
            var others = All.Where(frame => !frame.PressOrRelease).ToList();
            Console.WriteLine(
                $"    of them {others.Sum(frame => frame.Bytes)} bytes in the {others.Count} frames without a press or release, " +
                $"{Report.Num(touches.Average(frame => (double)frame.Bytes), "0")} bytes on average in the {touches.Count} with one");
        }

        var allocating = All.Count(frame => frame.Bytes > 0);
        Console.WriteLine($"    frames that allocated: {allocating} of {All.Count}; most in one: {All.Max(frame => frame.Bytes)} bytes");
        Report.Line("draw calls", $"{DrawCalls}", "<= 15", DrawCalls <= 15);
        PrintSlowest();
    }

    /// <summary>What the slowest hundredth of the frames have in common: a collection, compiling, or a thread kept off its core.</summary>
    private void PrintSlowest()
    {
        var slow = All.OrderByDescending(frame => frame.Work).Take(Math.Max(1, All.Count / 100)).ToList();
        var waited = slow.Average(frame => Math.Max(0, frame.Work - frame.CpuMs));
        Console.WriteLine(
            $"    slowest {slow.Count}: {Report.Ms(slow.Average(frame => frame.Work))} on average, of which {Report.Ms(waited)} off the processor" +
            $"{(ThreadClock.IsAvailable ? "" : " (not measured here)")}, {Report.Ms(slow.Average(frame => frame.JitMs))} compiling; " +
            $"{slow.Count(frame => frame.Collected)} with a collection; {slow.Count(frame => frame.Waits > 0)} waited, " +
            $"{slow.Count(frame => frame.Preempted > 0)} lost the core to another thread");
    }
}
