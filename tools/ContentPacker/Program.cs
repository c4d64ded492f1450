/*
 * Offers two commands, pack and publish, which both run ContentBuild.Run on the sources before
 * they write anything, so a content fault leaves the output folder as it was. Guarded runs the
 * work of either command and turns a ContentException into a line on the error stream and exit
 * code 1.
 */
using System.CommandLine;
using PebbleSort.ContentPacker;

// Both commands share this argument object, and each handler reads its value through it.
var sources = new Argument<DirectoryInfo>("content") { Description = "The folder of content sources." };
var output = new Argument<DirectoryInfo>("output") { Description = "The folder to write to." };
var pack = new Command("pack", "Checks the content and packs it as the game ships it.") { sources, output };
pack.SetAction(arguments => Guarded(() =>
    PackedFolder.Write(ContentBuild.Run(arguments.GetRequiredValue(sources).FullName), arguments.GetRequiredValue(output).FullName)));

var publishOutput = new Argument<DirectoryInfo>("output") { Description = "The folder that the asset server serves." };
var version = new Option<string>("--version") { Description = "The version folder that the game asks for.", DefaultValueFactory = _ => "v1.0" };
var publish = new Command("publish", "Writes the package as an asset server serves it, for updates of a running game.")
{
    sources, publishOutput, version,
};
publish.SetAction(arguments => Guarded(() => Console.WriteLine(PackageBundles.Publish(
    ContentBuild.Run(arguments.GetRequiredValue(sources).FullName), arguments.GetRequiredValue(publishOutput).FullName,
    arguments.GetRequiredValue(version)))));

// Invoke hands back what Guarded returned, which becomes the exit code of the process.
return new RootCommand("Turns the sources in content/ into what the game reads.") { pack, publish }.Parse(args).Invoke();

static int Guarded(Action work)
{
    // Only content faults are caught here; other exceptions pass on to the caller.
    try
    {
        work();
        return 0;
    }
    catch (ContentException error)
    {
        // This form makes the build show it as an error of that file.
        Console.Error.WriteLine($"content/{error.File}: error: {error.Message}");
        return 1;
    }
}
