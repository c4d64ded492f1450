/*
 * Turns the command line into a choice of measurement groups, which run one after another in this
 * process and print as they go. With no group named, frames, growth and program run in that order;
 * the ahead group runs only when it is named. The two hidden options are tested first and return
 * early, so a process started with one of them does that single job and none of the groups. The
 * size is parsed once, before any choice, and every path uses it.
 */
using System.CommandLine;
using System.Globalization;
using PebbleSort.Benchmark;

// Measures the game as it runs: frames of its screens, first openings, growth over a long session, and the
// real program's start-up, memory and idle cost. It prints figures; it passes or fails nothing.
var size = new Option<string>("--size") { Description = "The window or surface, such as 540x960.", DefaultValueFactory = _ => "540x960" };
var window = new Option<bool>("--window") { Description = "Also hand the batches to a real window (needs a display)." };
var levels = new Option<int>("--levels") { Description = "Levels to play for the growth figures.", DefaultValueFactory = _ => 400 };
var trips = new Option<int>("--trips") { Description = "Trips home among those levels.", DefaultValueFactory = _ => 200 };
var starts = new Option<int>("--starts") { Description = "Starts of the real program to time.", DefaultValueFactory = _ => 5 };
var backToBack = new Option<bool>("--back-to-back") { Description = "Measure frames one straight after another, not at the game's 60 a second." };
var only = new Option<string?>("--only")
{
    Description = "One group: frames, window (its frames in the window alone), growth, program, or ahead (today's build against one compiled ahead of time; not part of a full run).",
};
var rounds = new Option<int>("--rounds") { Description = "Starts of each build for the ahead group.", DefaultValueFactory = _ => 5 };
var empty = new Option<string?>("--empty-window") { Hidden = true };
var firstLevel = new Option<bool>("--first-level") { Hidden = true };
var command = new RootCommand("Prints the game's performance figures.") { size, window, backToBack, levels, trips, starts, only, rounds, empty, firstLevel };
command.SetAction(options =>
{
    var wh = Parse(options.GetRequiredValue(size));
    // RealProgram starts this same program again with this option, to have a bare window to
    // compare memory with. The call does not return; the parent ends the process.
    if (options.GetValue(empty) is { } emptySize)
    {
        RealProgram.EmptyWindow(Parse(emptySize));
        return;
    }

    if (options.GetValue(firstLevel))
    {
        AheadOfTime.MeasureFirstLevel(wh);
        return;
    }

    var group = options.GetValue(only);
    var paced = !options.GetValue(backToBack);
    // An empty DISPLAY counts as none, just as an unset one does.
    var hasDisplay = Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 };
    if (group is null or "frames")
    {
        // The braces dispose of the software target before the window target below is opened, so
        // the two never exist together.
        using (var software = new SoftwareTarget(wh))
        {
            Screens.Run(software, paced);
        }
    }

    if (group is null or "frames" or "window")
    {
        // The frames group, or a full run, adds the window only with --window; naming the window
        // group is enough by itself. Both need a display.
        if ((options.GetValue(window) || group == "window") && hasDisplay)
        {
            Console.WriteLine();
            using var real = new WindowTarget(wh);
            Screens.Run(real, paced);
        }
    }

    if (group is null or "growth")
    {
        using var software = new SoftwareTarget(wh);
        Soak.Run(software, options.GetValue(levels), options.GetValue(trips));
    }

    if (group is "ahead")
    {
        AheadOfTime.Run(wh, options.GetValue(rounds), hasDisplay);
    }

    if (group is null or "program")
    {
        if (hasDisplay)
        {
            RealProgram.Run(wh, options.GetValue(starts));
        }
        else
        {
            Console.WriteLine("\nThe real program's figures need a display (DISPLAY); none is set.");
        }
    }
});
return command.Parse(args).Invoke();

// "540x960" splits into 540 and 960. Text without exactly one lower-case x throws the
// ArgumentException; a part that is no whole number fails in int.Parse.
static Int2 Parse(string text) => text.Split('x') is [var w, var h]
    ? new Int2(int.Parse(w, CultureInfo.InvariantCulture), int.Parse(h, CultureInfo.InvariantCulture))
    : throw new ArgumentException($"Not a size: {text}");
