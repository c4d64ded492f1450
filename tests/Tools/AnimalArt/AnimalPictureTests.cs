/*
 * Holds the SVG pictures under content/art against three things: what the drawing code produces,
 * the names built from an animal's id, and the slots in the animal's mask. The theories run once
 * for each id in the shipped animal table, while the facts cover the whole set or loop over the
 * maps. Checks of shape and colour rasterise a picture first and then read its pixels. Art and
 * Masks are shared by the tests and only read.
 */
using System.Text;
using PebbleSort.AnimalArt;

namespace PebbleSort.Tools.Tests;

/// <summary>The animal and map pictures that the game ships, checked against the masks and the sprite names it asks for.</summary>
public class AnimalPictureTests
{
    private static readonly string Art = Path.Combine(Repository.Root, "content/art");
    private static readonly Dictionary<int, Mask> Masks = Mask.Read(Path.Combine(Repository.Root, "content/tables/ShapeDataConfig.json"));

    [Fact]
    public void ThePicturesInContentAreThoseTheDrawingsMake()
    {
        // The result maps a path relative to Art to the SVG text expected there. Nothing is
        // written, so a changed drawing fails here until the files under content/art match it.
        var made = ArtSet.Make(ArtSet.Drawings(Path.Combine(Repository.Root, "tools/AnimalArt/drawings")), Masks);
        // Relative paths use backslashes on Windows, so they are turned to match the forward
        // slashes in the keys.
        var shipped = Directory.GetFiles(Path.Combine(Art, "animals"), "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Art, file).Replace('\\', '/'));
        // Comparing the names first catches missing and left-over files alike, and means that each
        // file read on the next line exists. Sorting both sides makes the order of the directory
        // listing irrelevant.
        Assert.Equal(made.Keys.Order(StringComparer.Ordinal), shipped.Order(StringComparer.Ordinal));
        Assert.All(made, file => Assert.True(file.Value == File.ReadAllText(Path.Combine(Art, file.Key)), $"{file.Key} is out of date"));
        for (var map = 0; map < MapArt.Maps; map++)
        {
            // An icon is derived from its map's background, so changing a background makes the
            // stored icon stale as well.
            Assert.Equal(MapArt.Icon(MapArt.Background(Art, map)), File.ReadAllText(Path.Combine(Art, $"maps/GameBgIcon/{map}.svg")));
        }
    }

    [Theory]
    [MemberData(nameof(ShippedAnimals.Each), MemberType = typeof(ShippedAnimals))]
    public void EveryAnimalHasTheSpritesTheGameLooksUp(int id)
    {
        string[] names =
        [
            $"animals/Animal_{id}/ID{id}_1", $"animals/Animal_{id}/ID{id}_2", $"animals/Animal_{id}/ID{id}_100",
            $"animals/Animal_{id}/ID{id}_1_1", $"animals/Animal_{id}/ID{id}_1_2", $"animals/Animal_{id}/ID{id}_1_100",
            $"animals/Animal_{id}/ID{id}_2_1", $"animals/Animal_{id}/ID{id}_2_2", $"animals/Animal_{id}/ID{id}_2_100",
            $"animals/AnimalIcon_0/{id}", $"animals/AnimalIcon_1/{id}", $"animals/AnimalIcon_2/{id}",
            $"animals/AnimalLockIcon/{id}", $"animals/AnimalNew/ID{id}",
        ];
        // A missing file throws here, so the read itself is the check that each name exists. The
        // comparison below then covers all fourteen texts, icons included.
        var pictures = names.Select(name => File.ReadAllText(Path.Combine(Art, name + ".svg"))).ToList();

        // The two idle frames, the held frame and the three looks all differ.
        Assert.Equal(pictures.Count, pictures.Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(ShippedAnimals.Each), MemberType = typeof(ShippedAnimals))]
    public void EveryFrameCoversItsCellsAndNoOthers(int id)
    {
        var slots = Masks[id].Slots;
        foreach (var file in Directory.GetFiles(Path.Combine(Art, $"animals/Animal_{id}"), "*.svg"))
        {
            var sprite = new Sprite(Path.GetFileName(file), File.ReadAllBytes(file));
            // Drawn at its own size, the sprite has one pixel per unit, which is what lets the
            // loops step 100 pixels a cell.
            using var bitmap = SvgRasteriser.Draw(sprite, (int)sprite.Size.X, (int)sprite.Size.Y);

            // The piece draws the sprite with its pivot on slot 16; slot k sits (k - 1) mod 6 - 3 cells to the
            // right of it and (k - 1) div 6 - 2 cells up, at 100 px a cell.
            var pivot = new Vector2(sprite.Pivot.X * sprite.Size.X, (1 - sprite.Pivot.Y) * sprite.Size.Y);
            for (var top = 0; top < sprite.Size.Y; top += 100)
            {
                for (var left = 0; left < sprite.Size.X; left += 100)
                {
                    // With the pivot at (150, 150), the square at left 100, top 100 gives column 0
                    // + 3 and row 0 + 2, so slot 2 * 6 + 3 + 1 = 16. The square above it, at top
                    // 0, gives row 3 and slot 22, since rows count upwards while pixels count
                    // down.
                    var column = (int)MathF.Round((left + 50 - pivot.X) / 100) + 3;
                    var row = (int)MathF.Round((pivot.Y - top - 50) / 100) + 2;
                    var share = Painted(bitmap, left, top);
                    if (slots.Contains(row * 6 + column + 1))
                    {
                        // Half of the square, 5000 pixels, is enough for a cell of its own; a
                        // foreign cell may hold at most 300, which leaves room for a slight
                        // overhang.
                        Assert.True(share >= 0.5f, $"{sprite.Name} paints {share:P0} of its slot {row * 6 + column + 1}");
                    }
                    else
                    {
                        Assert.True(share <= 0.03f, $"{sprite.Name} paints {share:P0} of slot {row * 6 + column + 1}, which is not its own");
                    }
                }
            }
        }
    }

    [Theory]
    [MemberData(nameof(ShippedAnimals.Each), MemberType = typeof(ShippedAnimals))]
    public void NoFrameIsCutOffAtTheEdgeOfItsPicture(int id)
    {
        foreach (var file in Directory.GetFiles(Path.Combine(Art, $"animals/Animal_{id}"), "*.svg"))
        {
            // A bitmap ends at the picture's edge and cannot show what was cut off, so this works
            // from the SVG text and the mask.
            var overflow = Coverage.Overflow(File.ReadAllText(file), Masks[id]);
            Assert.True(overflow <= ArtRules.MostOverflow, $"{Path.GetFileName(file)} reaches {overflow:P1} past its box");
        }
    }

    [Theory]
    [MemberData(nameof(ShippedAnimals.Each), MemberType = typeof(ShippedAnimals))]
    public void TheLockedIconIsADarkShapeWithNoFace(int id)
    {
        var sprite = new Sprite("locked", File.ReadAllBytes(Path.Combine(Art, $"animals/AnimalLockIcon/{id}.svg")));
        using var bitmap = SvgRasteriser.Draw(sprite, 100, 100);
        // Partly transparent pixels, such as smoothed edges, are left out of the colour check.
        var painted = bitmap.Pixels.Where(pixel => pixel.Alpha == 255).ToList();
        // Assert.All passes on an empty list, so a blank icon has to be caught first.
        Assert.NotEmpty(painted);
        // The brightest channel decides, so a light detail of any hue fails: (40, 60, 112) is
        // rejected because 0x70 is 112.
        Assert.All(painted, pixel => Assert.True(Math.Max(pixel.Red, Math.Max(pixel.Green, pixel.Blue)) < 0x70, $"ID{id} shows {pixel}"));
    }

    [Fact]
    public void EachMapHasAFullScreenBackgroundACellAndAnIcon()
    {
        for (var map = 0; map < MapArt.Maps; map++)
        {
            // The background is composed here from the art folder, while the cell and the icon are
            // read as stored files.
            var background = new Sprite("background", Encoding.UTF8.GetBytes(MapArt.Background(Art, map)));
            Assert.Equal(new Vector2(1080, 1920), background.Size);
            Assert.Equal(new Vector2(106, 106), new Sprite("cell", File.ReadAllBytes(Path.Combine(Art, $"maps/Cell/Cell_{map}.svg"))).Size);
            using var icon = SvgRasteriser.Draw(new Sprite("icon", File.ReadAllBytes(Path.Combine(Art, $"maps/GameBgIcon/{map}.svg"))), 120, 180);
            Assert.Equal(255, icon.GetPixel(60, 90).Alpha);
        }
    }

    private static float Painted(SkiaSharp.SKBitmap bitmap, int left, int top)
    {
        // A pixel counts as painted from alpha 128 up. The caller must pass a whole 100 by 100
        // square, because the divisor is fixed at 10000.
        var count = 0;
        for (var y = top; y < top + 100; y++)
        {
            for (var x = left; x < left + 100; x++)
            {
                count += bitmap.GetPixel(x, y).Alpha >= 128 ? 1 : 0;
            }
        }

        return count / 10000f;
    }
}
