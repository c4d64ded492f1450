using System.Diagnostics;
using SkiaSharp;

namespace PebbleSort.Desktop.Tests;

/// <summary>The real program in a real window on a virtual display, driven by the mouse.</summary>
public sealed class RealWindowTests : IDisposable
{
    // The window shows the screen at half size; the home screen's Play button has its middle 430 pixels up, and
    // its label leaves its green showing 200 pixels left of that.
    private const int Width = 540;
    private const int Height = 960;
    private static readonly (int X, int Y) PlayButton = ((1080 / 2 - 200) / 2, Height - 430 / 2);

    private readonly string _data = Directory.CreateTempSubdirectory("zavu-window-").FullName;
    private readonly List<Process> _started = [];

    [Fact]
    public void ClickingPlayOnTheHomeScreenLeavesItAndClosingTheWindowEndsTheGameCleanly()
    {
        var display = StartDisplay();
        var game = Start("dotnet", [Path.Combine(AppContext.BaseDirectory, "zavu.dll"), "--data-dir", _data, "--size", $"{Width}x{Height}"], display);

        // What the game prints must not fill the pipes and stall it.
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        var window = WaitFor(() => Run("xdotool", ["search", "--name", "Zavu"], display).Split('\n')[0], "the window");
        WaitFor(() => LogText().Contains("Scene Home is loaded.", StringComparison.Ordinal) ? "home" : "", "the home screen");

        // The button takes clicks once the screen has faded in and its spot shows the full green of the theme.
        WaitFor(() => IsButtonGreen(Shot(window, display)) ? "green" : "", "the Play button");
        Run("xdotool", ["mousemove", "--window", window, $"{PlayButton.X}", $"{PlayButton.Y}", "click", "1"], display);
        WaitFor(() => IsGreen(Shot(window, display)) ? "" : "gone", "the screen to change after the click");

        Run("kill", ["-TERM", $"{game.Id}"], display);
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(20)), "The game did not end on SIGTERM.");
        Assert.Equal(0, game.ExitCode);
        Assert.True(File.Exists(Path.Combine(_data, "prefs.json")), "Nothing was saved on quitting.");
    }

    public void Dispose()
    {
        foreach (var process in _started.Where(process => !process.HasExited))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }

        Directory.Delete(_data, recursive: true);
    }

    private static bool IsGreen(SKColor color) => color.Green > 60 && color.Green > color.Red + 30 && color.Green > color.Blue + 30;

    private static bool IsButtonGreen(SKColor color) =>
        Math.Abs(color.Red - 0x6f) + Math.Abs(color.Green - 0xd0) + Math.Abs(color.Blue - 0x5a) < 24;

    private static string WaitFor(Func<string> probe, string what)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < TimeSpan.FromSeconds(60); Thread.Sleep(200))
        {
            if (probe() is { Length: > 0 } found)
            {
                return found;
            }
        }

        throw new TimeoutException($"Waited a minute in vain for {what}.");
    }

    private string LogText()
    {
        var path = Path.Combine(_data, "game.log");
        using var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream).ReadToEnd();
    }

    private SKColor Shot(string window, string display)
    {
        var file = Path.Combine(_data, "shot.png");
        Run("import", ["-window", window, file], display);
        using var picture = SKBitmap.Decode(file);
        return picture?.GetPixel(PlayButton.X, PlayButton.Y) ?? SKColors.Empty;
    }

    /// <summary>A virtual display on a free number, which it tells on a pipe once it is ready.</summary>
    private string StartDisplay()
    {
        var xvfb = Start("Xvfb", ["-displayfd", "1", "-screen", "0", "720x1280x24", "-nolisten", "tcp"], display: null);
        var number = xvfb.StandardOutput.ReadLine();
        return number is { Length: > 0 } ? $":{number.Trim()}" : throw new InvalidOperationException("Xvfb gave no display.");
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

    private string Run(string program, string[] arguments, string display)
    {
        var process = Start(program, arguments, display);
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Trim();
    }
}
