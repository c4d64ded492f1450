/*
 * Drives one headless game through a fixed tour and measures it with a Meter: home, the largest
 * level, the win panel, a second level, the collection and then each dialog. Steady screens are
 * settled first and print their figures at once, while first openings are gathered as stalls and
 * printed together at the end. The order matters, because a first opening can be measured only
 * once per process: whatever has run before is already compiled and loaded. Each step therefore
 * leaves the game where the next one expects it.
 */
using System.Reflection;
using PebbleSort.Harness;

namespace PebbleSort.Benchmark;

/// <summary>The steady screens and the first openings, measured in one headless run of the game.</summary>
internal static class Screens
{
    /// <summary>
    /// Fifteen seconds when paced at 60 a second.
    /// </summary>
    private const int Frames = 900;

    public static void Run(ITarget target, bool paced)
    {
        Console.WriteLine(
            $"Frames, drawn for {target.Name} at {Report.Num(target.Scale)} device pixels a screen pixel, " +
            (paced ? "60 a second" : "one straight after another"));

        var (largest, cells) = LargestLevel();
        using var game = TestGame.AtHome(largest, each => TestGame.Save("AppLevelModel_NewAnimal", TestGame.AllAnimals));
        game.Do(App.Instance.Model.SetAdRemoved);
        // Comes before the meter is made, so that compiling in the background does not disturb the
        // first frames measured.
        WaitForWarmup();
        var meter = new Meter(game, target, paced);
        meter.Settle();
        meter.Measure(Frames).Print("Home");

        var stalls = new List<(string What, Stall Frame)>();
        game.Do(() => App.Instance.EnterGame(CopiesType.Thread));
        // Steps the game until play begins and keeps the worst frame on the way, so the whole
        // transition is covered and not just the call that starts it.
        stalls.Add(($"entering level {largest}", meter.WorstUntil(() => TestGame.IsPlaying)));

        // Long enough for the level clock to have shown each digit once, whose glyphs are then drawn and kept.
        meter.Settle(11);

        // A piece held and carried round the board, as a player looks for its place.
        var piece = game.Piece(0);
        var from = TestGame.SquarePoint(piece);
        game.Runtime.Input.Press(from);
        var centre = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        meter.Measure(Frames, i =>
        {
            // One full circle takes 120 frames, so 900 frames make seven and a half. At i = 30 the
            // angle is a quarter turn and the finger is 300 pixels from the centre along y.
            var angle = i * MathF.Tau / 120;
            game.Runtime.Input.Move(centre + (300 * new Vector2(MathF.Cos(angle), MathF.Sin(angle))));
        }).Print($"A piece dragged on the largest level ({largest}, {cells} cells)");
        // The piece must be let go before the solver starts its own taps and drags.
        game.Release();
        game.Wait(1);

        Solver.Solve(game);
        var win = TestGame.View<InGameWinGameUI>();
        // The panel becomes active before its buttons can be pressed; waiting for both takes in
        // its whole appearance, and lets the tap on Home below work.
        stalls.Add(("the win panel", meter.WorstUntil(() => win.Node.Active && win.BtnHome.Interactable)));
        meter.Settle(1);
        meter.Measure(Frames).Print("The win panel");

        game.Tap(win.BtnHome.Node);
        game.WaitForScene(SceneManager.HomeScene);
        meter.Settle();
        // The same entry as before, now with its code already run once. The gap between the two
        // figures shows what being first costs.
        game.Do(() => App.Instance.EnterGame(CopiesType.Thread));
        stalls.Add(("entering the next level, for comparison", meter.WorstUntil(() => TestGame.IsPlaying)));
        meter.Settle();
        // This level is won without being measured, only to reach home again by the panel's
        // button.
        Solver.Solve(game);
        var next = TestGame.View<InGameWinGameUI>();
        game.WaitUntil(() => next.Node.Active && next.BtnHome.Interactable, 10);
        game.Tap(next.BtnHome.Node);
        game.WaitForScene(SceneManager.HomeScene);
        meter.Settle();
        MeasureCollection(game, meter);
        // FirstOpenings is a lazy iterator: the dialogs are opened and measured while AddRange
        // walks through it.
        stalls.AddRange(FirstOpenings(game, meter));

        Report.Heading("The worst frame of the game's own work on a first opening (a dialog: its opening call and worst frame)");
        foreach (var (what, stall) in stalls)
        {
            // The limit of 33 ms is about two frames at 60 a second.
            Report.Line(what, $"{Report.Ms(stall.Ms)} ({Report.Num(stall.UpdateMs, "0")} update, {Report.Num(stall.CompilingMs, "0")} JIT)", "<= 33 ms", stall.Ms <= 33);
        }
    }

    // The real program compiles its code while the loading screen waits (about 4 s); stepped time has no such wait.
    internal static void WaitForWarmup()
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        // Gives up after 30 s and lets the measurements go on; the line printed below tells which
        // case it was, since unfinished compiling can raise the later figures.
        while (Warmup.Result is null && watch.Elapsed < TimeSpan.FromSeconds(30))
        {
            Thread.Sleep(20);
        }

