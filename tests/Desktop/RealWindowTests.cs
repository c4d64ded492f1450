using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using SkiaSharp;

namespace PebbleSort.Desktop.Tests;

/// <summary>
/// The real program in a real window on a virtual display, driven by the mouse and watched through screenshots, as a
/// new player meets it: the tutorial, the first level won, a quit, and a second start that remembers.
/// </summary>
public sealed class RealWindowTests : IDisposable
{
    // Spots in the window, which shows the screen at half its size. Each is chosen where one screen shows a plain
    // colour that the screens before and after it do not.
    private const int Width = 540;
    private const int Height = 960;
    private static readonly Spot PlayButton = new(170, 745); // the green left of the label
    private static readonly Spot WelcomeBubble = new(100, 500); // inside the tutorial's bubble over home, over the sea without it
    private static readonly Spot LevelChestBar = new(45, 783); // under the chest left of Play
    private static readonly Spot NewAnimalPicture = new(250, 400); // the chick's head, or the penguin's belly
    private static readonly Spot GotItButton = new(200, 625);
    private static readonly Spot DragBubble = new(470, 300); // inside the tutorial's bubble over the board
    private static readonly Spot NextButton = new(420, 700);
    private static readonly Spot NextBubble = new(470, 860); // inside the tutorial's bubble under the win panel

    // Level 1: three chicks waiting on the sand, and the board's three cells. The tutorial lights the middle chick.
    private static readonly Spot[] Chicks = [new(270, 875), new(205, 875), new(335, 875)];
    private static readonly Spot[] Cells = [new(251, 493), new(198, 493), new(304, 493)];

    private static readonly SKColor ThemeGreen = new(0x6f, 0xd0, 0x5a);
    private static readonly SKColor BubbleCream = new(0xff, 0xf6, 0xe0);
    private static readonly SKColor ChickYellow = new(0xff, 0xd2, 0x3f);

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan RetryAfter = TimeSpan.FromSeconds(6);

    // A helper program (xdotool, import) that takes longer than this is ended and its step tried again.
    private static readonly TimeSpan RunLimit = TimeSpan.FromSeconds(30);

    private readonly string _data = Directory.CreateTempSubdirectory("zavu-window-").FullName;
    private readonly List<Process> _started = [];

    // What the display and the game printed, and the helper programs that had to be ended, for a failure's message.
    private readonly ConcurrentQueue<string> _printed = new();

    private readonly record struct Spot(int X, int Y);

    [Fact]
    public void ANewPlayerFollowsTheTutorialWinsTheFirstLevelAndFindsTheWinKeptAfterARestart()
    {
        var display = StartDisplay();

        var game = StartGame(display);
        var window = WaitFor(() => Run("xdotool", ["search", "--name", "Zavu"], display).Split('\n')[0], "the window");
        WaitFor(() => LogText().Contains("Scene Home is loaded.", StringComparison.Ordinal) ? "home" : "", "the home screen");
        WaitForScreen(window, display,
            shot => Is(shot, WelcomeBubble, BubbleCream) && Is(shot, PlayButton, ThemeGreen) && !IsGreen(shot, LevelChestBar),
            "the tutorial's welcome, with Play lit and the chest bar empty");

        // A press that comes before a screen takes input is lost, so each step is tried again until the screen moves on.
        Until(() => Click(window, display, PlayButton),
            shot => Is(shot, NewAnimalPicture, ChickYellow) && Is(shot, GotItButton, ThemeGreen), window, display,
            "level 1 to show its new animal, the chick");
        Until(() => Click(window, display, GotItButton), shot => Is(shot, DragBubble, BubbleCream), window, display,
            "the tutorial to show how to drag");

        for (var chick = 0; chick < Chicks.Length - 1; chick++)
        {
            var (from, to) = (Chicks[chick], Cells[chick]);
            Until(() => Drag(window, display, from, to), shot => IsChickOn(shot, to), window, display, $"chick {chick + 1} on its cell");
        }

        Until(() => Drag(window, display, Chicks[^1], Cells[^1]), shot => IsGreen(shot, NextButton), window, display, "the win panel");
        WaitForScreen(window, display, shot => Is(shot, NextButton, ThemeGreen) && Is(shot, NextBubble, BubbleCream),
            "the tutorial to point at Next");

        Quit(game);
        Assert.Equal(2, SavedLevel());

        // The second start on the same folder: no tutorial, the chest bar holds the win, and Play opens level 2.
        game = StartGame(display);
        window = WaitFor(
            () => Run("xdotool", ["search", "--onlyvisible", "--name", "Zavu"], display).Split('\n')[0], "the window again");
        WaitForScreen(window, display,
            shot => Is(shot, PlayButton, ThemeGreen) && !Is(shot, WelcomeBubble, BubbleCream) && IsGreen(shot, LevelChestBar),
            "home without the tutorial and with the chest bar filled a little");
        Until(() => Click(window, display, PlayButton),
            shot => Is(shot, NewAnimalPicture, SKColors.White) && Is(shot, GotItButton, ThemeGreen), window, display,
            "level 2 to show its new animal, the penguin");

        Quit(game);
        Assert.Equal(2, SavedLevel());
    }

