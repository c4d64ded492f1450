/*
 * Reads the animal masks and pictures, makes the main-line and daily levels from them, and writes
 * the tables, level names and curve chart. The masks come first because the overhangs, the maker
 * and the proof all work from them. Both sets of levels are held in memory and proved together
 * before the first output call, so a failed proof prints its problems, returns 1 and leaves the
 * old tables as they were. Everything written afterwards derives from those same two lists, which
 * keeps levels, groups, chests and names in step.
 */
using System.CommandLine;
using System.Diagnostics;
using PebbleSort.LevelMaker;

var seedOption = new Option<int>("--seed") { Description = "The seed; the same seed makes the same levels.", DefaultValueFactory = _ => 20261229 };
var contentOption = new Option<DirectoryInfo?>("--content") { Description = "The content folder (by default the repository's)." };
var docsOption = new Option<DirectoryInfo?>("--docs") { Description = "Where the chart of the curve goes (by default the repository's docs)." };
var make = new Command("make", "Makes the main-line and daily levels, their group rows, the chests and the level names.")
{
    seedOption, contentOption, docsOption,
};
make.SetAction(arguments =>
{
    var root = RepositoryRoot();
    var content = arguments.GetValue(contentOption)?.FullName ?? Path.Combine(root, "content");
    var docs = arguments.GetValue(docsOption)?.FullName ?? Path.Combine(root, "docs");
    var clock = Stopwatch.StartNew();
    var masks = Mask.Read(Path.Combine(content, "tables", "ShapeDataConfig.json"));
    // The "is var folder" pattern only names the path inside the expression. A kind with no
    // picture folder gets an empty list of sprites instead of an error.
    var overhangs = AnimalOutline.OfKinds(masks.ToDictionary(pair => (int)pair.Key, pair => pair.Value.Slots.ToList()), kind =>
        Path.Combine(content, "art", "animals", $"Animal_{kind.Text()}") is var folder && Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, "*.svg").Select(file => new Sprite(Path.GetFileName(file), File.ReadAllBytes(file)))
            : []);
    var maker = new Maker(masks, arguments.GetValue(seedOption), overhangs);
    var main = maker.MakeMain(level =>
    {
        if (level.Number % 50 == 0)
        {
            Console.WriteLine($"level {level.Number}: {level.Cells.Count} cells, {level.Pieces.Count} pieces, grade {level.Grade}");
        }
    });
    var daily = maker.MakeDaily();
    // Main and daily levels go through one call so that a daily level equal to a main-line one is
    // caught too.
    var problems = Proof.Check(main.Concat(daily), masks, maker, overhangs);
    if (problems.Count > 0)
    {
        problems.ForEach(Console.Error.WriteLine);
        return 1;
    }

    var tables = Path.Combine(content, "tables");
    Output.Levels(Path.Combine(tables, "LevelDataConfig.json"), main);
    Output.Groups(Path.Combine(tables, "LevelGroupConfig.json"), main, Output.MainNameBase);
    Output.Levels(Path.Combine(tables, "LevelDataConfigDaily.json"), daily);
    Output.Groups(Path.Combine(tables, "LevelGroupConfigD.json"), daily, Output.DailyNameBase);
    Output.Rows(Path.Combine(tables, "LevelChestConfig.json"), Chests.LevelChests(main.Count));
    // The animal chests are laid out over the pieces of the whole main line; daily pieces do not
    // count towards this total.
    Output.Rows(Path.Combine(tables, "AnimalChestConfig.json"), Chests.AnimalChests(main.Sum(level => level.Pieces.Count)));
    Output.Names(Path.Combine(content, "strings", "levels.json"), main.Count, daily.Count);
    Directory.CreateDirectory(docs);
    Chart.Write(Path.Combine(docs, "levels-curve.svg"), main, maker);
    Console.WriteLine($"{main.Count} main-line and {daily.Count} daily levels in {clock.Elapsed.TotalSeconds:F0} s.");
    return 0;
});

return new RootCommand("Makes the levels of the game.") { make }.Parse(args).Invoke();

static string RepositoryRoot()
{
    // Climbs from the working directory towards the drive's root, where Parent is null and the
    // loop ends. Started in tools/LevelMaker, it finds the solution file two folders up.
    for (var folder = new DirectoryInfo(Environment.CurrentDirectory); folder is not null; folder = folder.Parent)
    {
        if (File.Exists(Path.Combine(folder.FullName, "PebbleSort.slnx")))
        {
            return folder.FullName;
        }
    }

    throw new InvalidOperationException("Run this inside the repository, or give --content and --docs.");
}
