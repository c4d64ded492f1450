/*
 * Publishes this benchmark once per build, then compares the builds over several rounds of fresh
 * processes. Run is the parent's side: it starts each published program with --first-level, reads
 * the figures from its output and, with a display, also times the real game and reads its memory.
 * MeasureFirstLevel is the child's side and prints one line that FirstLevelOf parses, so the two
 * must agree on its form. A new process is needed per figure, because code compiled during one run
 * would no longer count in a second.
 */
using System.Diagnostics;
using System.Globalization;
using PebbleSort.Harness;

namespace PebbleSort.Benchmark;

/// <summary>
/// The game's start against the same game compiled ahead of time: each build is published to a folder of its own,
/// and the two are started in turn, so that both meet the same load on the machine.
/// </summary>
internal static class AheadOfTime
{
    /// <summary>
    /// Marks the child's result line among its other output. It must contain no space, as
    /// FirstLevelOf expects exactly three parts.
    /// </summary>
    private const string FirstLevelLine = "first-level";

    private static readonly (string Name, string[] Properties)[] Builds =
    [
        // Each build names every choice, whatever the game's own project publishes by default.
        ("compiled as it runs (the JIT, as ./play)", ["-p:PublishCompiledAhead=false", "--no-self-contained", "-p:PublishReadyToRun=false", "-p:PublishReadyToRunComposite=false"]),
        ("ReadyToRun", ["-p:PublishCompiledAhead=false", "--no-self-contained", "-p:PublishReadyToRun=true", "-p:PublishReadyToRunComposite=false"]),

        // With the runtime in the folder, its generic code can be compiled for the game's own types too.
        ("ReadyToRun, runtime included, one composite image (dotnet publish)", ["--self-contained", "-p:PublishReadyToRun=true", "-p:PublishReadyToRunComposite=true"]),
    ];

    public static void Run(Int2 size, int rounds, bool hasDisplay)
    {
        Report.Heading($"Compiled ahead of time against today's build, {rounds} rounds of each, taken in turn");
        var work = Directory.CreateTempSubdirectory("zavu-ahead-").FullName;
        try
        {
            // ToList publishes everything before the first round, so that no compiler runs beside
            // a measurement.
            var folders = Enumerable.Range(0, Builds.Length).Select(i => Publish(i, Path.Combine(work, $"{i}"))).ToList();
            var figures = Builds.Select(_ => new Figures()).ToList();
            for (var round = 0; round < rounds; round++)
            {
                // Every other round the other build goes first.
                foreach (var i in round % 2 == 0 ? Enumerable.Range(0, Builds.Length) : Enumerable.Range(0, Builds.Length).Reverse())
                {
                    var (ms, jit) = FirstLevelOf(folders[i]);
                    figures[i].FirstLevel.Add(ms);
                    figures[i].FirstLevelJit.Add(jit);
                    if (hasDisplay)
                    {
                        // Disposed at the end of each pass, before the next build is started.
                        using var game = new RealProgram.Started(folders[i], size);
                        figures[i].ToHome.Add(game.WaitForLog("Scene Home is loaded."));
                        // Memory is read at the same point in each run, three seconds after home
                        // has loaded.
                        Thread.Sleep(3000);
                        figures[i].Memory.Add(game.ResidentBytes() / 1048576.0);
                    }
                }
            }

            for (var i = 0; i < Builds.Length; i++)
            {
                var f = figures[i];
                Console.WriteLine($"  {Builds[i].Name}: {Report.Mb(FolderBytes(folders[i]))} in its folder");
                Report.Line($"  entering the first level, median", $"{Report.Ms(f.FirstLevel.Median)} ({Report.Num(f.FirstLevelJit.Median, "0")} JIT), from {Report.Ms(f.FirstLevel.Quantile(0))} to {Report.Ms(f.FirstLevel.Max)}", "<= 33 ms", f.FirstLevel.Median <= 33);
                if (hasDisplay)
                {
                    // The verdict is a constant true here: these two are figures without a limit,
                    // unlike the first level's 33 ms.
                    Report.Line($"  process start to home, median", $"{Report.Num(f.ToHome.Median, "0.00")} s, from {Report.Num(f.ToHome.Quantile(0), "0.00")} to {Report.Num(f.ToHome.Max, "0.00")} s", "", true);
                    Report.Line($"  resident memory on home, median", $"{Report.Num(f.Memory.Median, "0.0")} MB, from {Report.Num(f.Memory.Quantile(0), "0.0")} to {Report.Num(f.Memory.Max, "0.0")} MB", "", true);
                }
            }
        }
        finally
        {
            // Runs after a failed publish or measurement too, so the builds don't pile up in the
            // temporary folder.
            Directory.Delete(work, recursive: true);
        }
    }