    public void Dispose()
    {
        foreach (var process in _started.Where(process => !process.HasExited))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit(RunLimit);
        }

        Directory.Delete(_data, recursive: true);
    }

    private static bool Is(SKBitmap shot, Spot spot, SKColor expected)
    {
        var seen = shot.GetPixel(spot.X, spot.Y);
        return Math.Abs(seen.Red - expected.Red) + Math.Abs(seen.Green - expected.Green) + Math.Abs(seen.Blue - expected.Blue) < 24;
    }

    private static bool IsGreen(SKBitmap shot, Spot spot) =>
        shot.GetPixel(spot.X, spot.Y) is var color && color.Green > 60 && color.Green > color.Red + 30 && color.Green > color.Blue + 30;

    /// <summary>A chick on a cell shows its yellow over much of the cell, which is cream or dark when empty.</summary>
    private static bool IsChickOn(SKBitmap shot, Spot cell)
    {
        var yellow = 0;
        for (var y = cell.Y - 12; y <= cell.Y + 12; y += 3)
        {
            for (var x = cell.X - 12; x <= cell.X + 12; x += 3)
            {
                yellow += Is(shot, new Spot(x, y), ChickYellow) ? 1 : 0;
            }
        }

        return yellow >= 20;
    }

    private string WaitFor(Func<string> probe, string what)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < Patience; Thread.Sleep(200))
        {
            if (probe() is { Length: > 0 } found)
            {
                return found;
            }
        }

        throw new TimeoutException($"Waited {Patience.TotalSeconds} s in vain for {what}.{Diagnosis()}");
    }

    private void WaitForScreen(string window, string display, Func<SKBitmap, bool> isThere, string what) =>
        Until(() => { }, isThere, window, display, what);

    /// <summary>Does something, then watches the window until it shows the outcome, doing it again now and then.</summary>
    private void Until(Action act, Func<SKBitmap, bool> isThere, string window, string display, string what)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < Patience)
        {
            act();
            for (var tried = Stopwatch.StartNew(); tried.Elapsed < RetryAfter && watch.Elapsed < Patience; Thread.Sleep(150))
            {
                using var shot = Shot(window, display);
                if (shot is not null && isThere(shot))
                {
                    return;
                }
            }
        }

        var taken = Path.Combine(_data, "shot.png");
        var last = Path.Combine(Path.GetTempPath(), $"zavu-window-failed-{DateTime.UtcNow:HHmmss}.png");
        var kept = File.Exists(taken) ? $"; the last screenshot is {last}" : "";
        if (kept.Length > 0)
        {
            File.Copy(taken, last, overwrite: true);
        }

        throw new TimeoutException($"Waited {Patience.TotalSeconds} s in vain for {what}{kept}.{Diagnosis()}");
    }

    private void Click(string window, string display, Spot at) =>
        Run("xdotool", ["mousemove", "--window", window, $"{at.X}", $"{at.Y}", "click", "1"], display);

    /// <summary>Presses, moves in small steps as a hand would, and lets go, all in one run of xdotool.</summary>
    private void Drag(string window, string display, Spot from, Spot to)
    {
        List<string> steps = ["mousemove", "--window", window, $"{from.X}", $"{from.Y}", "mousedown", "1", "sleep", "0.15"];
        for (var step = 1; step <= 12; step++)
        {
            var x = from.X + ((to.X - from.X) * step / 12);
            var y = from.Y + ((to.Y - from.Y) * step / 12);
            steps.AddRange(["mousemove", "--window", window, $"{x}", $"{y}", "sleep", "0.04"]);
        }

        steps.AddRange(["sleep", "0.15", "mouseup", "1"]);
        Run("xdotool", [.. steps], display);
    }

    private Process StartGame(string display)
    {
        var game = Start("dotnet", [Path.Combine(AppContext.BaseDirectory, "zavu.dll"), "--data-dir", _data, "--size", $"{Width}x{Height}"], display);

        // What the game prints must not fill the pipes and stall it.
        Keep(game, "game", both: true);
        return game;
    }

    private static void Quit(Process game)
    {
        using (var kill = Process.Start("kill", ["-TERM", game.Id.ToString(CultureInfo.InvariantCulture)]))
        {
            kill.WaitForExit();
        }

        Assert.True(game.WaitForExit(Patience), "The game did not end on SIGTERM.");
        Assert.Equal(0, game.ExitCode);
    }

    /// <summary>The highest level that the save lets the player start.</summary>
    private int SavedLevel()
    {
        var prefs = JsonNode.Parse(File.ReadAllText(Path.Combine(_data, "prefs.json")))!;
        return prefs["ints"]?["PersistenceData_System.Int32_AppLevelModel_MaxPassLevel"]?.GetValue<int>()
            ?? throw new InvalidDataException("The save holds no level.");
    }

    private string LogText()
    {
        var path = Path.Combine(_data, "game.log");
        using var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream).ReadToEnd();
    }

    private SKBitmap? Shot(string window, string display)
    {
        // A shot that fails must not leave the last one to be read again.
        var file = Path.Combine(_data, "shot.png");
        File.Delete(file);
        Run("import", ["-window", window, file], display);
        var picture = SKBitmap.Decode(file);
        return picture is { Width: Width, Height: Height } ? picture : null;
    }

    /// <summary>A virtual display on a free number, which it tells on a pipe once it is ready.</summary>
    private string StartDisplay()
    {
        var xvfb = Start("Xvfb", ["-displayfd", "1", "-screen", "0", "720x1280x24", "-nolisten", "tcp"], display: null);

        // A display whose complaints filled its pipe would stop serving every window on it.
        Keep(xvfb, "Xvfb", both: false);
        var number = xvfb.StandardOutput.ReadLineAsync();
        return number.Wait(Patience) && number.Result is { Length: > 0 } found
            ? $":{found.Trim()}"
            : throw new InvalidOperationException($"Xvfb gave no display.{Diagnosis()}");
    }

    private Process Start(string program, string[] arguments, string? display)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        arguments.ToList().ForEach(start.ArgumentList.Add);
        start.Environment["DISPLAY"] = display ?? "";
        try
        {
            var process = Process.Start(start)!;
            _started.Add(process);
            return process;
        }
        catch (System.ComponentModel.Win32Exception error)
        {
            throw new InvalidOperationException($"{program} is needed for this test; ./test installs it on Debian. {error.Message}");
        }
    }

    /// <summary>Runs a helper program to its end and gives what it printed, or nothing if it had to be ended.</summary>
    private string Run(string program, string[] arguments, string display)
    {
        var process = Start(program, arguments, display);
        Keep(process, program, both: false);
        var output = process.StandardOutput.ReadToEndAsync();
        if (process.WaitForExit(RunLimit) && output.Wait(RunLimit))
        {
            return output.Result.Trim();
        }

        _printed.Enqueue($"{program} {string.Join(' ', arguments.Take(3))} took over {RunLimit.TotalSeconds} s and was ended");
        process.Kill(entireProcessTree: true);
        process.WaitForExit(RunLimit);
        return "";
    }

    /// <summary>Reads what a process prints as it comes, keeping its error lines (and its output too, if asked).</summary>
    private void Keep(Process process, string name, bool both)
    {
        void Print(object sender, DataReceivedEventArgs line)
        {
            if (line.Data is { Length: > 0 } text)
            {
                _printed.Enqueue($"{name}: {text}");
            }
        }

        process.ErrorDataReceived += Print;
        process.BeginErrorReadLine();
        if (both)
        {
            process.OutputDataReceived += Print;
            process.BeginOutputReadLine();
        }
    }

    /// <summary>What a failure's message adds: the last lines printed and the end of the game's log.</summary>
    private string Diagnosis()
    {
        var log = File.Exists(Path.Combine(_data, "game.log")) ? LogText().Split('\n').TakeLast(15) : [];
        return $"\nPrinted last:\n{string.Join('\n', _printed.TakeLast(40))}\nThe game's log ends:\n{string.Join('\n', log)}";
    }
}
