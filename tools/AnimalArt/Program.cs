/*
 * Builds all pictures in memory as a dictionary from relative path to SVG text, measures the
 * animals' frames against their masks, then writes the files and three preview sheets. A fault
 * doesn't stop the writing; it is printed, counted and turned into exit code 1. The map icons join
 * the dictionary after the checks and before the write loop, so they are saved but not measured.
 */
using PebbleSort.AnimalArt;
using SkiaSharp;

// Makes the animal pictures from the drawings, checks that each body keeps to its cells and draws the contact sheets.
// Run from anywhere in the repository: dotnet run --project tools/AnimalArt [-- --check]
var root = Repository.Root;
var drawings = ArtSet.Drawings(Path.Combine(root, "tools/AnimalArt/drawings")).ToList();
var masks = Mask.Read(Path.Combine(root, "content/tables/ShapeDataConfig.json"));
var files = ArtSet.Make(drawings, masks);

var faults = 0;
foreach (var drawing in drawings)
{
    var mask = masks[drawing.Id];
    // The closing slash keeps animal 1 from also matching the folder of animal 10.
    var frames = files.Where(file => file.Key.StartsWith($"animals/Animal_{drawing.Id}/", StringComparison.Ordinal)).ToList();
    // False sorts before true, so a frame with a fault comes first; if none has one, the first
    // frame is reported.
    var worst = frames
        .Select(file => (file.Key, Cells: Coverage.Measure(file.Value, mask)))
        .Select(frame => (frame.Key, frame.Cells, Fault: Coverage.Fault(frame.Cells)))
        .OrderBy(frame => frame.Fault is null)
        .First();
    // Whole percentages, cut not rounded, with a minus before cells that aren't the animal's: an
    // own share of 0.937 prints 93, a foreign 0.02 prints -2.
    var report = string.Join(" ", worst.Cells.Select(cell => (cell.Own ? "" : "-") + ((int)(cell.Share * 100)).ToString(System.Globalization.CultureInfo.InvariantCulture)));
    var overflow = frames.Max(file => Coverage.Overflow(file.Value, mask));
    if (overflow > ArtRules.MostOverflow)
    {
        var file = frames.MaxBy(file => Coverage.Overflow(file.Value, mask)).Key;
        Console.WriteLine($"!! ID{drawing.Id} is cut off at the edge of its picture: {overflow:P1} in {file}");
        faults++;
    }

    faults += worst.Fault is null ? 0 : 1;
    Console.WriteLine($"{(worst.Fault is null ? "  " : "!!")} ID{drawing.Id,-3} {drawing.Name,-12} {report} {worst.Fault} {(worst.Fault is null ? "" : worst.Key)}");
}

var art = Path.Combine(root, "content/art");
// Clears old animal folders so that pictures no longer made don't linger. It must run before the
// write loop.
foreach (var folder in Directory.CreateDirectory(Path.Combine(art, "animals")).GetDirectories().Select(info => info.FullName))
{
    Directory.Delete(folder, recursive: true);
}

for (var map = 0; map < MapArt.Maps; map++)
{
    files[$"maps/GameBgIcon/{map}.svg"] = MapArt.Icon(MapArt.Background(art, map));
}

foreach (var (path, svg) in files)
{
    var target = Path.Combine(art, path);
    Directory.CreateDirectory(Path.GetDirectoryName(target)!);
    File.WriteAllText(target, svg);
}

Save(ContactSheet.Draw(drawings, masks, drawing => files[$"animals/Animal_{drawing.Id}/ID{drawing.Id}_1.svg"]), "docs/animals.png");
Save(SkinSheet.Draw(drawings, masks, files), "docs/animal-skins.png");
Save(MapArt.Sheet(art, files), "docs/maps.png");
Console.WriteLine($"{files.Count} pictures, {faults} animals outside their cells.");
return faults == 0 ? 0 : 1;

// Takes over the bitmap and disposes it. The path is relative to the repository, and its folder
// must exist already.
void Save(SKBitmap bitmap, string path)
{
    using (bitmap)
    using (var stream = File.Create(Path.Combine(root, path)))
    {
        bitmap.Encode(stream, SKEncodedImageFormat.Png, 100);
    }
}
