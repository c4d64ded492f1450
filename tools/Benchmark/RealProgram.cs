/*
 * Starts the built game as a child process and judges it from outside, through its log file, its
 * entries under /proc and X11 tools. Run times several starts, then uses the last one, still
 * running, for the memory and minimised figures. The start-up limit comes from a stepped run of
 * the game in this process, and the memory limit from a second child that shows an empty window.
 * Started owns each child and its temporary data folder, so disposing it ends the process and
 * removes the folder.
 */
using System.Diagnostics;
using System.Globalization;
using PebbleSort.Harness;

namespace PebbleSort.Benchmark;

/// <summary>Figures of the real program in its own process: start-up, memory and the minimised window.</summary>
internal static class RealProgram
{
    /// <summary>
    /// Both the child's log and the stepped run's log are searched for this text, so the measured
    /// time and the prescribed time end at the same event.
    /// </summary>
    private const string HomeLoaded = "Scene Home is loaded.";

    public static void Run(Int2 size, int starts)
    {
        Report.Heading($"The real program in a window of {size.X}x{size.Y} on {Environment.GetEnvironmentVariable("DISPLAY")}");
        var prescribed = PrescribedStart();
        var times = new Samples();
        long gameMemory = 0;
        for (var i = 0; i < starts; i++)
        {
            // Disposed at the end of each pass, so one game is gone before the next starts and no
            // two compete for the processor.
            using var game = new Started(size);
            times.Add(game.WaitForLog(HomeLoaded));
            // Only the last start goes on to the slower figures. Memory is read before
            // MeasureMinimised, which hides the window and would change what is measured.
            if (i == starts - 1)
            {
                Thread.Sleep(3000);
                gameMemory = game.ResidentBytes();
                MeasureMinimised(game);
            }
        }

        // The limit is the prescribed time plus one second: with 4.20 s of waits and fades, a
        // median of 5.10 s passes and 5.30 s does not.
        Report.Line(
            "process start to home, median of " + starts, $"{Report.Num(times.Median, "0.00")} s (waits and fades {Report.Num(prescribed, "0.00")} s)",
            $"<= {Report.Num(prescribed + 1, "0.00")} s", times.Median <= prescribed + 1);

        using var empty = Started.EmptyWindow(size);
        // The same three seconds as the game was given, so both processes are read at a like age.
        Thread.Sleep(3000);
        var emptyMemory = empty.ResidentBytes();
        var above = gameMemory - emptyMemory;
        // The shift makes 120 MB in units of 1,048,576 bytes, the unit that Report.Mb prints. A
        // game at 200 MB beside an empty window at 90 MB gives 110 MB and passes.
        Report.Line(
            "memory above an empty window", $"{Report.Mb(above)} ({Report.Mb(gameMemory)} - {Report.Mb(emptyMemory)})", "<= 120 MB",
            above <= 120L << 20);
    }

    /// <summary>An SDL window of a size that draws nothing, for the memory that any window takes.</summary>
    public static void EmptyWindow(Int2 size)
    {
        using var window = new WindowTarget(size);
        var list = new DrawList();
        // Has no end of its own: the parent's Started.Dispose kills the process. Presenting also
        // polls the window's events, so the loop keeps the window responsive.
        while (true)
        {
            window.Present(list);
            Thread.Sleep(16);
        }
    }

    /// <summary>The seconds of stepped time from boot to home: what the waits and fades of start-up add up to.</summary>
    private static double PrescribedStart()
    {
        using var game = new TestGame();
        game.Boot();
        var frames = 0;
        // Counts frames, not real time, so the speed of this machine does not alter the result.
        // The cap of 6000 frames ends the loop if the text never comes.
        for (; !game.HasLogged(HomeLoaded) && frames < 6000; frames++)
        {
            game.Frame();
        }

        return frames * HeadlessRun.FrameTime;
    }

    /// <summary>
    /// The window is found by process id and title; the first line of the output is taken, and
    /// empty output still yields one empty string, which the length test catches.
    /// </summary>
    private static void MeasureMinimised(Started game)
    {
        // Without a window manager nothing iconifies the window; the state that one would set tells the game.
        var window = Started.Output("xdotool", "search", "--pid", $"{game.Id}", "--name", "Zavu").Split('\n')[0];
        if (window.Length == 0)
        {
            Report.Line("CPU while minimised", "no window found", "< 1% of a core", false);
            return;
        }

        // Must come before the window is hidden, as it gives the figure to compare with.
        var shown = CpuShare(game, seconds: 5);
        Started.Output("xprop", "-id", window, "-f", "_NET_WM_STATE", "32a", "-set", "_NET_WM_STATE", "_NET_WM_STATE_HIDDEN");
        Started.Output("xdotool", "windowunmap", window);
        // Gives the game time to notice the change, so that the work of reacting to it stays out
        // of the ten seconds measured next.
        Thread.Sleep(2000);
        var share = CpuShare(game, seconds: 10);
        Report.Line(
            "CPU while minimised", $"{Report.Num(share * 100, "0.00")}% of a core (shown: {Report.Num(shown * 100, "0")}%)",
            "< 1% of a core", share < 0.01);
    }

