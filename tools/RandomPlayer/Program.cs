/*
 * Runs one of two tests, chosen by the kills option: a series of kills of the real program, or
 * many random players one after another in this process. In the second, each seed gets a fresh
 * player with an equal share of the inputs, and its counts are added to running totals after it
 * has played. Findings are printed as soon as their player is done, and the totals, dead buttons,
 * habits and screens follow at the end. Findings show only in the text, not in the exit code.
 */
using System.CommandLine;
using System.Diagnostics;
using PebbleSort.Harness;

// Long rounds of the random player: many seeds, each played until its share of the inputs is done. Prints what
// it found, with the seed and input that reproduce each finding.
var inputs = new Option<int>("--inputs") { Description = "Inputs in all.", DefaultValueFactory = _ => 1_000_000 };
var seeds = new Option<int>("--seeds") { Description = "Players, each with its own seed.", DefaultValueFactory = _ => 100 };
var first = new Option<int>("--first-seed") { DefaultValueFactory = _ => 1 };
var kills = new Option<int>("--kills") { Description = "Instead, kill the real program this often (needs DISPLAY)." };
var command = new RootCommand("Plays the game at random and reports what goes wrong.") { inputs, seeds, first, kills };
command.SetAction(options =>
{
    // Without the option the value is 0, so the pattern fails and the random players run.
    if (options.GetValue(kills) is > 0 and var times)
    {
        // The first seed also seeds the random moments of the kills.
        var round = new PebbleSort.RandomPlayer.Kills(options.GetValue(first), Environment.GetEnvironmentVariable("DISPLAY") ?? "");
        round.Run(times);
        round.Findings.ForEach(Console.WriteLine);
        Console.WriteLine($"{times} kills: {round.Findings.Count} findings; {round.Checked} came more than a second after a change.");
        round.Delete();
        return;
    }

    // At least one player is kept, since the inputs are divided by this number below.
    var (total, players, start) = (options.GetValue(inputs), Math.Max(1, options.GetValue(seeds)), options.GetValue(first));
    var watch = Stopwatch.StartNew();
    var (played, restarts, won, findings, probes, escaped) = (0L, 0, 0, 0, 0, 0);
    var dead = new List<string>();
    var screens = new Dictionary<string, int>();
    var habits = new Dictionary<string, int>();
    // Seeds are consecutive: a first seed of 5 with 3 players gives 5, 6 and 7.
    for (var seed = start; seed < start + players; seed++)
    {
        using var player = new RandomPlayer(seed);
        // Whole-number division drops the remainder: 10 inputs for 3 players makes 3 each, 9 in
        // all.
        player.Play(total / players, stopAfterFindings: 20);
        (played, restarts, won) = (played + player.Inputs, restarts + player.Restarts, won + player.LevelsWon);
        (probes, escaped) = (probes + player.Probes, escaped + player.ProbesEscaped);
        foreach (var (screen, count) in player.Screens)
        {
            screens[screen] = screens.GetValueOrDefault(screen) + count;
        }

        foreach (var (habit, count) in player.Habits)
        {
            habits[habit] = habits.GetValueOrDefault(habit) + count;
        }

        dead.AddRange(player.DeadButtons.Select(button => $"seed {seed}, {button}"));
        foreach (var finding in player.Findings)
        {
            findings++;
            Console.WriteLine($"seed {seed}, {finding}");
        }

        // Progress goes to the error stream, so redirected standard output holds only findings and
        // the report.
        Console.Error.WriteLine($"seed {seed}: {player.Inputs} inputs, {player.Findings.Count} findings, {watch.Elapsed:hh\\:mm\\:ss}");
    }

    Console.WriteLine($"{played} inputs by {players} players in {watch.Elapsed:hh\\:mm\\:ss}: {findings} findings, {restarts} restarts, {won} levels won.");
    Console.WriteLine($"The screen stood still for {RandomPlayer.TrapSeconds} s {probes} times; a press moved it on {escaped} of them.");
    Console.WriteLine($"Buttons that did nothing on a screen that stood still ({dead.Count}):");
    dead.ForEach(button => Console.WriteLine($"  {button}"));
    Console.WriteLine("Inputs that people make and tidy players do not:");
    foreach (var (habit, count) in habits.OrderBy(pair => pair.Key, StringComparer.Ordinal))
    {
        Console.WriteLine($"  {count,9} {habit}");
    }

    Console.WriteLine("Inputs seen on each screen:");
    foreach (var (screen, count) in screens.OrderByDescending(pair => pair.Value))
    {
        Console.WriteLine($"  {count,9} {screen}");
    }
});
return command.Parse(args).Invoke();