    /// <summary>Runs in the build that is measured: boots to home, enters the largest level and prints its worst frame.</summary>
    public static void MeasureFirstLevel(Int2 size)
    {
        using var target = new SoftwareTarget(size);
        var (largest, _) = Screens.LargestLevel();
        using var game = TestGame.AtHome(largest, each => TestGame.Save("AppLevelModel_NewAnimal", TestGame.AllAnimals));
        game.Do(App.Instance.Model.SetAdRemoved);
        Screens.WaitForWarmup();
        var meter = new Meter(game, target, paced: true);
        // Lets home's art be drawn first, so that its cost doesn't land in the frames measured
        // next.
        meter.Settle();
        game.Do(() => App.Instance.EnterGame(CopiesType.Thread));
        // Steps until play begins, for at most ten seconds of game time, and keeps the frame with
        // the most work. Its compiling time covers this thread only.
        var stall = meter.WorstUntil(() => TestGame.IsPlaying);
        // The invariant culture keeps a decimal point whatever the machine's language, as the
        // parent parses with the same culture.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{FirstLevelLine} {stall.Ms} {stall.CompilingMs}"));
    }

    /// <summary>
    /// The build is an index into Builds, and also names the intermediate files, such as ahead-0.
    /// Returns the folder it was given, or throws with the whole output if the publish fails.
    /// </summary>
    private static string Publish(int build, string folder)
    {
        // Each build has intermediate files of its own: a publish that met another's would take some of them.
        var properties = Builds[build].Properties;
        string[] arguments = ["publish", Path.Combine(SourceTree.Root, "tools", "Benchmark"), "--configuration", "Release",
            "-p:IsPublishable=true", $"-p:ArtifactsPivots=ahead-{build}", "--output", folder, "--verbosity", "quiet", .. properties];
        var (code, output) = Run("dotnet", arguments);
        if (code != 0)
        {
            throw new InvalidOperationException($"Publishing with {string.Join(' ', properties)} failed:\n{output}");
        }

        return folder;
    }

    private static (double Ms, double Jit) FirstLevelOf(string folder)
    {
        var (code, output) = Run(Path.Combine(folder, "PebbleSort.Benchmark"), ["--first-level"]);
        var line = output.Split('\n').FirstOrDefault(text => text.StartsWith(FirstLevelLine, StringComparison.Ordinal));
        // A missing line is null and fails the pattern as well. A line "first-level 41.5 12.25"
        // gives 41.5 ms, of which 12.25 went to compiling.
        if (code != 0 || line?.Split(' ') is not [_, var ms, var jit])
        {
            throw new InvalidOperationException($"The first level was not measured in {folder}:\n{output}");
        }

        return (double.Parse(ms, CultureInfo.InvariantCulture), double.Parse(jit, CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Waits for the program to end and returns its standard output followed by its errors, not
    /// interleaved.
    /// </summary>
    private static (int Code, string Output) Run(string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        // Passed one by one, so a path with spaces stays a single argument.
        arguments.ToList().ForEach(start.ArgumentList.Add);
        using var process = Process.Start(start)!;
        // Errors are read in the background while output is read here. Reading one after the other
        // could hang: a child that fills the unread pipe stops and never closes the other.
        var error = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output + error.Result);
    }

    private static long FolderBytes(string folder) =>
        new DirectoryInfo(folder).EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length);

    /// <summary>
    /// One build's samples over all rounds: milliseconds for the first level, seconds to home, and
    /// memory in units of 1048576 bytes. The last two stay empty without a display, so Run prints
    /// them only when there is one.
    /// </summary>
    private sealed class Figures
    {
        public Samples FirstLevel { get; } = new();
        public Samples FirstLevelJit { get; } = new();
        public Samples ToHome { get; } = new();
        public Samples Memory { get; } = new();
    }
}
