using PebbleSort.AnimalArt;
using SkiaSharp;

// Makes the animal pictures from the drawings, checks that each body keeps to its cells and draws the contact sheets.
// Run from anywhere in the repository: dotnet run --project tools/AnimalArt [-- --check]
var root = FindRoot(AppContext.BaseDirectory);
var drawings = ArtSet.Drawings(Path.Combine(root, "tools/AnimalArt/drawings")).ToList();
var masks = Mask.Read(Path.Combine(root, "content/tables/ShapeDataConfig.json"));
var files = ArtSet.Make(drawings, masks);

var faults = 0;
foreach (var drawing in drawings)
{
    var cells = Coverage.Measure(files[$"animals/Animal_{drawing.Id}/ID{drawing.Id}_1.svg"], masks[drawing.Id]);
    var report = string.Join(" ", cells.Select(cell => (cell.Own ? "" : "-") + ((int)(cell.Share * 100)).ToString(System.Globalization.CultureInfo.InvariantCulture)));
    var bad = cells.Any(cell => cell.Own ? cell.Share < ArtRules.LeastOwnShare : cell.Share > ArtRules.MostForeignShare);
    faults += bad ? 1 : 0;
    Console.WriteLine($"{(bad ? "!!" : "  ")} ID{drawing.Id,-3} {drawing.Name,-12} {report}");
}

var art = Path.Combine(root, "content/art");
foreach (var folder in Directory.CreateDirectory(Path.Combine(art, "animals")).GetDirectories().Select(info => info.FullName))
{
    Directory.Delete(folder, recursive: true);
}

foreach (var (path, svg) in files)
{
    var target = Path.Combine(art, path);
    Directory.CreateDirectory(Path.GetDirectoryName(target)!);
    File.WriteAllText(target, svg);
}

Save(ContactSheet.Draw(drawings, masks, drawing => files[$"animals/Animal_{drawing.Id}/ID{drawing.Id}_1.svg"]), "docs/animals.png");
Save(SkinSheet.Draw(drawings, masks, files), "docs/animal-skins.png");
Console.WriteLine($"{files.Count} pictures, {faults} animals outside their cells.");
return faults == 0 ? 0 : 1;

void Save(SKBitmap bitmap, string path)
{
    using (bitmap)
    using (var stream = File.Create(Path.Combine(root, path)))
    {
        bitmap.Encode(stream, SKEncodedImageFormat.Png, 100);
    }
}

static string FindRoot(string start)
{
    for (var folder = new DirectoryInfo(start); folder is not null; folder = folder.Parent)
    {
        if (File.Exists(Path.Combine(folder.FullName, "PebbleSort.slnx")))
        {
            return folder.FullName;
        }
    }

    throw new DirectoryNotFoundException("Run this inside the repository.");
}
