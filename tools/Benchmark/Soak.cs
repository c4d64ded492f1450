using System.Collections;
using System.Reflection;
using PebbleSort.Harness;

namespace PebbleSort.Benchmark;

/// <summary>Plays many levels and goes home often, and watches what the run holds grow or not.</summary>
internal static class Soak
{
    public static void Run(ITarget target, int levels, int tripsHome)
    {
        Report.Heading($"Growth over {levels} levels and {tripsHome} trips home (each sample at home)");
        using var game = TestGame.AtHome(1, each => TestGame.Save("AppLevelModel_NewAnimal", TestGame.AllAnimals));
        game.Do(App.Instance.Model.SetAdRemoved);
        var meter = new Meter(game, target, paced: false);
        var main = LevelDataConfig.InstanceAB.MaxLevel;
        var every = Math.Max(1, levels / Math.Max(1, tripsHome));
        var samples = new List<(int Level, Sample At)>();
        var trips = 0;
        game.EnterLevel();
        for (var played = 1; played <= levels; played++)
        {
            Solver.Solve(game);
            var win = TestGame.View<InGameWinGameUI>();
            game.WaitUntil(() => win.Node.Active && win.BtnHome.Interactable, 10);
            CloseWhatCovers(game);
            meter.Step(present: false);
            var last = App.Instance.LevelModel.EnterLevelID >= main;
            if (played % every == 0 && trips < tripsHome || last)
            {
                game.Tap(win.BtnHome.Node);
                game.WaitForScene(SceneManager.HomeScene);
                trips++;
                meter.Step(present: false);
                if (trips % 20 == 0 || played == levels)
                {
                    // The run keeps every log line for its own checks; that record is not the game's.
                    game.Logs.Clear();
                    samples.Add((played, Take(meter)));
                    Console.WriteLine($"  after {played,4} levels, {trips,3} trips: {samples[^1].At}");
                }

                if (last)
                {
                    // Past the last level the play button replays it; start the table again for the count.
                    TestGame.Save("AppLevelModel_MaxUnlockLevel", 1);
                    game.Restart();
                    game.Do(App.Instance.Model.SetAdRemoved);
                    meter.Attach();
                }

                game.EnterLevel();
            }
            else
            {
                // A rating prompt may take the first press of Next; the player closes it and presses again.
                game.Tap(win.BtnNext.Node);
                game.Wait(0.5);
                if (CloseDialog<RatingStarDialog>(game))
                {
                    game.Tap(win.BtnNext.Node);
                }

                game.WaitUntilPlaying();
            }
        }

        if (samples.Count >= 2)
        {
            var (first, end) = (samples[0].At, samples[^1].At);
            Report.Line("nodes", $"{first.Nodes} -> {end.Nodes}", "no growth", end.Nodes <= first.Nodes);
            Report.Line("listeners", $"{first.Listeners} -> {end.Listeners}", "no growth", end.Listeners <= first.Listeners);
            Report.Line("textures", $"{first.Textures} -> {end.Textures}", "no growth", end.Textures <= first.Textures);
            Report.Line("heap after a full collection", $"{Report.Mb(first.Heap)} -> {Report.Mb(end.Heap)}", "no growth",
                end.Heap <= first.Heap * 1.05);
        }
    }

    /// <summary>
    /// A win may cover the panel's buttons: a feature that it opens announces itself, and a full row of stars shows
    /// its own panel. The player closes them first, through their buttons.
    /// </summary>
    private static void CloseWhatCovers(TestGame game)
    {
        // The announcement's dialog comes in a few frames after the panel's buttons wake.
        game.Wait(0.5);
        CloseDialog<UnlockFunctionDialog>(game);

        if (TestGame.View<InGameWinGameUI>().Node.Subtree().FirstOrDefault(node => node.Name == "InGameGetStarUI") is { Active: true } stars)
        {
            game.Wait(0.5);
            game.Tap(TestGame.Find(stars.Get<InGameGetStarUI>()!, "BtnOK"));
            game.WaitUntil(() => !stars.Active, 5);
        }
    }

    /// <summary>Closes a dialog through its close button when it is open, and waits until it has gone.</summary>
    private static bool CloseDialog<T>(TestGame game) where T : Dialog
    {
        if (TestGame.Dialog<T>() is not { IsOpen: true } dialog)
        {
            return false;
        }

        game.Tap(TestGame.Find(dialog, "BtnClose"));

        // The shade takes presses until the dialog has faded out.
        game.WaitUntil(() => !dialog.Node.Active, 5);
        return true;
    }

    private static Sample Take(Meter meter)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Prefs.Save();
        var saved = File.ReadLines(Path.Combine(Platform.DataFolder, "prefs.json")).Count(line => line.Contains("\": ", StringComparison.Ordinal));
        return new Sample(
            Scene.Root.Subtree(includeInactive: true).Count(), Listeners(), meter.TextureCount, GC.GetTotalMemory(forceFullCollection: true), saved);
    }

    /// <summary>Handlers of the game's events, and of the saved values that outlive every screen.</summary>
    private static int Listeners()
    {
        const BindingFlags Any = BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.Instance;
        var field = typeof(EventDispatcher).GetField("listeners", Any);
        var events = field?.GetValue(EventDispatcher.instance) is IDictionary table ? table.Values.Cast<ICollection>().Sum(list => list.Count) : 0;
        object[] models = [App.Instance.Model, App.Instance.LevelModel, App.Instance.CurrencyModel];
        var saved = models.SelectMany(model => model.GetType().GetFields(Any).Select(f => f.GetValue(model)))
            .Where(value => value?.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(PersistenceData<>))
            .Sum(value => (value!.GetType().GetField("OnValueChange", Any)?.GetValue(value) as Delegate)?.GetInvocationList().Length ?? 0);
        return events + saved;
    }

    private readonly record struct Sample(int Nodes, int Listeners, int Textures, long Heap, int Saved)
    {
        public override string ToString() =>
            $"{Nodes} nodes, {Listeners} listeners, {Textures} textures, heap {Report.Mb(Heap)}, {Saved} saved values";
    }
}
