/*
 * Renders each sound recipe to a WAV file, measures it, and prints a table of the figures. The
 * files are worked on in parallel, but each result goes into the slot of its own index, so no lock
 * is needed and the table keeps the sorted order. The exit code is 1 when any sound is too loud at
 * its peak or any loop joins too roughly.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using PebbleSort.Engine;

var sources = new Argument<DirectoryInfo>("content") { Description = "The folder of content sources." };
var output = new Argument<DirectoryInfo>("output") { Description = "The folder for the WAV files." };
var command = new RootCommand("Renders every sound of content/audio to WAV and prints its figures.") { sources, output };
command.SetAction(arguments => Render(arguments.GetRequiredValue(sources), arguments.GetRequiredValue(output)));
return command.Parse(args).Invoke();

static int Render(DirectoryInfo content, DirectoryInfo output)
{
    var audio = Path.Combine(content.FullName, "audio");
    var files = Directory.GetFiles(audio, "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal).ToList();
    var results = new SoundFigures[files.Count];
    var watch = Stopwatch.StartNew();
    Parallel.For(0, files.Count, i =>
    {
        // The path under the audio folder without its ending, so ui/click.json becomes ui/click;
        // it names both the table row and the WAV file, subfolder included.
        var name = Path.GetRelativePath(audio, files[i])[..^".json".Length].Replace('\\', '/');
        var recipe = SoundRecipe.Parse(File.ReadAllBytes(files[i]));
        var start = Stopwatch.GetTimestamp();
        var samples = Synth.Render(recipe);
        results[i] = SoundFigures.Of(name, samples, recipe.Loop > 0, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        var target = Path.Combine(output.FullName, name + ".wav");
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.WriteAllBytes(target, Wav.Encode(samples));
    });

    Console.WriteLine("| sound | seconds | peak dBFS | loudness dB | loop join | render ms |");
    Console.WriteLine("|---|---:|---:|---:|---:|---:|");
    foreach (var figures in results)
    {
        Console.WriteLine(figures.Row());
    }

    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"\n{files.Count} sounds in {watch.Elapsed.TotalSeconds:0.00} s of wall time."));
    // Peaks are in decibels, so a full-scale sample of 1.0 gives 0 and fails, while 0.89 gives
    // about -1.01 and passes. Join is null for a sound that is no loop, and null > 4 is false.
    return results.Any(figures => figures.Peak > -1 || figures.Join > 4) ? 1 : 0;
}

/// <summary>What matters of a rendered sound: its length, its peak, its loudness, and for a loop, its join.</summary>
internal sealed record SoundFigures(string Name, double Seconds, double Peak, double Loudness, double? Join, double Milliseconds)
{
    public static SoundFigures Of(string name, float[] stereo, bool isLoop, double milliseconds)
    {
        // Max throws on an empty array, hence the 0; the floor of 1e-9 below then turns silence
        // into -180 dB, not minus infinity.
        var peak = stereo.Length == 0 ? 0 : stereo.Max(MathF.Abs);

        // A loop joins without a click when the step from its last sample to its first is no bigger than the
        // steps around it: the figure is that step over the mean step of the 200 samples on either side.
        double? join = null;
        if (isLoop)
        {
            var frames = stereo.Length / 2;
            // Samples alternate between two sides, and the remainder wraps the last frame round to
            // the first.
            double Step(int frame, int side) =>
                Math.Abs(stereo[2 * ((frame + 1) % frames) + side] - stereo[2 * (frame % frames) + side]);
            // With 1,000 frames this covers 800 to 1199, where 1000 onwards wraps to 0, and leaves
            // out the join at 999. A loop needs at least 200 frames, or the range would start
            // below zero.
            var around = Enumerable.Range(frames - 200, 400).Where(f => f != frames - 1).Average(f => Step(f, 0) + Step(f, 1)) / 2;
            // The worse side counts: a join step of 0.03 over a mean of 0.01 gives 3. The floor
            // avoids dividing by zero in a silent loop.
            join = Math.Max(Step(frames - 1, 0), Step(frames - 1, 1)) / Math.Max(around, 1e-9);
        }

        return new SoundFigures(
            name, stereo.Length / 2.0 / Mixer.SampleRate, 20 * Math.Log10(Math.Max(peak, 1e-9)), Synth.Loudness(stereo, isLoop), join, milliseconds);
    }

    public string Row() => string.Create(CultureInfo.InvariantCulture,
        $"| {Name} | {Seconds:0.00} | {Peak:0.0} | {Loudness:0.0} | {(Join is { } join ? $"{join:0.00}" : "")} | {Milliseconds:0} |");
}