    private static double CpuShare(Started game, double seconds)
    {
        var (ticks, watch) = (game.CpuTicks(), Stopwatch.StartNew());
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        // Ticks are hundredths of a second: 50 ticks over 5 s is 0.5 / 5 = 0.1 of a core. The real
        // elapsed time is the divisor, since a sleep may overrun. Several busy threads can bring
        // the share above 1.
        return (game.CpuTicks() - ticks) / 100.0 / watch.Elapsed.TotalSeconds;
    }

    internal sealed class Started : IDisposable
    {
        private readonly Process _process;
        private readonly string _data = Directory.CreateTempSubdirectory("zavu-bench-").FullName;
        /// <summary>
        /// Field initialisers run in order before the constructor's body, so the clock starts after
        /// the folder is made and just before the process is launched.
        /// </summary>
        private readonly Stopwatch _since = Stopwatch.StartNew();

        public Started(Int2 size, params string[] arguments)
            : this(AppContext.BaseDirectory, size, arguments)
        {
        }

        /// <param name="folder">The build to start: the folder that holds the game's program.</param>
        public Started(string folder, Int2 size, params string[] arguments)
        {
            // Arguments select the benchmark's own program and are passed as they are; without
            // them the game starts with its own data folder and the size.
            var program = Path.Combine(folder, arguments.Length > 0 ? "PebbleSort.Benchmark" : "zavu");
            var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (var argument in arguments.Length > 0 ? arguments : ["--data-dir", _data, "--size", $"{size.X}x{size.Y}"])
            {
                start.ArgumentList.Add(argument);
            }

            _process = Process.Start(start)!;
            // Both pipes must be drained, or a child that writes a lot would block once a pipe is
            // full. The text itself is dropped.
            _process.BeginOutputReadLine();
            _process.BeginErrorReadLine();
        }

        public int Id => _process.Id;

        public static Started EmptyWindow(Int2 size) => new(size, "--empty-window", $"{size.X}x{size.Y}");

        /// <summary>Seconds from the start until the log holds a text, or -1.</summary>
        public double WaitForLog(string text, double maxSeconds = 60)
        {
            var path = Path.Combine(_data, "game.log");
            // The limit counts from this call, but the result counts from the launch. Polling
            // every 5 ms makes the result late by about that much at most, plus the time to read
            // the file.
            for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < maxSeconds; Thread.Sleep(5))
            {
                if (File.Exists(path) && Read(path).Contains(text, StringComparison.OrdinalIgnoreCase))
                {
                    return _since.Elapsed.TotalSeconds;
                }
            }

            return -1;
        }

        /// <summary>
        /// The kernel gives this field in kB, so 51200 becomes 52,428,800 bytes.
        /// </summary>
        public long ResidentBytes() => StatusField("VmRSS:") * 1024;

        /// <summary>User and system time, in clock ticks of a hundredth of a second.</summary>
        public long CpuTicks()
        {
            // The program's name stands in brackets and could hold spaces, so the split starts
            // after it. Counted from there, field 0 is the state, 11 the user time and 12 the
            // system time.
            var fields = File.ReadAllText($"/proc/{_process.Id}/stat").Split(')')[1].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            return long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
        }

        public static string Output(string program, params string[] arguments)
        {
            var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
            arguments.ToList().ForEach(start.ArgumentList.Add);
            using var process = Process.Start(start)!;
            // Read to the end before waiting: a program blocked on a full pipe would never exit.
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return output.Trim();
        }

        public void Dispose()
        {
            if (!_process.HasExited)
            {
                _process.Kill();
                // Kill returns before the process has ended; waiting keeps it from writing into
                // the folder while that is deleted.
                _process.WaitForExit();
            }

            _process.Dispose();
            Directory.Delete(_data, recursive: true);
        }

        private static string Read(string path)
        {
            // The game still has the log open for writing, so the sharing flags must allow that.
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            return new StreamReader(stream).ReadToEnd();
        }

        /// <summary>
        /// A line such as "VmRSS:   51200 kB" gives 51200; a name that is not found gives 0.
        /// </summary>
        private long StatusField(string name) =>
            File.ReadLines($"/proc/{_process.Id}/status").Where(line => line.StartsWith(name, StringComparison.Ordinal))
                .Select(line => long.Parse(line[name.Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture)).FirstOrDefault();
    }
}
