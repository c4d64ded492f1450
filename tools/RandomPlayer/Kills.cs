using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace PebbleSort.RandomPlayer;

/// <summary>
/// Starts the real program again and again on one data folder and kills it without warning at random moments:
/// while it starts, on the home screen, or in a level that a click has just begun. Every start must load the
/// save whole, and what was saved more than a second before a kill must be on the disk after it.
/// </summary>
internal sealed class Kills(int seed, string display)
{
    private const string HomeLoaded = "Scene Home is loaded.";
    private const string LevelLoaded = "Scene InGame is loaded.";
    private const string AttemptsKey = "PersistenceData_System.Int32_AppLevelModel_LevelAttemptNum";
    private const string EnergyKey = "PersistenceData_System.Int32_AppCurrencyModel_ManualValue";

    // The home screen's Play button in a window of 540 by 960.
    private const int PlayX = (1080 / 2 - 200) / 2;
    private const int PlayY = 960 - (430 / 2);

    private readonly Random _chance = new(seed);
    private readonly string _data = Directory.CreateTempSubdirectory("zavu-kills-").FullName;
    private string Save => Path.Combine(_data, "prefs.json");

    public List<string> Findings { get; } = [];
    public int Checked { get; private set; }

    public void Run(int kills)
    {
        for (var i = 1; i <= kills; i++)
        {
            using var game = Start();
            var watch = Stopwatch.StartNew();
            if (!WaitForLog(game, HomeLoaded, 40))
            {
                Findings.Add($"start {i}: the game did not reach home; its log ends: {Tail()}");
                continue;
            }

            if (Log().Contains("damaged", StringComparison.Ordinal) || Log().Contains("restored from", StringComparison.Ordinal))
            {
                Findings.Add($"start {i}: the save left by the last kill did not load whole: {Tail()}");
            }

            var mode = _chance.Next(3);
            if (mode == 0)
            {
                // Somewhere on the home screen, before or after it has faded in.
                Thread.Sleep(_chance.Next(0, 1500));
                Kill(game);
            }
            else
            {
                Thread.Sleep(800);
                var before = Read(Save);

                // The button answers once the screen has faded in, which takes longer on a busy machine.
                var started = false;
                for (var click = 0; click < 8 && !started; click++)
                {
                    Click(PlayX, PlayY);
                    started = WaitForLog(game, LevelLoaded, 1);
                }

                if (!started)
                {
                    Kill(game);
                    Console.Error.WriteLine($"kill {i}: the click on Play started no level");
                    continue;
                }

                var loadedAt = watch.Elapsed;
                var after = TimeSpan.FromMilliseconds(_chance.Next(0, 3000));
                Thread.Sleep(after);
                Kill(game);
                var lastSecondOnly = watch.Elapsed - loadedAt < TimeSpan.FromSeconds(1);
                if (!lastSecondOnly)
                {
                    Checked++;
                    if (Attempts(Read(Save)) <= Attempts(before))
                    {
                        Findings.Add($"kill {i}: {after.TotalSeconds:0.00} s into a level, the disk did not yet count it as begun");
                    }
                }
            }

            if (!Loads(Save) && !Loads(Save + ".bak"))
            {
                Findings.Add($"kill {i}: neither the save nor its backup can be read");
            }
        }
    }

    public void Delete() => Directory.Delete(_data, recursive: true);

    private static bool Loads(string path)
    {
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(path));
            return json.RootElement.TryGetProperty("ints", out _) && json.RootElement.TryGetProperty("strings", out _);
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            return false;
        }
    }

    /// <summary>How many levels the save counts as begun.</summary>
    private static int Attempts(string save)
    {
        try
        {
            using var json = JsonDocument.Parse(save);
            return json.RootElement.GetProperty("ints").TryGetProperty(AttemptsKey, out var count) ? count.GetInt32() : 0;
        }
        catch (JsonException)
        {
            return -1;
        }
    }

    private static string Read(string path) => File.Exists(path) ? File.ReadAllText(path) : "";

    private Process Start()
    {
        GiveEnergy();

        // The last run's log says that home and a level were loaded; until the new run sets it aside, as it does
        // only when it writes its first line, that would pass for what this run has done.
        File.Delete(Path.Combine(_data, "game.log"));
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "zavu"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var argument in new[] { "--data-dir", _data, "--size", "540x960" })
        {
            start.ArgumentList.Add(argument);
        }

        start.Environment["DISPLAY"] = display;
        var process = Process.Start(start)!;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    /// <summary>
    /// Every level begun costs energy, which the kills never give back; without it the Play button offers to buy
    /// some and begins no level. Written while no game runs, into a save that has just loaded whole.
    /// </summary>
    private void GiveEnergy()
    {
        if (!File.Exists(Save) || JsonNode.Parse(File.ReadAllText(Save)) is not JsonObject save
            || save["ints"] is not JsonObject ints || (int?)ints[EnergyKey] >= 5)
        {
            return;
        }

        ints[EnergyKey] = 5;
        File.WriteAllText(Save, save.ToJsonString());
    }

    private static void Kill(Process game)
    {
        game.Kill();
        game.WaitForExit();
    }

    private void Click(int x, int y)
    {
        // The game's own window, not another on the same display whose name also begins so.
        var window = Output("xdotool", "search", "--name", $"^{GameStart.ProductName}$").Split('\n')[0];
        Output("xdotool", "mousemove", "--window", window, $"{x}", $"{y}", "click", "1");
    }

    private string Output(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        arguments.ToList().ForEach(start.ArgumentList.Add);
        start.Environment["DISPLAY"] = display;
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Trim();
    }

    private bool WaitForLog(Process game, string text, double seconds)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < seconds && !game.HasExited; Thread.Sleep(20))
        {
            if (Log().Contains(text, StringComparison.Ordinal))
            {
                return true;
            }
        }

        return false;
    }

    private string Log()
    {
        var path = Path.Combine(_data, "game.log");
        if (!File.Exists(path))
        {
            return "";
        }

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new StreamReader(stream).ReadToEnd();
    }

    private string Tail() => string.Join(" | ", Log().Split('\n', StringSplitOptions.RemoveEmptyEntries).TakeLast(3));
}