        Console.WriteLine(Warmup.Result is { } done
            ? $"Code compiled ahead on the loading screen: {done.Methods} methods in {done.Time.TotalSeconds:0.00} s"
            : "Code compiled ahead on the loading screen: not finished after 30 s");
    }

    /// <summary>The main-line level with the most cells.</summary>
    public static (int Id, int Cells) LargestLevel()
    {
        // The level table is read from a game that has started, and this one is disposed of before
        // the caller makes its own. Levels numbered above MaxLevel are left out, and among equal
        // counts the first in the table wins.
        using var probe = TestGame.AtHome(1);
        return LevelDataConfig.InstanceAB.All.Where(level => level.IntID <= LevelDataConfig.InstanceAB.MaxLevel)
            .Select(level => (level.IntID, level.MapList.Count)).MaxBy(pair => pair.Count);
    }

    private static void MeasureCollection(TestGame game, Meter meter)
    {
        // Looked up by name through reflection, so the benchmark still builds and runs when the
        // game has no such dialog.
        if (DialogTypes().FirstOrDefault(type => type.Name == "AnimalDialog") is not { } type)
        {
            Report.Heading("The scrolling collection: not in the game yet, so not measured");
            return;
        }

        var dialog = Open(game, type);
        meter.Settle();
        var scroll = dialog.Node.GetBelow<ScrollView>();
        // Without a scroll view the finger works from the middle of the screen.
        var middle = scroll is null ? new Vector2(Screen.Width / 2f, Screen.Height / 2f) : scroll.Node.WorldRect.Center;

        // A finger that flicks up and down the list, then lets it glide.
        meter.Measure(Frames, i =>
        {
            // Each flick takes 60 frames: press at 0, move during 1 to 9, release at 10, glide
            // until 59. The direction turns with each flick: frame 5 is 200 pixels one way, frame
            // 65 is 200 the other.
            var phase = i % 60;
            if (phase == 0)
            {
                game.Runtime.Input.Press(middle);
            }
            else if (phase < 10)
            {
                game.Runtime.Input.Move(middle + new Vector2(0, (i / 60 % 2 == 0 ? 40 : -40) * phase));
            }
            else if (phase == 10)
            {
                game.Release();
            }
        }).Print($"The scrolling collection ({type.Name})");
        game.Do(dialog.CloseDialog);
        game.Wait(1);
    }

    private static IEnumerable<(string, Stall)> FirstOpenings(TestGame game, Meter meter)
    {
        foreach (var type in DialogTypes())
        {
            // Declared outside the try because C# allows no yield return inside a try that has a
            // catch.
            Stall worst;
            try
            {
                // A button's handler opens the dialog inside a frame, so building it counts towards that frame.
                var compiling = System.Runtime.JitInfo.GetCompilationTime(currentThread: true);
                var watch = System.Diagnostics.Stopwatch.StartNew();
                game.Do(() => Open(game, type));
                var opening = watch.Elapsed.TotalMilliseconds;
                var opened = (System.Runtime.JitInfo.GetCompilationTime(currentThread: true) - compiling).TotalMilliseconds;
                // The condition is never true, so this steps for the full 0.6 s and returns the
                // worst frame in it.
                var after = meter.WorstUntil(() => false, maxSeconds: 0.6);
                // The opening call and the worst later frame are added as if they fell in one
                // frame: 12 ms and 5 ms count as 17 ms.
                worst = new Stall(opening + after.Ms, opened + after.CompilingMs, opening + after.UpdateMs);
                // Closes every open dialog, not just this one, since opening one may bring up
                // others that would burden the next measurement.
                game.Do(() => DialogManager.ListActiveDialog.ToList().ForEach(open => open.CloseDialog()));
                game.Wait(0.6);
            }
            catch (Exception error) when (error is InvalidOperationException or TargetInvocationException)
            {
                // An exception thrown inside a reflected call arrives wrapped, so the base
                // exception holds the real reason. The dialog is then left out of the results.
                Console.WriteLine($"  ({type.Name} does not open on its own: {error.GetBaseException().Message.Split('\n')[0]})");
                continue;
            }

            yield return ($"dialog {type.Name}", worst);
        }
    }

    /// <summary>
    /// Sorting by name keeps the order, and so which dialog pays for shared code first, the same
    /// from run to run.
    /// </summary>
    private static IEnumerable<Type> DialogTypes() =>
        typeof(Dialog).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Dialog)) && !type.IsAbstract).OrderBy(type => type.Name);

    private static Dialog Open(TestGame game, Type type)
    {
        // GetDialog takes its type as a generic argument, which is known only at run time here. A
        // null result becomes an exception that FirstOpenings catches and reports.
        var get = typeof(DialogManager).GetMethod(nameof(DialogManager.GetDialog))!.MakeGenericMethod(type);
        var dialog = (Dialog?)get.Invoke(DialogManager.Instance, null)
            ?? throw new InvalidOperationException("it has no template");
        dialog.ShowDialog();
        return dialog;
    }
}
